/*
 * Describes one penguin costume as data: limb colours and proportions, with meshes for eyes, head,
 * body, scarf ends and tail drawn from kit primitives, are gathered into a single Costume that is
 * built once and shared.
 */
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>A penguin as round as an egg, in a scarf and a striped swimming ring.</summary>
internal static class PenguinCostume
{
    /// <summary>
    /// The body's profile is about 0.37 in radius at the height of the swimming ring, whose own
    /// radius is 0.42, so a fatter body would swallow the ring. The scarf ends in Trail are a mesh
    /// of their own, placed at the scarf's height of 0.45; move both together. In the crest, i
    /// lowers the second feather's upward aim from 0.7 to 0.1.
    /// </summary>
    public static Costume Costume { get; } = new()
    {
        Name = "Penguin",
        ShoulderOffset = 0.33f,
        BackDepth = 0.27f,
        Limbs = new(sleeve: Navy, forearm: Navy, hand: Navy, thigh: Navy, shin: Tangerine, boot: Tangerine, sole: Gold, girth: 0.9f),
        Eyes = Mesh.Of(kit => kit.Eyes(proud: 0.025f)),
        Head = Mesh.Of(kit => kit
            .Skull(Navy)
            .Mirrored(() => kit
                .At(0.11f, -0.04f, 0.2f).Pebble(0.32f, 0.38f, 0.225f, Snow)
                .At(0.2f, -0.11f, 0.285f).Turned(yaw: 25).Oval(0.085f, 0.055f, 0.03f, Blush)
                .Row(2, new(0.27f, 0.13f, 0.05f), new(0.29f, 0.07f, 0.03f), i => kit
                    .Pointing(new(1, 0.7f - (i * 0.6f), -0.4f)).Cone(0.05f, 0.22f, Gold.Smooth(), sides: 5)))
            .At(0, -0.105f, 0.28f).Scaled(1.4f, 0.75f, 1).Turned(pitch: 96).Cone(0.075f, 0.17f, Tangerine.Smooth())),
        Body = Mesh.Of(kit => kit
            .Lathe([(0, -0.36f), (0.22f, -0.32f), (0.35f, -0.18f), (0.385f, 0.02f), (0.34f, 0.28f), (0.26f, 0.5f), (0.1f, 0.6f)],
                Navy.Smooth(), sides: 14)
            .At(0, 0.08f, 0.2f).Turned(pitch: -10).Pebble(0.48f, 0.72f, 0.4f, Snow, sides: 16)
            .At(0, -0.08f, 0.02f).Torus(0.42f, 0.105f, Cherry.Smooth().Striped(Snow), sides: 12, tubeSides: 8)
            .At(0, 0.45f, 0.02f).Torus(0.27f, 0.065f, Aqua.Smooth())),
        Trail = (Mesh.Of(kit => kit.Turned(pitch: 14)
            .Mirrored(() => kit.Turned(roll: 18).At(0, -0.17f, 0).Pebble(0.14f, 0.38f, 0.06f, Aqua, sides: 8))), new(0, 0.45f, -0.3f)),
        Tail = (Mesh.Of(kit => kit.Scaled(1.5f, 0.7f, 1).Turned(pitch: -105).Cone(0.11f, 0.3f, Navy.Smooth(), sides: 6)),
            new(0, -0.25f, -0.24f)),
    };
}
