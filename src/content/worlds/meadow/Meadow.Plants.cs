/*
 * Grows the meadow's trees, crops and small plants, and its sheep, from simple shapes with some
 * random spread. Most methods return a Scenery whose callback draws the look, while Tuft, Daisy
 * and Reeds draw straight into a kit that the caller has already placed, as Sward and Pond do.
 * Foliage is the shared paint for leafy rocks, so a change to it shows on trees, bushes and the
 * tors alike. Tree and Poplar add a solid and a wider camera screen; the other plants and the
 * sheep set neither.
 */
namespace Cloudstep.Content;

// What grows, and what grazes on it.
public static partial class Meadow
{
    /// <summary>A round tree about 5 m tall.</summary>
    internal static Scenery Tree(Color leaves, Color? fruit = null) => new Scenery("Tree", kit =>
    {
        // The trunk ends at 2.6, inside the main crown, whose underside is near 2.1, so no gap
        // shows. Three smaller heaps at a random turn break up the outline. The solid covers the
        // trunk alone, and a sphere screens the crown from the camera.
        kit.Lathe([(0.5f, 0), (0.28f, 0.5f), (0.22f, 2.6f)], Bark, sides: 6)
            .At(0, 3.5f, 0).Scaled(1, 0.85f, 1).Rock(1.65f, Foliage(leaves), 0.08f, isFine: true)
            .Turned(yaw: kit.Between(0, 360)).Around(3, 1.25f, _ =>
                kit.At(0, kit.Between(2.6f, 3.1f), 0).Rock(1, Foliage(leaves.Shaded(0.94f)), 0.1f));
        if (fruit is { } color)
        {
            // Even fruits hang at 3.4, odd ones at 4.1 and 0.15 further in, because the crown
            // curves inward as it rises.
            kit.Around(7, 1.6f, i =>
                kit.At(0, 3.4f + (i % 2 * 0.7f), i % 2 * -0.15f).Ball(0.27f, Sunny(color).Swaying(0.08f, SwayRoot.None), sides: 5));
        }
    }).Solid(0.35f, 2.6f) with
    { Screens = () => [Collider.Sphere(2, new(0, 3.4f, 0))] };

    /// <summary>A tree of few triangles, for the distance.</summary>
    internal static Scenery Sapling(Color leaves) => new("Sapling", kit => kit
        .Cone(0.3f, 2.6f, Bark, sides: 4).At(0, 2.5f, 0).Rock(1.45f, Foliage(leaves), 0.1f)
        .At(0.8f, 1.8f, 0.3f).Rock(0.9f, Foliage(leaves), 0.1f));

    /// <summary>
    /// The crown starts at 0.8 and ends in a point at 5.8. Its solid is slimmer than the leaves, so
    /// one can brush through their edge, and the screen of radius 1 matches the widest part.
    /// </summary>
    internal static Scenery Poplar() => new Scenery("Poplar", kit => kit
        .Cylinder(0.2f, 1, Bark, sides: 4)
        .Lathe([(0.4f, 0.8f), (1, 1.9f), (0.85f, 3.6f), (0, 5.8f)],
            Sunny(Lawn).FadingTo(Grass.Shaded(0.85f)).Varied().Swaying(0.2f), sides: 7))
        .Solid(0.6f, 4) with
    { Screens = () => [Collider.Cylinder(1, 4.4f, Vector3.Up * 3.2f)] };

    /// <summary>
    /// Without a colour the two heaps get different greens, Grass and Lawn; a given colour paints
    /// both.
    /// </summary>
    internal static Scenery Bush(Color? leaves = null) => new("Bush", kit => kit
        .At(0, 0.35f, 0).Rock(0.75f, Foliage(leaves ?? Grass), 0.1f).At(0.75f, 0.2f, 0.2f).Rock(0.5f, Foliage(leaves ?? Lawn), 0.1f));

    /// <summary>A heap of leaves about its middle, for the end of a bough.</summary>
    internal static Scenery Leafage(float radius, Color leaves) => new("Leafage", kit => kit
        .Scaled(1, 0.68f, 1).Rock(radius, Foliage(leaves), 0.08f, isFine: true)
        .Turned(yaw: kit.Between(0, 360)).Around(3, radius * 0.85f, _ =>
            kit.At(0, -radius * 0.2f, 0).Scaled(1, 0.75f, 1).Rock(radius * 0.58f, Foliage(Color.Mix(leaves, Grass, 0.4f)), 0.1f)));

    /// <summary>A leafy strand that hangs from its origin.</summary>
    internal static Scenery Ivy(float length) => new("Ivy", kit =>
    {
        // Leaves start 0.55 apart and are 0.7 long, so they overlap by 0.15. The length bounds
        // where the last leaf starts, not its tip: a length of 1 gives two leaves and ends at
        // 1.25. Zero gives none.
        for (var down = 0f; down < length; down += 0.55f)
        {
            var lean = kit.Between(-0.12f, 0.12f);
            // The sway grows with the distance from the top, so the first leaf keeps still where
            // the strand is fastened.
            kit.At(lean, -down, 0).Quad(default, new(0.24f, -0.3f, 0.08f), new(0, -0.7f, 0), new(-0.24f, -0.3f, 0.08f),
                Sunny(kit.OneOf(Grass, Lawn)).Swaying(down * 0.06f, SwayRoot.None));
        }
    });

    /// <summary>A flower as tall as a climber, which looks along -Z.</summary>
    internal static Scenery Sunflower(Color? petals = null) => new("Sunflower", kit => kit
        .Cone(0.08f, 2, Grass, sides: 3)
        .Mirrored(() => kit.Quad(new(0, 0.6f, 0), new(0.3f, 1, -0.1f), new(0.7f, 1.05f, 0), new(0.4f, 0.7f, 0.1f), Sunny(Grass)))
        .At(0, 1.8f, -0.08f).Turned(pitch: -60).Group(() => kit
            .Sheet(Outline.Star(0.6f, 0.36f, 8).Ring(0), Sunny(petals ?? Straw).Swaying(0.05f, SwayRoot.None))
            .Cone(0.27f, 0.12f, (petals is null ? Bark : Straw).Swaying(0.05f, SwayRoot.None), sides: 6)));

    /// <summary>Rows of a crop along Z, on their own strip of earth.</summary>
    internal static Scenery Crop(float width, float length, Color color) => new("Crop", kit => kit
        .At(0, 4 * Layer, 0).Patch(Outline.Rectangle(width + 1, length + 0.6f, 0.4f), Soil)
        .Row(1 + (int)(width / 1.1f), Vector3.Left * width / 2, Vector3.Right * width / 2, _ =>
            kit.Row(1 + (int)(length / 0.95f), Vector3.Back * length / 2.2f, Vector3.Forward * length / 2.2f, _ =>
                kit.Turned(yaw: kit.Between(0, 90))
                    .Crystal(0.38f, kit.Between(0.6f, 0.85f), Sunny(color).Grounded().Swaying(0.12f), sides: 3))));

    /// <summary>
    /// The head looks along +Z. The legs are cones of negative height that start at 0.5 and point
    /// down to -0.1, so their tips sink into the ground instead of hovering. The eyes lie 0.005
    /// before the face so that they do not flicker in it.
    /// </summary>
    internal static Scenery Sheep() => new("Sheep", kit => kit
        .At(0, 0.68f, 0).Scaled(1, 0.9f, 1.3f).Ball(0.52f, Color.White.Varied(0.04f).Glowing(0.3f), sides: 7)
        .At(0, 0.85f, 0.72f).Turned(pitch: 20).Group(() => kit
            .Box(0.34f, 0.36f, 0.42f, Soot).At(0, 0.22f, -0.08f).Rock(0.2f, Color.White.Glowing(0.3f))
            .Mirrored(() => kit.Triangle(new(0.15f, 0.15f, 0), new(0.42f, 0, 0), new(0.15f, 0, 0), Soot)
                .At(0.09f, 0.06f, 0.215f).Turned(pitch: 90).Patch(Outline.Circle(0.055f, 4), Plaster)))
        .Turned(yaw: 45).Around(4, 0.36f, _ => kit.At(0, 0.5f, 0).Cone(0.13f, -0.6f, Soot, sides: 3)));

    /// <summary>
    /// The sheep are planted into one look, so a flock is a single Scenery and its sheep cannot be
    /// moved one by one.
    /// </summary>
    internal static Scenery Flock(int count, float radius) => new("Flock", kit => kit.Scatter(count, radius, _ => kit.Plant(Sheep())));

    /// <summary>
    /// The sway has no root, unlike that of grass, since a crown is held by its trunk and not by
    /// its own lowest point.
    /// </summary>
    internal static Paint Foliage(Color leaves) => Sunny(leaves).Varied(0.05f).Grounded(0.18f).Swaying(0.08f, SwayRoot.None);

    /// <summary>
    /// Three blades lean out from nearly one spot, with a height drawn for each. The feet lie at
    /// zero, so the caller's placing decides where they stand.
    /// </summary>
    private static void Tuft(MeshKit kit, Color color) => kit.Around(3, 0.05f, _ =>
        kit.Triangle(new(-0.09f, 0, 0), new(0.09f, 0, 0), new(0, kit.Between(0.3f, 0.5f), 0.16f), color.Glowing(0.5f).Swaying(0.07f)));

    /// <summary>
    /// The flower floats at 0.14 without a stalk, which the grass around it hides. The heart sits
    /// 0.015 above the petals to keep them from flickering.
    /// </summary>
    private static void Daisy(MeshKit kit, Color petals) => kit.At(0, 0.14f, 0).Turned(pitch: 14).Group(() => kit
        .Patch(Outline.Circle(0.16f, 5), petals.Glowing(0.4f)).At(0, 0.015f, 0).Patch(Outline.Circle(0.075f, 3), Honey));

    /// <summary>
    /// Stretching a tuft by 2.6 gives blades 0.78 to 1.3 tall. The group confines the stretch to
    /// the tuft, so the brown head at 0.8 keeps its own proportions.
    /// </summary>
    private static void Reeds(MeshKit kit) => kit.Scatter(2, 0.3f, _ =>
        kit.Scaled(1, 2.6f, 1).Group(() => Tuft(kit, Grass)).At(0, 0.8f, 0).Crystal(0.08f, 0.5f, Bark.Swaying(0.06f), sides: 3));
}
