/*
 * Models the two boosters around one shared boot, which each mesh paints in its own colour. The
 * meshes are built once, and each call wraps one in a new object through Gear.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>The emblems of the two boosters: a boot with two wings, and a boot on a spring.</summary>
internal static class BoosterModels
{
    private static readonly Mesh WingedBoot = Mesh.Of(kit => kit
        .Group(() => Boot(kit, Cobalt))
        .Mirrored(() => kit.At(0.17f, 0.3f, -0.06f).Turned(yaw: 62).Scaled(0.62f).Feathers(Gold)));

    /// <summary>
    /// The spring starts on the disc at 0.05 and rises 0.4 to 0.45, slightly past the boot's base
    /// at 0.44, so no gap shows.
    /// </summary>
    private static readonly Mesh SprungBoot = Mesh.Of(kit => kit
        .At(0, 0, 0.06f).Cylinder(0.23f, 0.05f, Slate, sides: 12, bevel: 0.015f)
        .At(0, 0.05f, 0.06f).Tube(Curve.Coil(0.16f, 0.4f, turns: 3, stepsPerTurn: 10), 0.035f, Gold.Smooth())
        .At(0, 0.44f, 0).Group(() => Boot(kit, Cherry)));

    public static SceneObject DoubleJump() => Gear.Of("Double jump", WingedBoot).SceneObject;

    public static SceneObject HighJump() => Gear.Of("High jump", SprungBoot).SceneObject;

    /// <summary>
    /// Returns nothing, so callers wrap it in Group, which also lets one At move the whole boot.
    /// Heights build on each other: the sole ends at 0.08 where the upper starts, and the shaft
    /// ends at 0.48 where the cuff sits.
    /// </summary>
    private static void Boot(MeshKit kit, Color color) => kit
        .At(0, 0, 0.1f).Extrude(Outline.Rectangle(0.38f, 0.64f, 0.11f), 0.08f, Cream, bevel: 0.015f)
        .At(0, 0.08f, 0.1f).PebbleSlice(0.36f, 0.44f, 0.6f, 0, 1, color)
        .At(0, 0.08f, 0.3f).PebbleSlice(0.33f, 0.32f, 0.25f, 0, 1, Cream)
        .At(0, 0.1f, -0.03f).Cylinder(0.165f, 0.38f, color.Smooth(), sides: 12)
        .At(0, 0.48f, -0.03f).Group(() => kit.Torus(0.15f, 0.045f, Cream.Smooth()).Cylinder(0.13f, 0.01f, Ink))
        .Row(3, new(0, 0.3f, 0.17f), new(0, 0.42f, 0.13f), _ => kit.Box(0.17f, 0.03f, 0.04f, Snow));
}
