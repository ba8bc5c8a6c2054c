/*
 * Describes the astronaut's look as one Costume: measurements, limb colours and meshes for the
 * head and body. It only holds data, built when the type is initialised, and each mesh is placed
 * in its own local coordinates, where -z is the back.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>An astronaut in a puffy suit, with a round helmet, air tanks and a pennant.</summary>
internal static class AstronautCostume
{
    /// <summary>
    /// The helmet's profile is turned by 90 degrees so that its open rim faces forward; the last
    /// point runs back to the axis at 0.1 and closes the shell behind the face. The row of lamps
    /// takes its colours by index, so its count of 3 must not exceed the array. The pennant's
    /// straight edge lies on the pole, rolled 12 degrees to follow its lean of 0.2 over 0.9, and
    /// swaying from the origin keeps that edge in place while the tip moves.
    /// </summary>
    public static Costume Costume { get; } = new()
    {
        Name = "Astronaut",
        ShoulderOffset = 0.32f,
        BackDepth = 0.44f,
        HatScale = 1.2f,
        Limbs = new(sleeve: Snow, forearm: Snow, hand: Tangerine, thigh: Snow, shin: Snow, boot: Tangerine, sole: Slate, girth: 1.2f),
        Head = Mesh.Of(kit => kit
            .Scaled(0.9f, 0.9f, 1).Skull(Peach).Smile()
            .Scaled(0.88f, 1, 1).Cheeks()
            .Mirrored(() => kit.OnFace(0.1f, 0.165f, proud: -0.02f).Turned(roll: -22).Oval(0.27f, 0.13f, 0.1f, Candy))
            .At(0, 0.01f, 0).Scaled(1.08f, 1, 1).Turned(pitch: 90).Group(() => kit
                .Lathe([(0, -0.39f), (0.16f, -0.355f), (0.29f, -0.26f), (0.37f, -0.12f), (0.39f, 0.02f), (0.36f, 0.14f), (0.3f, 0.22f),
                    (0, 0.1f)], Snow.Smooth(), sides: 16)
                .At(0, 0.22f, 0).Torus(0.29f, 0.04f, Tangerine.Smooth(), sides: 16, tubeSides: 5))
            .At(0, 0.04f, -0.385f).Plate(Outline.Star(0.13f, 0.06f), 0.05f, Tangerine)
            .Mirrored(() => kit.At(0.39f, 0, 0).Turned(roll: -90).Cylinder(0.12f, 0.08f, Cobalt, bevel: 0.025f))),
        Body = Mesh.Of(kit => kit
            .At(0, 0.17f, 0).Group(() => kit.Pebble(0.58f, 0.7f, 0.48f, Snow).PebbleSlice(0.6f, 0.72f, 0.5f, -0.5f, -0.28f, Cobalt))
            .At(0, 0.45f, 0).Torus(0.21f, 0.05f, Slate.Smooth())
            .At(0, 0.24f, 0.24f).Box(0.27f, 0.17f, 0.06f, Slate, bevel: 0.02f)
            .Row(3, new(-0.075f, 0.24f, 0.265f), new(0.075f, 0.24f, 0.265f),
                i => kit.Stud(0.026f, 0.015f, new[] { Cherry, Gold, Aqua }[i].Glowing(), sides: 6))
            .At(0, 0.21f, -0.28f).Box(0.54f, 0.48f, 0.16f, Steel, bevel: 0.04f)
            .Mirrored(() => kit.At(0.125f, 0.19f, -0.38f).Group(() => kit
                .Capsule(0.11f, 0.5f, Cobalt.Smooth(), sides: 10)
                .At(0, -0.03f, 0).Cylinder(0.116f, 0.07f, Snow)))
            .Tube(new(-0.24f, 0.4f, -0.33f), new(-0.44f, 1.3f, -0.42f), 0.014f, Slate, sides: 4)
            .At(-0.425f, 1.2f, -0.415f).Turned(yaw: -35, roll: 12)
                .Plate([new(0, 0.1f), new(-0.3f, 0), new(0, -0.1f)], 0.015f, Candy.Swaying(0.05f, SwayRoot.Origin))),
    };
}
