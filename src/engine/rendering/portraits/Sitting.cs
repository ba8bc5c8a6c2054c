/*
 * Captures what a portrait needs of a model, then turns it into pixels. The constructor reads the
 * scene once, keeping meshes, copied materials and places relative to the model's root; Paint
 * works from these and the portrait, so it can run later on another thread. It paints the sky
 * first, then fits a frame to the turned meshes and shades them vertex by vertex onto an Easel.
 */
namespace Cloudstep.Engine;

/// <summary>The meshes of one model as they stood when it sat for a portrait. It can be painted on any thread.</summary>
internal sealed class Sitting
{
    private const float SkyFieldOfView = 55;
    private const float SkyPitch = 6;

    /// <summary>The sun stands to one side in the background, where the model does not hide it.</summary>
    private const float SunAside = 28;

    private readonly Portrait portrait;
    private readonly Quaternion toViewer;
    /// <summary>
    /// Its sun turns with the bearing, so light falls from the same side of the viewer whichever
    /// way the model is seen.
    /// </summary>
    private readonly Daylight light;
    private readonly Part[] parts;

    public Sitting(Portrait portrait, SceneObject model)
    {
        this.portrait = portrait;
        // Bearing is where the viewer stands, so the gaze runs the opposite way, hence the 180;
        // the conjugate turns model space into the viewer's.
        toViewer = Quaternion.Conjugate(Quaternion.FromAngles(portrait.Pitch, portrait.Bearing + 180, 0));

        // A sky only tinges the light, since a small picture of a night would be hard to read.
        light = Daylight.Mix(Daylight.Showroom, portrait.Sky?.Light ?? Daylight.Showroom, 0.5f) with
        {
            ToSun = Quaternion.About(Vector3.Up, portrait.Bearing + 180) * Daylight.Showroom.ToSun,
        };
        Matrix4x4.Invert(model.Transform.ToWorld, out var toModel);
        // Solid parts come first, because see-through ones blend over what is already painted and
        // leave no depth behind.
        parts =
        [
            .. model.FindAllBelow<MeshDrawer>()
                .Where(drawer => drawer.Enabled)
                .OrderBy(drawer => !drawer.Look.IsSolid)
                .Select(drawer =>
                    new Part(drawer.Mesh, drawer.Look.Copy(), drawer.Transform.ToWorld * toModel, portrait.IsSubject(drawer))),
        ];
    }

    public Picture Paint(int width, int height)
    {
        var easel = new Easel(width, height);
        if (portrait.Sky is { } sky)
        {
            PaintSky(easel, sky, width / (float)height);
        }

        var placed = Array.ConvertAll(parts, Place);
        var frame = FrameOf(placed);
        // Pixels to a unit, rescaled to the easel's -1 to 1. A model 4 by 2 units in a 320 by 200
        // frame gets min(80, 100) * 0.92 = 73.6, so X is scaled by 0.46 and spans 1.84 of 2.
        var zoom = portrait.Fill * Math.Min(width / frame.Size.X, height / frame.Size.Y) * new Vector3(2f / width, 2f / height, 1);
        foreach (var (part, mesh) in parts.Zip(placed))
        {
            easel.Paint(mesh, part.Material.IsSolid, seesBacks: false, vertex =>
                (((toViewer * vertex.Position) - frame.Centre) * zoom, Shade(vertex, part.Material)));
        }

        if (portrait.IsRound)
        {
            easel.CutRound();
        }

        return easel.ToPicture();
    }

    private static Mesh Place(Part part) => Mesh.Of(kit => kit.Placed(part.Place).Add(part.Mesh));

    private static void PaintSky(Easel easel, SkyPicture sky, float aspect)
    {
        var facing = Quaternion.FromAngles(SkyPitch, Quaternion.Facing(sky.Light.ToSun).Angles.Y - SunAside, 0);
        var slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(SkyFieldOfView / 2));
        // Dividing by a Z near or below zero would fling points about or mirror them; NaN makes
        // the easel skip their triangles.
        Vector3 Project(Vector3 point) =>
            Quaternion.Conjugate(facing) * point.Direction is { Z: > 0.2f } ahead
                ? new(ahead.XY / ahead.Z / slope, point.Length()) : Vector3.NaN;

        easel.Wash(point => sky.ColorToward((facing * new Vector3(point * slope, 1)).Direction));
        if (sky.Ornaments is { } ornaments)
        {
            easel.Paint(ornaments, isSolid: false, seesBacks: true, vertex =>
                (Project(vertex.Position), Color.Unpack(vertex.Color).Premultiplied));
        }

        if (sky.Clouds is { } clouds)
        {
            easel.Paint(clouds, isSolid: true, seesBacks: true, vertex => (Project(vertex.Position), sky.Light.OnCloud(vertex)));
        }

        // Cloud depths are distances in the sky's own view and could otherwise hide the model.
        easel.ForgetDepth();
    }

    /// <summary>What the frame is fitted to, as the viewer sees it.</summary>
    private Extent FrameOf(Mesh[] placed)
    {
        if (portrait.Focus is { } focus)
        {
            return focus.Through(Matrix4x4.CreateFromQuaternion(toViewer));
        }

        var frame = Extent.Empty;
        // When no part is a subject, all of them are fitted.
        var framesAll = !Array.Exists(parts, part => part.IsFramed);
        foreach (var mesh in placed.Where((_, i) => framesAll || parts[i].IsFramed))
        {
            foreach (var vertex in mesh.Vertices)
            {
                frame = frame.With(toViewer * vertex.Position);
            }
        }

        return frame;
    }

    private Color Shade(in MeshVertex vertex, Material material)
    {
        var lit = Color.Mix(light.OnFace(vertex), Color.White, Math.Max(vertex.Glow, material.Glow));
        var color = Color.Unpack(vertex.Color) * material.Tint * lit;
        // The easel keeps 1 - alpha of what lies beneath, so an additive colour, premultiplied and
        // then given alpha 0, only adds to it.
        return material.IsSolid ? color.WithAlpha(1) : color.Premultiplied.WithAlpha(material.Blending == Blending.Additive ? 0 : color.A);
    }

    private sealed record Part(Mesh Mesh, Material Material, Matrix4x4 Place, bool IsFramed);
}
