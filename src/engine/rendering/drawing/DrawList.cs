namespace Cloudstep.Engine;

/// <summary>
/// What one frame shows, in a form that knows no graphics library. Keep one and build it again for each frame that is drawn.
/// </summary>
public sealed partial class DrawList
{
    private const float ShadowReach = 30;
    private const float ShadowCasterHeight = 32;

    /// <summary>The width of the sun's shadow map in pixels; 0 for no sun shadows.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>
    /// Whether a level of detail that is not yet made is made on another thread, the finest that is made being drawn meanwhile,
    /// so that drawing allocates nothing. Otherwise it is made at once, as a measurement of the views needs.
    /// </summary>
    public bool MakesLevelsAside { get; init; }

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
        Awaiting.Clear();
        ForgetSights();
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
}
