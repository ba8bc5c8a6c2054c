namespace Cloudstep.Content;

// The footholds that more than one land uses.
public static partial class Meadow
{
    private const float RidgeWidth = 2.6f;

    internal static Foothold Stump(float radius, float height) => Foothold.Round("Stump", radius, height, kit => kit
        .Lathe([(radius * 1.25f, -height), (radius, -height * 0.6f), (radius, -0.1f), (radius - 0.1f, 0)],
            Bark.Varied(0.1f).Topped(Pine).Lipped(Timber))
        .Group(() => GrowthRings(kit, radius)));

    internal static Foothold Bales(float height) => Foothold.Slab("Bales", 2.8f, 2.6f, height, kit =>
    {
        var layers = Math.Max(1, (int)MathF.Round(height / 1.1f));
        var tall = height / layers;
        for (var layer = 0; layer < layers; layer++)
        {
            kit.At(0, -tall * layer, 0).Turned(yaw: layer % 2 * 90).Mirrored(() => kit
                .At(0.7f, 0, 0).Block(1.4f, -tall, 2.6f, Sunny(Straw).Varied().Grounded(0.15f), bevel: 0.14f)
                .Row(2, new(0.7f, 0.01f, -0.65f), new(0.7f, 0.01f, 0.65f), _ => kit.Block(1.42f, -tall, 0.09f, Timber)));
        }
    });

    /// <summary>The flat crest of a roof; see <see cref="House"/>.</summary>
    internal static Foothold Ridge(float length) => Staging(RidgeWidth, length) with { Name = "Roof" };

    /// <summary>A floor of boards on a frame.</summary>
    internal static Foothold Staging(float width, float length) => Foothold.Slab("Staging", width, length, 0.4f, kit =>
    {
        var count = Math.Max(2, (int)MathF.Round(length / 0.7f));
        var end = Vector3.Forward * (length - (length / count)) / 2;
        kit.Row(count, -end, end, i =>
            kit.Block(width + kit.Between(0, 0.14f), -0.18f, (length / count) - 0.05f, Sand.Topped(Pine).Varied().Glowing(0.2f)))
            .At(0, -0.1f, 0).Block(width - 0.3f, -0.32f, length - 0.05f, Timber);
    });

    /// <summary>A plank bridge with a rope along either side.</summary>
    internal static Foothold Footbridge(float length, float rise, float width = 2.2f)
    {
        var (near, far) = (new Vector3(width / 2, 0.85f, 0.2f - (length / 2)), new Vector3(width / 2, 0.85f, (length / 2) - 0.2f));
        var bridge = Staging(width, length).Dressed(kit => kit.Mirrored(() => kit
            .Row(2, near, far, _ => kit.At(0, 0.15f, 0).Block(0.18f, -1.4f, 0.18f, Boards))
            .Tube(Curve.Bow(near, far, Vector3.Down * 0.3f, 4), 0.05f, Plaster, sides: 3)));
        return bridge.Rising(rise) with { Name = "Footbridge" };
    }

    /// <summary>
    /// Makes the ropes along either side of a footbridge solid, so that a climber who runs up it without steering is kept on it;
    /// they are just outside the boards, clear of its edges for hands.
    /// </summary>
    /// <param name="width">The footbridge's, when it is not the usual.</param>
    /// <param name="open">How far up from its foot the sides are left open, for a climber who lands on it at a slant.</param>
    internal static Scenery Handrails(float length, float rise, float width = 2.2f, float open = 0) => new("Handrails")
    {
        Solids = () => [Handrail(length, rise, width, open, -1), Handrail(length, rise, width, open, 1)],
    };

    private static Collider Handrail(float length, float rise, float width, float open, float side)
    {
        var corners = new List<Vector3>();
        foreach (var across in (ReadOnlySpan<float>)[(width / 2) + 0.05f, (width / 2) + 0.2f])
        {
            foreach (var along in (ReadOnlySpan<float>)[(open / length) - 0.5f, 0.5f])
            {
                corners.Add(new(side * across, rise * along, length * along));
                corners.Add(new(side * across, (rise * along) + 0.85f, length * along));
            }
        }

        return Collider.Hull(corners);
    }

    /// <summary>A felled trunk, hewn flat along its top.</summary>
    internal static Foothold Trunk(float length, float width = 1.7f) => Foothold.Slab("Trunk", width, length, width * 0.8f, kit =>
    {
        var radius = width * 0.72f;
        Vector2[] section = [.. Outline.Circle(radius, 6).Select(point => point with { Y = (point.Y - (radius * 0.866f)) * 0.75f })];
        kit.Plate([.. section.Select(point => point with { X = point.X * (point.Y > -0.1f ? 1.39f : 0.92f) })],
            length, Timber.Topped(Pine).Varied().Glowing(0.15f), bevel: 0.08f)
            .Around(2, (length / 2) + 0.01f, _ => kit.At(0, -radius * 0.65f, 0).Turned(pitch: 90).Scaled(1.2f, 1, 0.85f).Group(() => kit
                .Patch(Outline.Circle(radius * 0.62f, 8), Sunny(Pine)).Group(() => GrowthRings(kit, radius * 0.62f))))
            .Row(3, new(0, 0.01f, -length * 0.3f), new(0, 0.01f, length * 0.3f), _ =>
                kit.At(kit.Between(-0.3f, 0.3f) * width, 0, 0)
                    .Patch(Outline.Rectangle(0.07f, length * 0.25f), Color.Mix(Pine, Timber, 0.5f)))
            .At(width * 0.62f, -0.6f, length * 0.2f).Rock(0.5f, Foliage(Lawn))
            .At(-width * 0.62f, -0.6f, -length * 0.25f).Rock(0.45f, Foliage(Grass));
    });

    internal static Foothold Barrel(float height, float radius = 1.4f) => Foothold.Round("Barrel", radius, height, kit => kit
        .Lathe([(radius, -height), (radius * 1.1f, -height * 0.68f), (radius * 1.1f, -height * 0.32f), (radius, 0)],
            Timber.Topped(Pine).Varied(0.1f))
        .At(0, -height * 0.72f, 0).Cylinder(radius * 1.12f, 0.18f, Slate).At(0, -height * 0.36f, 0).Cylinder(radius * 1.12f, 0.18f, Slate)
        .At(0, -0.16f, 0).Pipe(radius * 1.04f, radius * 0.88f, 0.18f, Sunny(Sand), sides: 10));

    /// <summary>A stack of crates, each with an apple painted on it.</summary>
    internal static Foothold Crates(int count, float size = 2.6f) => Foothold.Slab("Crates", size, size, count * 1.4f, kit =>
        kit.Row(count, default, Vector3.Down * 1.4f * (count - 1), i => kit.Turned(yaw: i == 0 ? 0 : kit.Between(-8, 8)).Group(() => kit
            .At(0, -0.05f, 0).Block(size - 0.16f, -1.35f, size - 0.16f, Timber)
            .Block(size, -0.24f, size, Sunny(Sand).Topped(Pine), bevel: 0.06f)
            .Around(4, size / 2, _ => kit
                .At((size / 2) - 0.12f, -0.2f, -0.12f).Block(0.24f, -1.2f, 0.24f, Pine)
                .At(0, -0.8f, -0.06f).Turned(pitch: 90).Patch(Outline.Rectangle(2.1f, 0.85f), Pine)
                .Mirrored(() => kit.At(0.11f, -0.88f, -0.04f).Turned(pitch: 90).Patch(Outline.Circle(0.27f, 7), Sunny(Poppy).Varied(0)))
                .At(0, -0.68f, -0.02f).Triangle(default, new(0.1f, 0.24f, 0), new(0.38f, 0.2f, 0), Sunny(Grass))))));

    /// <summary>A cap to stand on, in any colour but a spring's.</summary>
    internal static Foothold Toadstool(float radius, Color cap) => Toadstool(radius, cap, skirt: 0.3f + (radius * 0.3f));

    // Solid down to its gills, or the camera slips inside the cap of one that the climber runs under.
    private static Foothold Toadstool(float radius, Color cap, float skirt) => Foothold.Round("Toadstool", radius, skirt, kit =>
    {
        kit.Lathe([(radius - 0.2f, 0), (radius + 0.08f, -skirt * 0.25f), (radius + (skirt * 0.45f), -skirt)], Sunny(cap), sides: 12)
            .At(0, -skirt, 0).Cone(radius + (skirt * 0.3f), -skirt * 0.6f, Plaster.Striped(Sand).Glowing(0.5f), sides: 12)
            .Scatter(3 + (int)(radius * 1.4f), radius * 0.7f, i =>
                kit.At(0, 0.01f + (i * 0.001f), 0).Patch(Outline.Circle(0.18f + (radius * 0.07f), 7), Plaster.Glowing(0.3f)), radius * 0.2f)
            .Around(radius > 4 ? 12 : 6, (radius * 0.966f) + 0.07f + (skirt * 0.21f), _ =>
                kit.At(0, -skirt * 0.6f, 0).Turned(pitch: 63).Patch(Outline.Circle(skirt * 0.28f, 6), Plaster.Glowing(0.3f)));
    }, sides: 12) with
    { Keel = skirt * 0.6f };

    /// <summary>Gives a foothold a stem, which leans in from a root within so many metres of a point on the ground.</summary>
    internal static Stop Rooted(this Stop stop, Vector3 bed, float within, float radius, Paint paint)
    {
        var reach = (stop.Position - bed).Level;
        var root = stop.Pose.ToInner(bed + (reach.Direction * Math.Min(reach.Length(), within)));
        var neck = Vector3.Down * (stop.Foothold.Thickness + 0.1f);
        var lean = Quaternion.About(Vector3.Up, stop.Number * 137) * Vector3.Right * -root.Y * 0.04f;
        var stem = Curve.Bow(root + (Vector3.Down * 0.3f), neck, (root.Level * -0.2f) + lean, 4);
        return stop.Set(new("Stem", kit => kit.Tube(stem, radius * 1.5f, paint, sides: 6, endRadius: radius))
        {
            Solids = () => [.. stem.Zip(stem.Skip(1), (from, to) => Limb(from, to, radius))],
        });
    }

    /// <summary>Grows a bough from a tree to carry a foothold, and on beyond it into leaves.</summary>
    internal static Stop OnBough(this Stop stop, Vector3 foot, float girth, float thickness)
    {
        var under = Vector3.Down * (stop.Foothold.Thickness + 0.4f);
        var tree = stop.Pose.ToInner(foot);
        var outward = -tree.Level.Direction;
        var fork = (tree + (outward * girth * 0.65f)) with { Y = Math.Max(tree.Y + 1, under.Y - 3) };
        var tip = under + (outward * 5) + (Vector3.Down * 1.2f);
        return stop.Set(new("Bough", kit => kit
            .Tube([.. Curve.Bow(fork, under, Vector3.Down * 0.6f, 3), tip], thickness, Wood, sides: 6, endRadius: thickness / 4)
            .At(tip).Plant(Leafage(kit.Between(2, 2.7f), kit.OneOf(Lawn, Grass, Lime)))
            .Row(2, Vector3.Lerp(fork, under, 0.35f), Vector3.Lerp(fork, under, 0.62f), _ => kit
                .At(0, -0.6f, kit.OneOf(-thickness, thickness)).Scaled(1, 0.7f, 1)
                .Rock(thickness + 0.3f, Foliage(kit.OneOf(Lawn, Lime)), 0.1f)))
        {
            Solids = () => [Limb(fork, under + (Vector3.Down * 0.2f), thickness / 2)],
        });
    }

    /// <summary>The collider of a stretch of stem or bough.</summary>
    internal static Collider Limb(Vector3 from, Vector3 to, float radius)
    {
        var ring = Outline.Circle(radius, 6).Select(point => Quaternion.Facing(to - from) * new Vector3(point, 0)).ToList();
        return Collider.Hull([.. ring.Select(point => from + point), .. ring.Select(point => to + point)]);
    }

    internal static void GrowthRings(MeshKit kit, float radius) => kit
        .At(0, Layer, 0).Patch(Outline.Circle(radius * 0.68f, 10), Color.Mix(Pine, Timber, 0.3f))
        .At(0, 2 * Layer, 0).Patch(Outline.Circle(radius * 0.58f, 10), Pine)
        .At(0, 3 * Layer, 0).Patch(Outline.Circle(radius * 0.26f, 8), Color.Mix(Pine, Timber, 0.3f));
}
