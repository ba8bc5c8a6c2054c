using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>The soft spot that lies straight below the climber, by which a landing is judged. It shrinks with the distance.</summary>
public sealed class RoundShadow : Component
{
    private const float Reach = 60;
    private const float NearWidth = 1.15f;
    private const float FarWidth = 0.8f;
    private const float SmallestAt = 5;
    private const float Clearance = 0.03f;

    /// <summary>As wide as the climber can stand out over an edge, so that the spot is on a foothold exactly when a landing would hold.</summary>
    private const float ProbeRadius = 0.25f;

    private static readonly Mesh Square = Mesh.Of(kit => kit.Patch([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)], Color.White));

    private static readonly Material Shade = new()
    {
        Tint = Color.Hex(0x141A38).WithAlpha(0.5f),
        Blending = Blending.Transparent,
        Glow = 1,
        Picture = Picture.Drawn(64, 64, PaintSpot),
        PictureOffset = new(0.5f),
    };

    private readonly MeshDrawer spot;

    private RoundShadow(MeshDrawer spot) => this.spot = spot;

    /// <summary>A shadow for whatever it is made a child of, at that object's feet.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Shadow");
        root.Add(new RoundShadow(root.AddChild("Spot").Add(new MeshDrawer(Square, Shade) { CastsShadow = false })));
        return root;
    }

    protected override void OnAfterFrame()
    {
        var feet = Transform.Position;
        spot.Enabled = Casts.Sphere(feet + (Vector3.Up * 2 * ProbeRadius), ProbeRadius, Vector3.Down, Reach, Layers.Standable, out var ground);
        if (!spot.Enabled)
        {
            return;
        }

        var normal = SlopeAt(ground);
        var height = ground.Point.Y - (Vector3.Dot((feet - ground.Point).Level, normal) / normal.Y);
        spot.Transform.Position = (feet with { Y = height }) + (normal * Clearance);
        spot.Transform.Rotation = Quaternion.Between(Vector3.Up, normal);
        spot.Transform.LocalScale = new(NearWidth.Toward(FarWidth, (feet.Y - height) / SmallestAt));
    }

    /// <summary>On an edge the probe's own normal leans outward, so the surface is felt a little further in.</summary>
    private static Vector3 SlopeAt(in CastHit ground)
    {
        var inside = ground.Point - (ground.Normal.Level.Direction * 0.1f);
        return Casts.Ray(inside + (Vector3.Up * 0.3f), Vector3.Down, 0.6f, Layers.Standable, out var top) && top.Normal.Y > 0.5f ? top.Normal : Vector3.Up;
    }

    private static void PaintSpot(SKCanvas canvas)
    {
        using var fade = SKShader.CreateRadialGradient(new(32, 32), 31, [SKColors.White, SKColors.White.WithAlpha(0)], [0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
