/*
 * Describes one knight costume as data, gathered once into a shared Costume when the type is
 * initialized. The armour is drawn from kit primitives, while the cape is cloth whose points come
 * from Cape. Two cloths sample that one function, so the blue sheet and its gold hem lie on the
 * same surface.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>A small knight with broad shoulder plates, a plume and a cape.</summary>
internal static class KnightCostume
{
    /// <summary>
    /// The cloths split the cape at 0.88 of its length: the first ends at 1 * 0.88 and the second
    /// starts at 0.88 + 0, so no gap opens between them. The star is placed by hand, not through
    /// Cape: at height -0.38 the middle of the cape lies at about -0.164, just in front of the
    /// star's -0.175.
    /// </summary>
    public static Costume Costume { get; } = new()
    {
        Name = "Knight",
        ShoulderOffset = 0.32f,
        BackDepth = 0.28f,
        HatScale = 1.1f,
        Limbs = new(sleeve: Slate, forearm: Steel, hand: Steel, thigh: Slate, shin: Steel, boot: Steel, sole: Slate, girth: 1.05f),
        Head = Mesh.Of(kit => kit
            .Skull(Cocoa).Smile()
            .Mirrored(() => kit.OnFace(0.125f, 0.095f).Turned(roll: -8).Oval(0.11f, 0.03f, 0.03f, Ink))
            .At(0, 0.01f, -0.07f).Pebble(0.74f, 0.64f, 0.56f, Steel, sides: 16)
            .PebbleSlice(0.74f, 0.68f, 0.68f, 0.45f, 1, Steel, sides: 16)
            .PebbleSlice(0.76f, 0.7f, 0.74f, 0.38f, 0.56f, Gold, sides: 16)
            .Mirrored(() => kit
                .At(0.29f, -0.09f, 0.12f).Turned(yaw: -16).Pebble(0.14f, 0.4f, 0.28f, Steel, sides: 8)
                .At(0.36f, 0.04f, 0).Turned(yaw: 90).Stud(0.07f, 0.035f, Gold))
            .At(0, 0.28f, -0.16f).Ball(0.075f, Gold.Smooth())
            .At(0, 0.28f, -0.16f).Turned(yaw: 90).Scaled(0.5f, 0.46f, 2).Feathers(Cherry)),
        Body = Mesh.Of(kit => kit
            .At(0, 0.22f, 0).Pebble(0.56f, 0.58f, 0.44f, Steel)
            .At(0, -0.2f, 0).Scaled(1, 1, 0.82f).Cylinder(0.32f, 0.26f, Cobalt.Striped(Snow), sides: 12, endRadius: 0.25f)
            .At(0, 0.22f, 0).PebbleSlice(0.6f, 0.62f, 0.48f, -0.62f, -0.36f, Leather)
            .At(0, 0.07f, 0.225f).Box(0.11f, 0.1f, 0.04f, Gold, bevel: 0.012f)
            .At(0, 0.28f, 0.22f).Plate(Outline.Star(0.1f, 0.05f), 0.03f, Gold)
            .Mirrored(() => kit.At(0.35f, 0.37f, 0).Turned(roll: -26).Group(() => kit
                .Dome(0.18f, Steel.Smooth(), height: 0.16f)
                .Torus(0.175f, 0.026f, Gold.Smooth(), sides: 10, tubeSides: 4)))),
        Trail = (Mesh.Of(kit => kit
            .Cloth(6, 3, (across, down) => Cape(across, down * 0.88f), Cobalt)
            .Cloth(6, 1, (across, down) => Cape(across, 0.88f + (down * 0.12f)), Gold)
            .At(0, -0.38f, -0.175f).Turned(pitch: 9).Plate(Outline.Star(0.15f, 0.07f), 0.03f, Gold)), new(0, 0.48f, -0.16f)),
    };

    private static Vector3 Cape(float across, float down)
    {
        // Maps across from 0..1 to -1..1, with 0 at the middle of the back.
        var side = (2 * across) - 1;
        // Half the width grows from 0.22 to 0.42 on the way down. The square brings both edges
        // 0.09 forward of the middle, and the root makes the cape leave the back quickly and then
        // hang steeper; down must not be negative, or the root gives NaN.
        return new(side * float.Lerp(0.22f, 0.42f, down), -0.84f * down, (0.09f * side * side) - 0.05f - (0.17f * MathF.Sqrt(down)));
    }
}
