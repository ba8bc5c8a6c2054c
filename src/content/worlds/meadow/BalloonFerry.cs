/*
 * Lays one land's route, over luggage, jetties and balloon crowns with two ferry crossings and an
 * updraft, and builds many of the shapes used along it. Design passes Lay on as a delegate, and
 * Lay walks the LandKit it is given. Each move starts from where the last one left the walk, so
 * the order of the calls is the layout: a changed gap, turn or foothold shifts the rest of the
 * route, while things placed about Mooring or on the harbour stay put.
 */
using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>A harbour for balloons, and a ferry that sails round the greatest of them. It teaches the ship.</summary>
internal static class BalloonFerry
{
    private static readonly Vector3 Mooring = new(5, 0, 24);

    /// <summary>
    /// The landmark is matched by object name when the land's picture is made, so this string must
    /// equal the name that GreatBalloon gives its scenery.
    /// </summary>
    public static LandDesign Design => new("Balloon Ferry", Skies.Meadow(6), Lay) { Landmark = ["Great balloon"] };

    private static void Lay(LandKit land)
    {
        var harbour = land.ArriveOnPasture(Landing, radius: 22, right: 4, forward: 16, seed: 6);

        // Over the luggage and along the jetty.
        land.SetOffFrom(-0.8f, 6);
        // After SetOffFrom the gap counts from that inner point and not from the pasture's rim, so
        // the trunk stands on the harbour itself. Laying it ends that, and the next gap counts
        // from this trunk's edge.
        land.Hop(Luggage(1, Slate), gap: 0.9f, rise: 1, turn: -15);
        // Three trunks, each 1 high, match the total rise of 1 + 2 = 3, so the stack reaches down
        // to the level of the set-off point.
        land.Grab(Luggage(3, Poppy), gap: 0.8f, rise: 2, turn: -5);
        land.Hop(Jetty(6), gap: 1.9f, rise: 0.5f).Set(Trestle(3, 3.5f), 0, -1.5f, up: -3.5f);

        // The long crossing, round the back of the great balloon.
        land.Hop(Ferry(Poppy), gap: 1.2f);
        // A stop with a ride is left from the last pose of its path, so the crossing must be laid
        // before the jetty that follows, which is then placed from where the ferry ends up.
        land.Sail(speed: 5, (20, 7, 2), (60, 10, 3), (55, 8, 3));
        land.Hop(Jetty(4), gap: 1.3f);
        land.Walk(Isle(3.6f, seed: 3), gap: -0.4f).Set(Windsock(), -1.6f, 2.4f).Set(Bush(Blossom), -0.4f, 2.8f);
        // The walk is put back on the isle once the side path is laid. Both ways on therefore turn
        // from the isle's heading: this one 85 degrees left, the main route 60 degrees right.
        land.Aside(() =>
        {
            land.Hop(Crown(1.7f, Lawn), gap: 2.4f, turn: -85);
            land.Hop(Isle(2.6f, seed: 8), gap: 2.4f, rise: 0.4f).Set(Lamp(), 1.5f, 1.2f);
            land.VehiclePoint(Vehicles.HoverBike, 0, 0.5f);
        });

        // Across the crowns of the moored balloons.
        land.Hop(Crown(1.8f, Brook), gap: 2.2f, rise: 0.7f, turn: 60);
        land.Hop(Crown(1.6f, Honey), gap: 2.4f, rise: 0.8f, turn: 15);
        land.Hop(Crown(1.6f, Heather), gap: 2.4f, rise: 0.8f, turn: 20);
        land.Grab(Luggage(2, Moss), gap: 1.4f, rise: 2.2f, turn: 20).Set(Floats(), up: -1);
        land.Hop(Jetty(4), gap: 2.3f, rise: 0.5f, turn: 20).Set(Floats());

        // A second ferry, and a draught to the top.
        land.Hop(Ferry(Heather), gap: 1.2f);
        land.Sail(speed: 5, (25, 7, 3.2f), (60, 8, 3.3f));
        land.Hop(Jetty(3.4f), gap: 1.4f).Set(Floats());
        land.Hop(Crown(1.7f, Poppy), gap: 2.3f, rise: 0.6f, turn: 45);
        land.Hop(Props.Updraft(4.5f), gap: 1.6f, turn: 30);
        // An updraft is left from its Power above its top, so this rise of -0.3 is counted down
        // from the height that the climber is lifted to.
        land.Hop(Crown(1.8f, Brook), gap: 1.5f, rise: -0.3f, turn: 20);
        land.Hop(Luggage(1, Heather), gap: 2.4f, rise: 0.6f, turn: 20).Set(Floats());
        land.Hop(Crown(1.7f, Honey), gap: 2.4f, rise: 0.7f, turn: 15);
        // The rise also decides whether this counts as a hop or a grab, by comparison with
        // ClimberReach.HopRise, and the height where the move ends sets the ceiling of this land's
        // trigger.
        land.Leave(gap: 0.4f, rise: 2.6f, turn: 10);

        land.Set(GreatBalloon(), Mooring, scale: 0.78f);
        // These shapes are in the land's space and don't follow the balloon's scale. The bunting
        // ends 4.6 out at height 7.4, where the envelope, scaled by 0.78, is about 4.5 wide from
        // its axis; a new scale needs new numbers here.
        land.Dress(kit => kit.At(Mooring).At(0, 0.03f, 0).Patch(Outline.Circle(5, 16), Sand).At(Mooring).Around(5, 0, _ => kit
            .At(0, 0, 7.5f).Crystal(0.25f, 0.9f, Boards, sides: 4).Group(() => Bunting(kit, new(0, 0.8f, 7.5f), new(0, 7.4f, 4.6f)))));
        harbour.Set(Track(2, new(0, 1), new(-0.6f, 5), new(-1.1f, 7))).Set(Track(1.4f, new(0, 3), new(4, 6), new(8.5f, 8.5f)))
            .Set(Cottage(Slate), 10.5f, 10, yaw: 45).Set(Windsock(), 1.4f, 12)
            .Set(Crop(4.4f, 5, Blossom), 17, 17, yaw: 20).Set(Lamp(), 2.2f, 6.5f)
            .Set(Sheep(), -3.4f, 4.4f, yaw: 30).Set(Sheep(), -4.4f, 3, yaw: 40).Set(Sheep(), -5.2f, 1.7f, yaw: 35, scale: 0.65f)
            .Set(Fence(5), -6, 5, yaw: -60).Set(Tree(Lime), -9.5f, 9).Set(Bush(Blossom), 6, 3)
            .Set(Poplar(), 12, 5).Spilling(-12, 15, yaw: -90)
            .Set(Tree(Blossom), 20, 10).Set(Poplar(), 18, 27).Set(Poplar(), 15, 31)
            .Set(Crop(4.4f, 5, Straw), -7, 28, yaw: -20).Set(Sapling(Blossom), -2, 34);
        // The colour is picked inside the look, which is run with a new seed for each fitting, so
        // the balloons can differ. As backdrop they cast no shadow and stay out of the land's
        // picture.
        Scenery regatta = new("Balloon", kit =>
            kit.Scaled(3.2f).Plant(Balloon(kit.OneOf(Poppy, Honey, Heather, Brook, Moss), 10)))
        { IsBackdrop = true };
        land.Surround(regatta, 7, Mooring, (38, 52), (-4, 16), seed: 3);
        land.Countryside(new(4, 0, 20), seed: 7, FarCottage(Straw));
    }

    /// <summary>
    /// Posts stand 0.3 in from either end, so a length of 6 puts them at -2.7 and 2.7.
    /// </summary>
    private static Foothold Jetty(float length) => Staging(3, length).Dressed(kit => kit.Mirrored(() => kit
        .Row(2, new(1.5f, -1, 0.3f - (length / 2)), new(1.5f, -1, (length / 2) - 0.3f), _ =>
            kit.Cylinder(0.2f, 1.7f, Plaster.Glowing(0.2f), sides: 6).At(0, 1.7f, 0).Cone(0.26f, 0.25f, Poppy, sides: 6))
        .Group(() => Bunting(kit, new(1.6f, 0.6f, 0.3f - (length / 2)), new(1.6f, 0.6f, (length / 2) - 0.3f))))) with
    { Name = "Jetty" };

    /// <summary>
    /// Trunk tops lie at 0, -1, -2 and so on. Only the top one takes the given colour, and as its
    /// yaw is 0 it stays square to the foothold while those below are skewed by 7 degrees more
    /// each.
    /// </summary>
    private static Foothold Luggage(int trunks, Color color) => Foothold.Slab("Luggage", 2.8f, 2.6f, trunks, kit =>
        kit.Row(trunks, default, Vector3.Down * (trunks - 1), i => kit.Turned(yaw: i * 7).Group(() => kit
            .Block(2.8f, -1, 2.6f, Sunny(i == 0 ? color : i == 1 ? Timber : Moss).Lipped(Sand), bevel: 0.14f)
            .Mirrored(() => kit.At(0.8f, 0.015f, 0).Block(0.24f, -1, 2.64f, Sand)).At(0, -0.4f, -1.3f).Box(0.4f, 0.3f, 0.12f, Straw))));

    /// <summary>A wooden cap on a moored balloon, which tells it from those that only drift by.</summary>
    private static Foothold Crown(float radius, Color stripe) => Foothold.Round("Balloon", radius, 1.5f, kit => kit
        .Scaled(radius).Group(() => kit
            .Lathe([(0.95f, 0), (1.2f, -0.35f), (1.28f, -0.85f), (1, -1.55f), (0.3f, -2.3f)],
                stripe.Striped(Plaster).Glowing(0.3f), sides: 12)
            .At(0, 0.004f, 0).Cylinder(1.03f, -0.14f, Boards.Glowing(0.3f), sides: 12)
            .At(0, 0.01f, 0).Patch(Outline.Star(0.6f, 0.3f, 6), stripe)
            .At(0, -3, 0).Group(() => Basket(kit))), sides: 12) with
    { Keel = radius };

    /// <summary>A boat under the deck, with a balloon on an outrigger at either side so that neither hides the way.</summary>
    private static Foothold Ferry(Color color) => Props.Deck(3.4f, 5.5f).Dressed(kit =>
    {
        // The bow points to +Z, since a ship turns its forward side into each leg.
        Vector2[] hull = [new(0, 3.7f), new(1.8f, 2.4f), new(1.8f, -2.6f), new(1.2f, -3), new(-1.2f, -3),
            new(-1.8f, -2.6f), new(-1.8f, 2.4f)];
        // The two beams on a side start at -1.4 and 1.4 and lean by 1.4 and -1.4, so both end at
        // 0, where the balloon stands.
        kit.Loft([hull.Ring(-0.4f), hull.Ring(-0.8f, 0.98f), hull.Ring(-1.2f, 0.88f), hull.Ring(-1.8f, 0.55f)],
            Sunny(color).Banded(Plaster))
            .Mirrored(() => kit
                .Row(2, Vector3.Back * 1.4f, Vector3.Forward * 1.4f, i =>
                    kit.Beam(new(1.6f, -0.6f, 0), new(3.5f, -0.5f, 1.4f - (2.8f * i)), 0.18f, Boards))
                .At(3.5f, -0.6f, 0).Scaled(1.3f).Plant(Balloon(color, 12)));
    });

    private static Scenery Floats() => new("Floats", kit => kit.Mirrored(() => kit
        .Tube(new(1.3f, -0.3f, 0), new(2.4f, 0.7f, 0), 0.04f, Plaster, sides: 3)
        .At(2.5f, 1.5f, 0).Scaled(1, 1.15f, 1)
        .Ball(0.62f, kit.OneOf(Blossom, Straw, Poppy).Glowing(0.3f).Smooth().Swaying(0.1f, SwayRoot.None), sides: 10)));

    /// <summary>A balloon of radius 1, standing on its basket.</summary>
    private static Scenery Balloon(Color stripe, int sides) => new("Balloon", kit => kit
        .Lathe([(0.25f, 0.7f), (0.78f, 1.35f), (1, 1.95f), (0.88f, 2.5f), (0.5f, 2.87f), (0, 3)],
            stripe.Striped(Plaster).Glowing(0.35f), sides)
        .Group(() => Basket(kit)));

    /// <summary>
    /// The ropes end at 0.8, just above a balloon's mouth at 0.7. A crown hangs this basket 3
    /// lower, which puts them at -2.2 over its mouth at -2.3, so a change of height here must suit
    /// both.
    /// </summary>
    private static void Basket(MeshKit kit) => kit
        .Block(0.34f, 0.28f, 0.34f, Boards, taper: 1.2f)
        .Around(4, 0.19f, _ => kit.Triangle(new(0.17f, 0.28f, 0), new(0.2f, 0.28f, 0), new(0.19f, 0.8f, 0), Bark));

    private static Scenery GreatBalloon() => new("Great balloon", kit => kit
        .Lathe(
            [(1.3f, 3.6f), (3.2f, 5.6f), (5.2f, 8), (6.2f, 10.6f), (6, 13), (4.7f, 15.2f), (2.6f, 16.5f), (0, 17)],
            Poppy.Striped(Straw).Glowing(0.35f),
            sides: 20)
        .At(0, 10.2f, 0).Cylinder(6.25f, 1, Sunny(Plaster), sides: 20, endRadius: 6.3f)
        .Around(10, 6.1f, _ => Bunting(kit, new(-2, 10.2f, 0), new(2, 10.2f, 0)))
        .Cylinder(1.4f, 1.6f, Timber.Striped(Pine), sides: 12, endRadius: 1.7f)
        .At(0, 1.6f, 0).Torus(1.65f, 0.18f, Plaster, sides: 12, tubeSides: 4)
        .Around(6, 0, _ => kit.Tube(new(0, 1.6f, 1.6f), new(0, 5, 2.6f), 0.05f, Bark, sides: 3))
        .At(0, 2.3f, 0).Crystal(0.45f, 1.5f, Honey.Glowing().Swaying(0.15f)).At(0, 1.2f, -0.6f).Turned(yaw: 190).Plant(Sheep()))
    {
        // The colliders take the fitting's scale as the look does: at 0.78 the sphere has a radius
        // of 4.68. Nothing is solid between the basket at 1.7 and the sphere's underside at 5, so
        // the ropes there don't block.
        Solids = () => [Collider.Sphere(6, Vector3.Up * 11), Collider.Cylinder(1.6f, 1.7f, Vector3.Up * 0.85f)],
    };

    /// <summary>
    /// A roll of 98 tips the sock 8 degrees past level, so its 1.8 length droops by about 0.25 at
    /// the tip.
    /// </summary>
    private static Scenery Windsock() => new("Windsock", kit => kit
        .Cylinder(0.08f, 3.4f, Plaster, sides: 4)
        .At(0, 3.1f, 0).Turned(roll: 98).Lathe(
            [(0.36f, 0), (0.32f, 0.45f), (0.27f, 0.9f), (0.22f, 1.35f), (0.16f, 1.8f)],
                Sunny(Honey).Banded(Plaster).Swaying(0.3f, SwayRoot.Origin), sides: 6));
}
