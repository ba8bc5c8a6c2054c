/*
 * Describes one robot costume as data: limb colours and proportions, with meshes for the glowing
 * eyes, boxy head, body and winding key drawn from kit primitives, are gathered into a single
 * Costume that is built once and shared.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>A square tin robot with a screen for a face and a winding key in its back.</summary>
internal static class RobotCostume
{
    /// <summary>
    /// Keep this above Costume, whose meshes read it, since static initializers run from top to
    /// bottom.
    /// </summary>
    private static readonly Color Tin = Color.Hex(0x62C9D6);

    /// <summary>
    /// The face is stacked in depth: the head's front is at 0.27, the dark screen is placed there,
    /// and the mouth at 0.285 and the eyes at 0.29 lie further out. Eyes is a separate mesh, so
    /// moving the screen means moving it too. The key's shaft runs 0.22 backward from its origin,
    /// and its handle is grouped at that end so that one roll of 20 tilts the ball and both hoops
    /// together.
    /// </summary>
    public static Costume Costume { get; } = new()
    {
        Name = "Robot",
        ShoulderOffset = 0.37f,
        BackDepth = 0.23f,
        HatScale = 1.1f,
        Limbs = new(sleeve: Slate, forearm: Steel, hand: Cherry, thigh: Slate, shin: Steel, boot: Cherry, sole: Slate, girth: 0.8f),
        Eyes = Mesh.Of(kit => kit.Mirrored(() => kit
            .At(ToyShapes.EyeOffset, 0.01f, 0.29f).Plate(Outline.Rectangle(0.085f, 0.13f, 0.025f), 0.02f, Aqua.Glowing()))),
        Head = Mesh.Of(kit => kit
            .Box(0.68f, 0.52f, 0.54f, Tin, bevel: 0.07f)
            .At(0, -0.01f, 0.27f).Plate(Outline.Rectangle(0.5f, 0.34f, 0.06f), 0.03f, Ink)
            .At(0, -0.05f, 0.285f).Tube(Curve.Arc(0.07f, 215, 325, steps: 4), 0.013f, Aqua.Glowing(), sides: 4)
            .Row(3, new(0, -0.09f, -0.27f), new(0, 0.09f, -0.27f), _ => kit.Box(0.32f, 0.04f, 0.02f, Slate))
            .Mirrored(() => kit
                .At(0.33f, 0, 0).Turned(yaw: 90).Stud(0.12f, 0.09f, Gold)
                .Tube(new(0.39f, 0.05f, 0), new(0.48f, 0.38f, 0), 0.016f, Slate)
                .At(0.485f, 0.41f, 0).Ball(0.055f, Cherry.Smooth().Glowing(0.5f)))),
        Body = Mesh.Of(kit => kit
            .At(0, -0.01f, 0).Block(0.52f, 0.5f, 0.4f, Tin, bevel: 0.06f, taper: 1.15f)
            .At(0, -0.06f, 0).Box(0.42f, 0.18f, 0.3f, Slate, bevel: 0.05f)
            .At(0, 0.46f, 0).Cylinder(0.11f, 0.1f, Slate)
            .Mirrored(() => kit.At(0.34f, 0.38f, 0).Ball(0.11f, Steel.Smooth()))
            .At(0, 0.25f, 0.215f).Plate(Outline.Rectangle(0.32f, 0.24f, 0.03f), 0.04f, Cream)
            .At(-0.065f, 0.25f, 0.23f).Stud(0.06f, 0.02f, Cherry.Glowing(0.4f))
            .Row(2, new(0.08f, 0.21f, 0.24f), new(0.08f, 0.29f, 0.24f), i => kit.Box(0.09f, 0.045f, 0.02f, i == 0 ? Leaf : Gold))
            .At(0, 0.24f, -0.2f).Stud(0.1f, -0.05f, Slate)),
        Tail = (Mesh.Of(kit => kit
            .Stud(0.04f, -0.22f, Gold)
            .At(0, 0, -0.22f).Turned(roll: 20).Group(() => kit
                .Ball(0.06f, Gold.Smooth())
                .Mirrored(() => kit.At(0.15f, 0, 0).Hoop(0.1f, 0.04f, Gold)))), new(0, 0.24f, -0.22f)),
    };
}
