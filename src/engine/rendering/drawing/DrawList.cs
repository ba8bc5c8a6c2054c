using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>
/// What one frame shows, in a form that knows no graphics library. Keep one and build it again for each frame that is drawn.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>The world's meshes are simplified more boldly while they come to more triangles than this.</summary>
    public const int TriangleBudget = 44_000;

    /// <summary>How wrong a far mesh may look, as a share of the view's height: at first, and at the most.</summary>
    private const float FinestError = 0.0035f;
    private const float CoarsestError = 0.012f;

    private const float ShadowReach = 30;
    private const float ShadowCasterHeight = 32;

    /// <summary>The wind carries vertices a little beyond their mesh's extent.</summary>
    private static readonly Vector3 SwayMargin = new(0.5f);

    private readonly List<Candidate> inView = [];

    /// <summary>The width of the sun's shadow map in pixels; 0 for no sun shadows.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>Whether components are asked for their authoring aids. Only the developer tools set it.</summary>
    public bool ShowsDebugShapes { get; set; }

    /// <summary>The main camera's view; none without a camera, and then nothing of the world is drawn.</summary>
    public Viewpoint? View { get; private set; }

    /// <summary>The sun's view of the camera's surroundings; none without sun shadows.</summary>
    public Viewpoint? SunView { get; private set; }

    public SkyView Sky { get; private set; }

    public Daylight Light { get; private set; }

    /// <summary>The time that the wind and the clouds go by.</summary>
    public float Time { get; private set; }

    public MeshList Meshes { get; } = new();

    public MeshList ShadowCasters { get; } = new();

    public EffectList Effects { get; } = new();

    /// <summary>The triangles of the world's meshes and effects.</summary>
    public int TriangleCount => Meshes.TriangleCount + (Effects.Vertices.Length / 3);

    /// <summary>The batches of the world's meshes and effects.</summary>
    public int BatchCount => Meshes.BatchCount + Effects.Batches.Length;

    /// <summary>Fills the list from the current runtime.</summary>
    public void Build()
    {
        var stage = Runtime.Current.Stage;
        Begin(Camera.Main?.Viewpoint, SkyView.Of(stage.Sky));
        if (View is { } view)
        {
            GatherMeshes(stage, view);
            GatherEffects(stage);
        }
    }

    private void Begin(Viewpoint? view, SkyView sky)
    {
        (View, Sky, Light, Time) = (view, sky, sky.Light, Clock.GameTime);
        SunView = ShadowMapSize > 0 && view is { } seen ? LookFromSun(seen) : null;
        Meshes.Clear();
        ShadowCasters.Clear();
        Effects.Begin(view ?? default);
        inView.Clear();
    }

    private Viewpoint LookFromSun(in Viewpoint view)
    {
        var facing = Quaternion.Facing(-Light.ToSun);
        var middle = view.Position + (view.Rotation * Vector3.Forward * (ShadowReach * 0.6f));

        // The map moves by whole pixels, or the edges of shadows would crawl as the camera does.
        var pixel = 2 * ShadowReach / ShadowMapSize;
        middle = facing * (Vector3.Round(Quaternion.Conjugate(facing) * middle / pixel) * pixel);
        return new(middle + (Light.ToSun * ShadowCasterHeight), facing, aspect: 1, fieldOfView: 0, orthographicSize: ShadowReach);
    }

    private void GatherMeshes(Stage stage, in Viewpoint view)
    {
        foreach (var scenery in stage.Sceneries)
        {
            foreach (var (mesh, castsShadow) in scenery.BringUpToDate().Result)
            {
                Consider(mesh, Material.Plain, scenery.Transform.ToWorld, castsShadow, view);
            }
        }

        foreach (var drawer in stage.Meshes)
        {
            if (!drawer.IsOnScreen)
            {
                Consider(drawer.Mesh, drawer.Look, drawer.Transform.ToWorld, drawer.CastsShadow, view);
            }
        }

        var error = FinestError;
        while (error < CoarsestError && TrianglesWithin(error) > TriangleBudget)
        {
            error *= 1.2f;
        }

        foreach (ref var candidate in CollectionsMarshal.AsSpan(inView))
        {
            var mesh = candidate.Mesh.Within(error * candidate.ViewHeight);
            if (candidate.IsSeen)
            {
                Meshes.Add(mesh, candidate.Material, candidate.Place, candidate.Distance);
            }

            if (candidate.CastsShadow)
            {
                ShadowCasters.Add(mesh, Material.Plain, candidate.Place, 0);
            }
        }

        Meshes.Close();
        ShadowCasters.Close();
    }

    private void Consider(Mesh mesh, Material material, in Matrix4x4 place, bool castsShadow, in Viewpoint view)
    {
        var extent = mesh.Extent.Through(place);
        var swept = new Extent(extent.Min - SwayMargin, extent.Max + SwayMargin);
        var isSeen = view.Sees(swept);
        castsShadow = castsShadow && material.IsSolid && SunView is { } sun
            && sun.Sees(swept) && swept.DistanceTo(sun.Position) < ShadowCasterHeight + (2 * ShadowReach);
        var scale = MathF.Sqrt(Math.Max(place.X.LengthSquared(), Math.Max(place.Y.LengthSquared(), place.Z.LengthSquared())));
        if ((isSeen || castsShadow) && scale > 0 && !extent.IsEmpty)
        {
            var nearest = extent.DistanceTo(view.Position);
            var distance = material.IsSolid ? nearest : Vector3.Distance(extent.Centre, view.Position);
            inView.Add(new(mesh, material, place, distance, view.HeightAt(nearest) / scale, isSeen, castsShadow));
        }
    }

    private int TrianglesWithin(float error)
    {
        var count = 0;
        foreach (ref var candidate in CollectionsMarshal.AsSpan(inView))
        {
            count += candidate.IsSeen ? candidate.Mesh.Within(error * candidate.ViewHeight).TriangleCount : 0;
        }

        return count;
    }

    private void GatherEffects(Stage stage)
    {
        foreach (var effect in stage.Effects)
        {
            effect.Draw(Effects);
        }

        if (ShowsDebugShapes)
        {
            DebugShapes.Gather(Effects);
        }
    }

    /// <param name="ViewHeight">The height of the view where the mesh is nearest, in the mesh's own units.</param>
    private readonly record struct Candidate(
        Mesh Mesh, Material Material, Matrix4x4 Place, float Distance, float ViewHeight, bool IsSeen, bool CastsShadow);
}
