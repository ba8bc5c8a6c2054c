/*
 * Describes one hiker costume as data: limb colours and proportions, with meshes for the head, the
 * body with its luggage, and the loose scarf end drawn from kit primitives, are gathered into a
 * single Costume that is built once and shared.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>A young hiker with pigtails, a rucksack, a bedroll and a long scarf.</summary>
internal static class ScoutCostume
{
    /// <summary>
    /// Keep this above Costume, since static initializers run from top to bottom and the crown,
    /// fringe and pigtails there read it.
    /// </summary>
    private static readonly Color Hair = Color.Hex(0xA2522B);

    /// <summary>
    /// Pigtails and bedroll are drawn upright inside a group, and the turn set before the group
    /// lays the whole part over. The bedroll's straps start at -0.16 and 0.12 because a cylinder
    /// grows 0.04 from its base: they cover -0.16 to -0.12 and 0.12 to 0.16, even about the middle.
    /// Their radius of 0.097 keeps them just outside the roll's 0.09. The scarf end in Trail is
    /// placed apart from the scarf ring in Body, so move both together.
    /// </summary>
    public static Costume Costume { get; } = new()
    {
        Name = "Scout",
        HatScale = 1.05f,
        BackDepth = 0.37f,
        Limbs = new(sleeve: Gold, forearm: Gold, hand: Peach, thigh: Navy, shin: Peach, boot: Cherry, sole: Cream),
        Head = Mesh.Of(kit => kit
            .Skull(Peach).Cheeks().Smile()
            .OnFace(0, -0.06f).Oval(0.06f, 0.045f, 0.05f, Color.Mix(Peach, Blush, 0.5f))
            .Mirrored(() => kit.At(0.335f, -0.05f, 0.03f).Oval(0.08f, 0.14f, 0.1f, Peach))
            .PebbleSlice(0.71f, 0.66f, 0.64f, 0.45f, 1, Hair, sides: 16)
            .At(0, 0.035f, -0.115f).Pebble(0.72f, 0.54f, 0.46f, Hair, sides: 16)
            .OnFace(-0.03f, 0.185f).Turned(roll: 24).Oval(0.3f, 0.15f, 0.15f, Hair)
            .OnFace(-0.19f, 0.15f).Turned(roll: 48).Oval(0.24f, 0.13f, 0.13f, Hair)
            .OnFace(0.18f, 0.165f).Turned(roll: -36).Oval(0.25f, 0.13f, 0.14f, Hair)
            .Mirrored(() => kit.At(0.28f, -0.02f, -0.2f).Pointing(new(1, -0.45f, -0.5f)).Group(() => kit
                .At(0, 0.055f, 0).Torus(0.06f, 0.03f, Teal.Smooth(), sides: 8, tubeSides: 4)
                .Lathe([(0.04f, 0.05f), (0.1f, 0.13f), (0.095f, 0.2f), (0, 0.32f)], Hair.Smooth(), sides: 8)))),
        Body = Mesh.Of(kit => kit
            .At(0, 0.22f, 0).Pebble(0.52f, 0.6f, 0.42f, Gold)
            .At(0, -0.03f, 0).Pebble(0.48f, 0.26f, 0.36f, Navy)
            .At(0, 0.46f, 0).Scaled(1, 1, 0.9f).Torus(0.19f, 0.075f, Cherry.Smooth())
            .Row(2, new(0, 0.14f, 0.205f), new(0, 0.28f, 0.205f), _ => kit.Oval(0.05f, 0.05f, 0.03f, Leather, sides: 6))
            .Mirrored(() => kit.At(0.12f, 0.24f, 0).Turned(roll: 90).PebbleSlice(0.56f, 0.52f, 0.44f, -0.12f, 0.12f, Teal))
            .At(0, 0.2f, -0.27f).Pebble(0.42f, 0.42f, 0.26f, Teal)
            .At(0, 0.32f, -0.285f).Pebble(0.44f, 0.2f, 0.27f, Teal.Shaded(0.78f))
            .At(0, 0.23f, -0.405f).Box(0.08f, 0.1f, 0.04f, Gold, bevel: 0.012f)
            .At(0, -0.03f, -0.29f).Turned(roll: 90).Group(() => kit
                .Capsule(0.09f, 0.6f, Cream.Smooth())
                .Row(2, new(0, -0.16f, 0), new(0, 0.12f, 0), _ => kit.Cylinder(0.097f, 0.04f, Leather, sides: 8)))),
        Trail = (Mesh.Of(kit => kit
            .Turned(pitch: 14, roll: 40).Group(() => kit
                .At(0, -0.25f, 0).Pebble(0.17f, 0.56f, 0.06f, Cherry, sides: 8)
                .At(0, -0.39f, 0).Box(0.16f, 0.05f, 0.06f, Cream))), new(0.14f, 0.48f, -0.2f)),
    };
}
