/*
 * Builds one land of the game: a route of stops, then the scenery round it. Design carries Lay as
 * a delegate, and Lay drives the LandKit along the path. Gap, rise and turn are relative, so
 * altering one stop shifts those after it, and calls such as Shuttle and Bounce depend on what was
 * laid just before them. The trees stand at positions held in fields that the route's boughs also
 * use. The private builders return footholds to stand on or scenery to set beside them.
 */
using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>A great straw hive on a crooked tree, among giant flowers. Its bees carry the shuttles.</summary>
internal static class BeehiveBoughs
{
    private const float BedRadius = 19;

    private static readonly Vector3 Bed = new(2, 0, 16);
    private static readonly Vector3 Hive = new(3, 0, 20);
    /// <summary>
    /// HiveTree draws its trunk foot at (7, 0, 2) from the hive, so this offset must match it or
    /// the combs' boughs miss the tree. Static fields are set in textual order, so Hive has to stay
    /// above.
    /// </summary>
    private static readonly Vector3 HiveTrunk = Hive + new Vector3(7, 0, 2);
    private static readonly Vector3 Linden = new(-13, 0, 19);

    /// <summary>
    /// Built once, not per land. The heights i % 3 * 1.8 run 0, 1.8, 3.6, 0, 1.8, and the ring's
    /// radius of 7 clears the hive, which is at most 4.4.
    /// </summary>
    private static readonly Mesh Swarm = Mesh.Of(kit =>
        kit.Around(5, 7, i => kit.At(0, i % 3 * 1.8f, 0).Turned(yaw: 90).Scaled(0.5f).Plant(Bee())));

    /// <summary>
    /// Landmark repeats the scenery name given in HiveTree, so the two strings have to change
    /// together.
    /// </summary>
    public static LandDesign Design => new("Beehive Boughs", Skies.Meadow(4), Lay) { Landmark = ["Hive tree"] };

    private static void Lay(LandKit land)
    {
        var garden = land.ArriveOnPasture(Honeycomb, radius: 22, Bed.X, Bed.Z, seed: 11, Color.Mix(Lawn, Moss, 0.3f));
        Stop Grown(Stop flower) => flower.Rooted(Bed, BedRadius, 0.2f, Sunny(Grass));

        // The first bee flies low over the garden.
        land.SetOffFrom(-1.4f, 6);
        // The boxes' heights equal the climb from the grass, 1.1 and then 1.1 + 2.1 = 3.2, so both
        // reach the ground. Change a rise and the height must follow.
        land.Hop(HiveBox(1.1f), gap: 0.9f, rise: 1.1f, turn: -28);
        land.Grab(HiveBox(3.2f), gap: 0.6f, rise: 2.1f);
        land.Hop(BeeDeck(), gap: 1.2f, turn: 10);
        // Shuttle names no foothold: it sets moving the deck laid just before it, so keep the two
        // calls together.
        land.Shuttle(seconds: 3, forward: 6);
        Grown(land.Hop(Flower(2.2f, Plaster), gap: 1.3f, turn: 30));
        Grown(land.Hop(Flower(1.6f, Blossom), gap: 2.1f, rise: 0.9f, turn: 40));
        Grown(land.Grab(Flower(2.2f, Heather), gap: 1.2f, rise: 2.2f, turn: 25));

        // The second climbs as it flies, up to the combs behind the hive.
        land.Hop(BeeDeck(), gap: 1.3f, turn: 25);
        land.Shuttle(seconds: 3.2f, forward: 6, up: 3.5f);
        land.Hop(Comb(2.2f, 1.4f), gap: 1.3f, turn: 30).OnBough(HiveTrunk, 0.5f, 0.65f);
        land.Aside(() =>
        {
            Grown(land.Hop(Flower(1.6f, Poppy), gap: 2.2f, turn: -85));
            Grown(land.Hop(Flower(2.4f, Straw), gap: 2.2f, rise: 0.4f, turn: -35));
            land.SkinPoint(Skins.Bee, 0, 0.4f);
        });
        land.Grab(Comb(1.6f, 2.4f), gap: 1.2f, rise: 2.3f, turn: 40);
        land.Hop(Comb(1.6f, 1.2f), gap: 2.3f, rise: 0.7f, turn: 15).OnBough(HiveTrunk, 0.5f, 0.65f);
        land.Hop(Trunk(6, 1.8f).Rising(1.6f), gap: 2, rise: 0.5f, turn: 15).Set(Leafage(2, Lime), -2.6f, 1, up: -1.8f);
        land.Hop(HoneyPot(), gap: 2.2f, rise: 0.6f, turn: 35);

        // From bee to bee across the front of the hive, and up the linden to the last of them.
        land.Hop(BeeDeck(), gap: 1.3f, turn: 45);
        land.Shuttle(seconds: 3, forward: 4.5f, up: 1.5f);
        land.Hop(BeeDeck(), gap: 1.4f);
        land.Shuttle(seconds: 3, forward: 4.5f, up: 1.5f);
        land.Hop(Comb(2.2f, 1.4f), gap: 1.3f, turn: 30).OnBough(Linden, 0.5f, 0.6f);
        land.Grab(Comb(1.6f, 2.4f), gap: 1.3f, rise: 2.3f, turn: 50);
        // Only the comb's drawing is borrowed, hung below the spring, so the stop stays a spring
        // for the Bounce that follows. The ! holds because Comb passes Foothold.Round a builder.
        land.Hop(Props.Spring(16), gap: 2.1f, turn: 25).Dress(kit => kit.At(0, -0.95f, 0).Group(() => Comb(1.6f, 0.8f).Look!(kit)));
        land.Bounce(HoneyPot(), gap: 2.2f, rise: 3.4f, turn: 25);
        land.Trail();
        land.Hop(Comb(1.5f, 1), gap: 2.3f, rise: 0.5f, turn: 20);
        land.Hop(BeeDeck(), gap: 1.3f, turn: 30);
        land.Shuttle(seconds: 2.6f, forward: 3, up: 3.4f);
        land.Hop(Comb(2, 1.2f), gap: 1.3f, turn: 20);
        land.Grab(Comb(1.6f, 2.4f), gap: 1.3f, rise: 2.2f, turn: 10);
        land.Leave(gap: 0.4f, rise: 2.6f, turn: 10);

        land.Set(HiveTree(), Hive);
        land.Set(LindenTree(), Linden);
        garden.Set(Track(1.8f, new(0, 1), new(-1, 4.5f), new(-2, 7))).Set(HoneyPool(), Hive.X, Hive.Z)
            .Set(Crop(4.4f, 6, Heather), 7.5f, 6, yaw: 25).Set(Crop(3.3f, 5, Blossom), -10.5f, 5.5f, yaw: -35)
            .Set(Skep(0.8f), 2.6f, 8.5f).Set(Skep(0.65f), 4, 11).Set(Skep(0.7f), -5, 3.5f).Set(Fence(5), 4, 4.6f, yaw: -65)
            .Set(Sunflower(), 12, 10, yaw: 20, scale: 2.4f).Set(Sunflower(Blossom), 14, 14, yaw: 30, scale: 3)
            .Set(Sunflower(), -13, 11, yaw: -25, scale: 2.6f)
            .Set(Sunflower(Plaster), -1, 14, scale: 1.6f).Set(Sunflower(Poppy), 9, 13, scale: 1.7f)
            .Set(Sunflower(Brook), 19, 12, yaw: 40, scale: 2);
        land.Set(Drift(Speck.Glow, 0.25f, Straw, Honey), Bed + (Vector3.Up * 12));
        land.Countryside(Bed, seed: 5, new("Apiary", kit => kit.Plant(Skep(2)).At(-2.4f, 0, -1.5f).Scaled(2.6f).Plant(Sunflower())));
    }

    /// <summary>A deck with a bee in harness at either side.</summary>
    private static Foothold BeeDeck() => Props.Deck().Dressed(kit => kit.Mirrored(() => kit
        .At(2.9f, 1.3f, 0).Turned(yaw: 55).Scaled(0.72f).Plant(Bee())
        .Row(2, Vector3.Back * 0.9f, Vector3.Forward * 0.9f, i =>
            kit.Tube(new(1.6f, -0.1f, 0), new(2.8f, 1, 0.9f - (1.8f * i)), 0.04f, Plaster, sides: 3))));

    /// <summary>
    /// The skeps hang on cords from the limbs. At z 2.2 a limb has risen 2 * 2.2 / 3.6, about 1.2,
    /// and the cord spans -0.2 to 1.1, from inside the skep's top up to the wood.
    /// </summary>
    private static Scenery LindenTree() => new Scenery("Linden", kit => kit
        .Lathe([(1.8f, 0), (1, 1.2f), (0.8f, 8), (0.5f, 15.5f)], Wood, sides: 7)
        .At(-1, 16, 0.5f).Plant(Leafage(3.2f, Lime))
        .Around(3, 0, i => kit.At(0, 4 + (i * 3), 0).Turned(yaw: 200 - (i * 80)).Group(() => kit
            .Tube(default, new(0, 2, 3.6f), 0.45f, Wood, sides: 5, endRadius: 0.2f).At(0, 2.4f, 3.6f).Plant(Leafage(2.1f, Lawn))
            .At(0, -1.1f, 2.2f).Plant(Skep(0.65f)).At(0, -0.2f, 2.2f).Cylinder(0.05f, 1.3f, Bark, sides: 3)))).Solid(0.9f, 15);

    /// <summary>
    /// Modelled along Z with the head at +1. The body's profile is written upright, tail first, and
    /// the pitch of 90 lays it down, so its heights become positions along the body.
    /// </summary>
    private static Scenery Bee() => new("Bee", kit => kit
        .Turned(pitch: 90).Lathe([(0, -1.35f), (0.45f, -0.9f), (0.68f, -0.5f), (0.74f, -0.1f), (0.68f, 0.3f), (0.4f, 0.7f)],
            Sunny(Straw).Banded(Soot), sides: 7)
        .At(0, 0, 1).Ball(0.55f, Sunny(Straw), sides: 6)
        .Mirrored(() => kit.At(0.24f, 0.12f, 1.4f).Ball(0.14f, Soot, sides: 4)
            .At(0.4f, 0.4f, 0).Turned(roll: 10).Sheet(
                [default, new(0.9f, 0, 0.5f), new(1.7f, 0, 0.3f), new(1.9f, 0, -0.2f), new(1.4f, 0, -0.6f)],
                Pale(Brook, 0.8f).Glowing(0.6f).Swaying(0.35f, SwayRoot.Origin))));

    /// <summary>
    /// One box is stacked per full unit of height, under a lid 0.25 thick. A height of 3.2 gives
    /// three, at 0.25, 1.275 and 2.3 down; 1.1 gives one, and below 1 the cast leaves none.
    /// </summary>
    private static Foothold HiveBox(float height) => Foothold.Slab("Hive box", 2.6f, 2.6f, height, kit => kit
        .Block(2.7f, -0.25f, 2.7f, Sunny(Plaster), bevel: 0.07f).At(0, 0.01f, 0).Patch(Outline.Circle(0.8f, 6), Straw)
        .Row((int)height, Vector3.Down * 0.25f, Vector3.Down * (height - 0.9f), i => kit
            .Block(2.3f, -0.98f, 2.3f, Sunny(Pale(i % 2 == 0 ? Brook : Blossom, 0.2f)), taper: 1.1f)
            .At(0, -0.6f, -1.22f).Box(0.8f, 0.14f, 0.1f, Soot)));

    /// <summary>
    /// Petals are ellipses that reach from 0.26 to 1.1 of the radius, so their inner ends hide
    /// under the middle disc of 0.42 and their tips overhang the solid. Odd petals lie 0.04 lower
    /// to keep overlapping surfaces apart.
    /// </summary>
    private static Foothold Flower(float radius, Color petals) => Foothold.Round("Flower", radius, 0.35f, kit => kit
        .Around(10, radius * 0.68f, i => kit.At(0, -0.02f - (i % 2 * 0.04f), 0).Scaled(radius * 0.27f, 1, radius * 0.42f)
            .Extrude(Outline.Circle(1, 6), -0.14f, Sunny(i % 2 == 0 ? petals : Pale(petals))))
        .At(0, 0.02f, 0).Cylinder(radius * 0.42f, -0.2f, Sunny(Honey))
        .At(0, -0.18f, 0).Cone(radius * 0.55f, -0.8f, Sunny(Grass), sides: 6));

    /// <summary>A piece of honeycomb: capped cells on top, and honey running down.</summary>
    private static Foothold Comb(float radius, float height) => Foothold.Round("Comb", radius, height, kit =>
    {
        void Cell(Color honey) => kit.At(0, 0.01f, 0).Turned(yaw: 30).Patch(Outline.Circle(radius * 0.27f, 6), honey.Glowing(0.3f));
        // The side cells sit at 0.87 of the radius because a hexagon's flat sides are 0.866 from
        // its centre. Their size goes by the smaller of radius and height, so they fit a shallow
        // comb: 2.2 by 1.4 gives 0.46.
        kit.Cylinder(radius, -height, Sunny(Honey).Topped(Pale(Straw, 0.5f)).Lipped(Plaster), sides: 6, bevel: 0.1f)
            .Group(() => Cell(Honey))
            .Turned(yaw: 30).Around(6, radius * 0.56f, i => kit.Turned(yaw: 30).Group(() => Cell(i % 3 == 0 ? Straw : Honey)))
            .Around(6, radius * 0.87f, _ => kit
                .At(0, -height / 2, 0.01f).Turned(pitch: 90)
                .Patch(Outline.Circle(Math.Min(radius, height) * 0.33f, 6), Timber.Glowing(0.3f))
                .At(0, 0.1f - height, -0.3f).Crystal(0.24f, -kit.Between(0.5f, 1.4f), Honey.Glowing(0.6f), sides: 4));
    }, sides: 6);

    private static Foothold HoneyPot() => Foothold.Round("Honey pot", 2, 2.4f, kit => kit
        .Lathe([(1.3f, -2.8f), (2.1f, -2), (2.15f, -1.1f), (1.7f, -0.4f)], Sunny(Pale(Heather, 0.1f)))
        .At(0, -1.8f, 0).Cylinder(2.17f, 0.55f, Sunny(Plaster))
        .Cylinder(2, -0.45f, Sunny(Plaster), bevel: 0.12f)
        .At(0, 0.01f, 0).Patch(Outline.Circle(1.65f, 10), Honey.Glowing(0.4f))
        .At(0.2f, 0.02f, 0.2f).Patch(Outline.Blob(0.9f, 8), Straw.Glowing(0.4f))
        .Around(5, 1.85f, _ => kit.At(0, -0.1f, 0).Crystal(0.3f, -kit.Between(0.9f, 1.6f), Honey.Glowing(0.5f), sides: 4)));

    /// <summary>
    /// Drawn at unit size and scaled, while Solid follows the scaling and so needs real sizes.
    /// Coils gives 2 * count + 1 points, the even ones drawn in to 0.9 as creases: here nine, 0.2
    /// apart. The 0.92 keeps the top open, at about 0.25.
    /// </summary>
    private static Scenery Skep(float radius) => new Scenery("Skep", kit => kit.Scaled(radius).Group(() => kit
        .Lathe(Coils(4, t => MathF.Sqrt(1 - (t * t * 0.92f)), 1.6f), Sunny(Straw).Banded(Honey), sides: 8)
        .At(0, 0.25f, -0.95f).Turned(pitch: -90).Patch(Outline.Circle(0.22f, 6), Soot))).Solid(radius, radius * 1.5f);

    /// <summary>The profile of coiled straw that swells as a function of its height.</summary>
    private static (float, float)[] Coils(int count, Func<float, float> swell, float height) =>
        [.. Enumerable.Range(0, (2 * count) + 1)
            .Select(i => (swell(i / (2f * count)) * (i % 2 == 0 ? 0.9f : 1), height * i / (2 * count)))];

    /// <summary>
    /// The honey column rises to 3.2, just past the hive's bottom, which HiveTree puts at 3, so the
    /// two join.
    /// </summary>
    private static Scenery HoneyPool() => new("Honey pool", kit => kit
        .At(0, 0.04f, 0).Patch(Outline.Blob(3.4f, 12), Honey.Glowing(0.5f))
        .At(0, 0.05f, 0).Patch(Outline.Blob(1.8f, 9), Straw.Glowing(0.5f))
        .Lathe([(0.8f, 0), (0.2f, 0.5f), (0.15f, 2), (0.7f, 3.2f)], Honey.Glowing(0.6f), sides: 6));

    private static Scenery HiveTree()
    {
        // The radius starts at 1.85, peaks at 4.4 near up 0.41 and ends at 1.2. On a hive 9.4 tall
        // standing at 3, the peak falls at about 6.8, the height of the doors.
        static float Swell(float up) => 1 + (3.4f * float.SinPi(0.08f + (0.9f * MathF.Pow(up, 0.85f))));

        var trunk = Curve.Through([new(7, -0.3f, 2), new(7.4f, 5, 2), new(6, 11, 1.4f), new(2, 14, 0.4f), new(-3.5f, 14, 0)], 2);
        return new("Hive tree", kit => kit
            .Tube(trunk, 1.4f, Wood, sides: 7, endRadius: 0.4f)
            .At(7, 0, 2).Around(5, 0, _ => kit.Tube(new(0, 1.6f, 0.5f), new(0, -0.1f, 2.6f), 0.7f, Wood, sides: 4, endRadius: 0.2f))
            .At(0, 3, 0).Lathe(Coils(8, Swell, 9.4f), Sunny(Straw).Banded(Honey), sides: 12)
            .At(0, 12, 0).Cylinder(0.35f, 2, Bark, sides: 5)
            .Around(3, 4.1f, _ => kit.At(0, 6.8f, -8.2f).Turned(pitch: -90).Group(() => kit
                .Cylinder(1.25f, 0.4f, Sunny(Plaster), sides: 6).At(0, 0.41f, 0).Patch(Outline.Circle(0.95f, 6), Soot)))
            .At(-3, 15, 0).Plant(Leafage(2.6f, Lime)).At(2, 15.6f, 0.5f).Plant(Leafage(3.2f, Lawn))
            .At(6, 13, 1.5f).Plant(Leafage(2.2f, Lime)))
        {
            // The hive is one sphere, from 3.2 to 11.6. The trunk's limbs join neighbouring points
            // of the same curve that is drawn, so bending the tree moves both.
            Solids = () => [Collider.Sphere(4.2f, Vector3.Up * 7.4f), .. trunk.Zip(trunk.Skip(1), (from, to) => Limb(from, to, 0.9f))],
            Life = place => place.AddModel(Swarm, Vector3.Up * 6).Spinning(12),
        };
    }
}
