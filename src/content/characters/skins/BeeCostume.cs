/*
 * Describes one bumblebee costume as data: the type initializer sets the colours first, then
 * gathers limb colours, proportions and the head, body and tail meshes, drawn with kit primitives,
 * into a single Costume that its readers share.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>A bumblebee with feelers, four wings and a fat striped tail.</summary>
internal static class BeeCostume
{
    private static readonly Color Wing = Color.Hex(0xDDF4FF);
    /// <summary>
    /// Must stay above Costume, since static initializers run from top to bottom and the Limbs
    /// built there read this colour directly.
    /// </summary>
    private static readonly Color Fuzz = Color.Hex(0x46344A);

    /// <summary>
    /// The stripes are slices of a pebble 0.02 larger each way than the gold body, 0.5 against 0.48
    /// across, so they stand out from it instead of sinking in. Mirrored turns the two wings drawn
    /// here into four. Each feeler's ball is placed by hand at its tube's end, so move both
    /// together.
    /// </summary>
    public static Costume Costume { get; } = new()
    {
        Name = "Bee",
        ShoulderOffset = 0.26f,
        HatScale = 1.05f,
        Limbs = new(sleeve: Fuzz, forearm: Fuzz, hand: Cream, thigh: Fuzz, shin: Fuzz, boot: Gold, sole: Cream, girth: 0.78f),
        Head = Mesh.Of(kit => kit
            .Skull(Gold).Cheeks().Smile()
            .Turned(pitch: -42).PebbleSlice(0.7f, 0.66f, 0.66f, 0.05f, 1, Fuzz, sides: 16)
            .At(0, 0.04f, -0.09f).Turned(pitch: -42).Turned(roll: 90).PebbleSlice(0.6f, 0.7f, 0.6f, -0.18f, 0.18f, Gold, sides: 16)
            .Mirrored(() => kit
                .Tube(Curve.Bow(new(0.16f, 0.24f, 0.1f), new(0.36f, 0.54f, 0.16f), new(-0.05f, 0.04f, 0), steps: 4), 0.018f, Fuzz, sides: 5)
                .At(0.37f, 0.55f, 0.16f).Ball(0.065f, Gold.Smooth()))),
        Body = Mesh.Of(kit => kit
            .At(0, 0.18f, 0).Group(() => kit
                .Pebble(0.48f, 0.66f, 0.42f, Gold)
                .PebbleSlice(0.5f, 0.68f, 0.44f, 0.05f, 0.35f, Fuzz)
                .PebbleSlice(0.5f, 0.68f, 0.44f, -0.6f, -0.3f, Fuzz))
            .At(0, 0.47f, 0).Around(8, 0.17f, _ => kit.Ball(0.09f, Cream.Smooth(), sides: 6))
            .At(0, 0.36f, -0.22f).Mirrored(() => kit
                .Turned(yaw: 22, roll: 30).At(0.37f, 0, 0).Scaled(0.68f, 0.32f, 0.04f).Ball(0.5f, Wing.Smooth().Glowing(0.45f), sides: 12)
                .Turned(yaw: 26, roll: -12).At(0.28f, 0, 0).Scaled(0.48f, 0.22f, 0.04f)
                    .Ball(0.5f, Aqua.Smooth().Glowing(0.45f), sides: 10))),
        Tail = (Mesh.Of(kit => kit.Turned(pitch: -118).Group(() => kit
            .Lathe([(0.1f, -0.04f), (0.21f, 0.08f), (0.25f, 0.2f), (0.24f, 0.31f), (0.19f, 0.41f), (0.11f, 0.48f), (0, 0.51f)],
                Fuzz.Smooth().Banded(Gold), sides: 12)
            .At(0, 0.49f, 0).Cone(0.045f, 0.14f, Cream, sides: 6))), new(0, 0.03f, -0.14f)),
    };
}
