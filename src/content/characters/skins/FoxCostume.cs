/*
 * Describes one fox costume as data: limb colours and proportions, with head, body and tail meshes
 * drawn from kit primitives, are gathered into a single Costume that is built once and shared.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>A fox with tall ears and a brush as big as its body.</summary>
internal static class FoxCostume
{
    /// <summary>
    /// Where the fur changes colour, the two shapes share a rim, so edit both together: the ear's
    /// lathe ends 0.09 wide at height 0.28, just where its dark cone begins, and the tail's two
    /// lathes meet at (0.2, 0.52). The group around the tail scales both by 1.1, so its tip at 0.87
    /// comes to about 0.96, longer than the body's 0.68.
    /// </summary>
    public static Costume Costume { get; } = new()
    {
        Name = "Fox",
        ShoulderOffset = 0.26f,
        Limbs = new(sleeve: Tangerine, forearm: Tangerine, hand: Leather, thigh: Tangerine, shin: Tangerine, boot: Leather, sole: Cream,
            girth: 0.92f),
        Head = Mesh.Of(kit => kit
            .Skull(Tangerine)
            .At(0, -0.17f, 0.085f).Pebble(0.65f, 0.26f, 0.45f, Cream, sides: 16)
            .Mirrored(() => kit
                .At(0.26f, -0.13f, 0.06f).Pointing(new(1, -0.15f, 0)).Cone(0.11f, 0.2f, Cream.Smooth(), sides: 6)
                .At(0.21f, 0.17f, -0.02f).Turned(roll: -24).Scaled(1, 1, 0.55f).Group(() => kit
                    .Lathe([(0.14f, 0), (0.145f, 0.12f), (0.09f, 0.28f)], Tangerine.Smooth(), sides: 8)
                    .At(0, 0.28f, 0).Cone(0.09f, 0.15f, Leather.Smooth())
                    .At(0, 0.16f, 0.11f).Oval(0.14f, 0.24f, 0.08f, Cream)))
            .At(0, -0.125f, 0.29f).Oval(0.22f, 0.15f, 0.22f, Cream, sides: 10)
            .At(0, -0.09f, 0.395f).Oval(0.085f, 0.06f, 0.06f, Ink)),
        Body = Mesh.Of(kit => kit
            .At(0, 0.18f, 0).Pebble(0.48f, 0.68f, 0.4f, Tangerine)
            .At(0, 0.14f, 0.13f).Pebble(0.31f, 0.44f, 0.2f, Cream)
            .At(0, 0.47f, 0).Torus(0.17f, 0.06f, Teal.Smooth())
            .At(0, 0.45f, 0.2f).Turned(pitch: -10).Plate([new(-0.15f, 0), new(0, -0.18f), new(0.15f, 0)], 0.04f, Teal)
            .Mirrored(() => kit.At(0.07f, 0.42f, -0.23f).Turned(roll: 40).Oval(0.08f, 0.18f, 0.05f, Teal))),
        Tail = (Mesh.Of(kit => kit.Turned(pitch: -42).Turned(roll: 32).Scaled(1.1f).Group(() => kit
            .Lathe([(0.05f, -0.04f), (0.14f, 0.14f), (0.205f, 0.34f), (0.2f, 0.52f)], Tangerine.Smooth())
            .Lathe([(0.2f, 0.52f), (0.155f, 0.66f), (0.07f, 0.79f), (0, 0.87f)], Cream.Smooth()))), new(0, -0.08f, -0.18f)),
    };
}
