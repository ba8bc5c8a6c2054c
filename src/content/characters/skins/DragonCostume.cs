/*
 * Describes one dragon costume as data, gathered once into a shared Costume when the type is
 * initialized. The wing outline and the tail's centre line are kept as point arrays, because
 * several shapes in the meshes pick points out of them by index. Spike draws the thorns for head,
 * back and tail alike, each at whatever place its caller has set on the kit.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>A hatchling with horns, ribbed wings and a spiked tail.</summary>
internal static class DragonCostume
{
    /// <summary>
    /// The order matters beyond the outline: the first three points also carry the tube along the
    /// upper edge, and the ribs run from point 1, (0.3, 0.42), to points 4 and 6, (0.54, -0.08) and
    /// (0.26, -0.18). Adding or moving a point means checking those indices.
    /// </summary>
    private static readonly Vector2[] WingShape =
        [new(0, 0.06f), new(0.3f, 0.42f), new(0.72f, 0.22f), new(0.55f, 0.12f), new(0.54f, -0.08f), new(0.37f, -0.02f),
            new(0.26f, -0.18f), new(0, -0.1f)];

    /// <summary>
    /// Tail puts spikes at points 2 and 4 and aims the tip from the last but one point to the last,
    /// so a change to the points or the step count shifts them all, and fewer than five points
    /// would throw.
    /// </summary>
    private static readonly Vector3[] TailLine =
        Curve.Through([new(0, 0, 0.05f), new(0, -0.2f, -0.28f), new(0.06f, -0.24f, -0.58f), new(0.18f, -0.08f, -0.8f)], 2);

    public static Costume Costume { get; } = new()
    {
        Name = "Dragon",
        BackDepth = 0.25f,
        Limbs = new(sleeve: Teal, forearm: Teal, hand: Teal, thigh: Teal, shin: Teal, boot: Teal, sole: Cream, girth: 1.08f),
        Eyes = Mesh.Of(kit => kit.At(0, 0.03f, 0).Eyes()),
        Head = Mesh.Of(kit => kit
            .Skull(Teal)
            .At(0, -0.15f, 0.25f).Pebble(0.42f, 0.22f, 0.32f, Color.Mix(Teal, Snow, 0.3f))
            .Mirrored(() => kit
                .OnFace(ToyShapes.EyeOffset, 0.025f, proud: -0.006f).Oval(0.145f, 0.185f, 0.035f, Snow, sides: 10)
                .At(0.07f, -0.085f, 0.385f).Oval(0.04f, 0.035f, 0.03f, Ink, sides: 6)
                .At(0.11f, -0.19f, 0.385f).Cone(0.026f, -0.075f, Snow, sides: 5)
                .Tube(Curve.Bow(new(0.2f, 0.18f, -0.04f), new(0.36f, 0.52f, -0.14f), new(0.06f, -0.03f, 0), steps: 4), 0.085f,
                    Cream.Smooth(), endRadius: 0.012f)
                .At(0.3f, -0.04f, -0.04f).Turned(yaw: 25).Scaled(0.22f, 0.22f, 0.4f).Feathers(Tangerine))
            .Row(2, new(0, 0.1f, -0.26f), new(0, -0.1f, -0.26f), i => Spike(kit, new(0, 0.5f - (i * 0.5f), -1), 1))),
        Body = Mesh.Of(kit => kit
            .At(0, 0.16f, 0).Pebble(0.56f, 0.72f, 0.48f, Teal)
            .Row(3, new(0, 0, 0.17f), new(0, 0.3f, 0.17f), i => kit.Pebble(i == 1 ? 0.36f : 0.32f, 0.18f, 0.18f, Cream, sides: 8))
            .Row(2, new(0, 0.32f, -0.21f), new(0, 0.12f, -0.22f), _ => Spike(kit, new(0, 0.2f, -1), 0.9f))
            .At(0, 0.33f, -0.2f).Mirrored(() => kit.At(0.1f, 0, 0).Turned(yaw: 24).Group(() => kit
                .Plate(WingShape, 0.025f, Tangerine.Glowing(0.2f))
                .Tube([.. WingShape[..3].Select(point => new Vector3(point, 0))], 0.042f, Teal.Smooth(), sides: 5, endRadius: 0.018f)
                .Tube(new(WingShape[1], 0), new(WingShape[4], 0), 0.02f, Teal, sides: 4)
                .Tube(new(WingShape[1], 0), new(WingShape[6], 0), 0.02f, Teal, sides: 4)))),
        Tail = (Mesh.Of(kit => kit
            .Tube(TailLine, 0.17f, Teal.Smooth(), sides: 8, endRadius: 0.035f)
            .At(TailLine[2] + new Vector3(0, 0.1f, -0.03f)).Group(() => Spike(kit, new(0, 1, -0.5f), 0.9f))
            .At(TailLine[4] + new Vector3(0, 0.06f, 0)).Group(() => Spike(kit, Vector3.Up, 0.7f))
            .At(TailLine[^1]).Pointing(TailLine[^1] - TailLine[^2]).Lathe([(0, -0.05f), (0.11f, 0.03f), (0, 0.22f)], Cream, sides: 4)),
                new(0, 0, -0.16f)),
    };

    /// <summary>
    /// Sets no position, so the caller must do so first. Size 0.9 scales the cone by 0.63, 0.9 and
    /// 0.9, which keeps it narrower one way at any size.
    /// </summary>
    private static void Spike(MeshKit kit, Vector3 direction, float size) =>
        kit.Scaled(0.7f * size, size, size).Pointing(direction).Cone(0.095f, 0.18f, Cream, sides: 4);
}
