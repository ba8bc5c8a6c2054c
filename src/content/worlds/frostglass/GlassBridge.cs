/*
 * Lays out a land as one chain of stops. Design passes on Lay as a delegate, and Lay adds
 * footholds in walking order, because a hop is measured from the stop before it. Four stops are
 * kept in variables so that Suspend can sling cables between them once their places are known.
 * Scenery is drawn round its own origin and gets its place when it is set on a stop or on the
 * land. Its look and its colliders are written separately and have to agree.
 */
using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Glass: out over a red suspension bridge that is decked with it, and back over the piers of the one that fell before.</summary>
internal static class GlassBridge
{
    /// <summary>
    /// Shared by the drawn posts, their colliders and the points where Lay ties the cables, so
    /// changing it moves the three together.
    /// </summary>
    private const float TowerHeight = 8.5f;
    /// <summary>
    /// Distance from the middle line to either row of posts. With posts 0.7 wide the way between
    /// them is 2 * 2.7 - 0.7 = 4.7, and the 1-wide plinths end at 3.2, just inside the pier's edge
    /// at 3.3.
    /// </summary>
    private const float HalfWidth = 2.7f;

    /// <summary>
    /// Lengths of the ruined pier's cross-sections from the top down, one unit of depth apart.
    /// Seven entries run from -0.3 to -6.3, which is where Ruin puts its footing, so adding or
    /// removing one means moving the footing too.
    /// </summary>
    private static readonly float[] ArchStump = [3.6f, 3.6f, 2.8f, 2.3f, 2.1f, 2.1f, 2.5f];

    /// <summary>
    /// The landmark is found by name: the string has to match the name given to the Tower scenery.
    /// </summary>
    public static LandDesign Design => new("Glass Bridge", Skies.Frost(2), Lay) { Landmark = ["Bridge tower"] };

    /// <summary>
    /// The shaft is lofted through five rings, from -0.3 at full size to -4.3 at 0.88 of it, and
    /// the footing starts at that same -4.3.
    /// </summary>
    private static Foothold Pier => Foothold.Slab("Pier", 6.6f, 3.4f, 4, kit => kit
        .Cap(Outline.Rectangle(6.6f, 3.4f, 0.2f))
        .At(0, 0.02f, 0).Planks(2.8f, 3.3f)
        .Loft([.. Enumerable.Range(0, 5).Select(i => Outline.Rectangle(6.4f, 3.2f, 0.4f).Ring(-0.3f - i, 1 - (0.03f * i)))], Masonry)
        .At(0, -0.3f, 0).Icicles(Outline.Rectangle(6.6f, 3.4f), 1.2f)
        .At(0, -4.3f, 0).Scaled(1, 1, 0.7f).Footing(3.8f));

    /// <summary>
    /// One post is described and Mirrored adds its twin on the other side. The crossbar at 7.3
    /// joins them well over head height.
    /// </summary>
    private static Scenery Tower => new("Bridge tower", kit => kit
        .Mirrored(() => kit.At(HalfWidth, 0, 0).Group(() => kit
            .Block(1, 0.9f, 1, Granite.Topped(Snow), bevel: 0.1f)
            .Block(0.7f, TowerHeight, 0.7f, Red, bevel: 0.08f, taper: 0.8f)
            .At(0, 2.6f, -0.55f).Lamp(1.2f)
            .At(0, TowerHeight, 0).Block(1, 1.2f, 1, Snow, taper: 0)
            .Beam(new(0, 5.8f, 0), new(-1.3f, 7.2f, 0), 0.25f, Red)))
        .At(0, 7.3f, 0).Box(6.8f, 0.5f, 0.5f, Red.Topped(Snow), bevel: 0.06f)
        .At(0, 7.1f, 0).Icicles(Outline.Rectangle(4, 0.3f), 0.6f))
    {
        // Colliders cover the two posts, and the space between them stays open for the walk.
        Solids = () => [Post(-HalfWidth), Post(HalfWidth)],
    };

    private static Scenery Anchors => new("Cable anchors", kit => kit
        .Mirrored(() => kit.At(HalfWidth, 0, 0).Block(0.9f, 1.2f, 0.9f, Granite.Topped(Snow), bevel: 0.1f)));

    /// <summary>
    /// Piers stand at -6, 0 and 6, and the two arches are centred between them. An arch springs at
    /// 5 with a radius of 2.5, so its crown reaches 7.5, just under the red deck at 7.6. The
    /// placement is repeated before the icicles because it holds for one shape.
    /// </summary>
    private static Scenery FallenArches => new Scenery("Fallen arches", kit => kit
        .Row(3, Vector3.Left * 6, Vector3.Right * 6, _ => kit.Footing(2).Turned(yaw: 45).Courses(1.5f, 7.6f, 4))
        .Row(2, new(-3, 5, 0), new(3, 5, 0), _ => kit.Sweep(Curve.Arc(2.5f, steps: 6), Outline.Rectangle(1.1f, 1.1f), Masonry))
        .At(7.5f, 5.6f, 0).Turned(roll: 35).Box(2, 1, 1.2f, Masonry)
        .At(0, 7.6f, 0).Block(14.4f, 0.35f, 2.3f, Red).At(0, 7.6f, 0).Icicles(Outline.Rectangle(14.4f, 2.3f), 1.6f, spacing: 1.6f)
        .At(0, 7.95f, 0).Turned(yaw: 90).Gable(2.4f, 1.5f, 14.6f, Snow)).Solid(14, 8.5f, 2);

    private static void Lay(LandKit land)
    {
        // The anchors stand 4 ahead of the middle, the same spot from which the first cable starts
        // below.
        var head = land.Arrive(Island(6, seed: 15, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -4.6f), new(0.2f, 0), new(0, 4.8f)))
            .Set(Anchors, 0, 4)
            .Set(Pine(), -4.4f, 1).Set(Pine(3.4f), 4.4f, 1.4f).Set(Snowman, -3.4f, -2, yaw: -50).Set(Boulder(), 3.6f, -2.8f);

        // The floor of the gorge, under both bridges, the old and the new. It lies as low as the land allows, a hop below the
        // first foothold, so that the glass still hangs over a drop.
        land.Floor(seed: 19, drop: 0.7f, (new(8, 0, 30), 14), (new(0, 0, 12), 4), (new(8, 0, 46), 6), (new(0, 0, 45), 5),
            (new(-2, 0, 20), 5));

        // One pane to try, then three in a row over the gorge.
        land.Hop(Props.Glass(3.2f, 3.2f), gap: 1.2f, rise: 0.3f);
        // From here to the toll island no hop has a turn. Suspend sets its cables at a fixed X, so
        // a turn in this stretch would carry the towers out from under them.
        var near = land.Hop(Pier, gap: 1.2f, rise: 0.4f).Set(Tower);
        land.Hop(Props.Glass(3, 3), gap: 1.5f, rise: 0.4f);
        land.Hop(Props.Glass(3, 3), gap: 1.6f, rise: 0.4f);
        land.Hop(Props.Glass(3, 3), gap: 1.6f, rise: 0.4f);
        var far = land.Hop(Pier, gap: 1.5f, rise: 0.4f).Set(Tower);
        land.Hop(Props.Glass(2.8f, 2.8f), gap: 1.8f, rise: 0.6f);
        var toll = land.Hop(Island(5.5f, seed: 16), gap: 1.8f, rise: 0.6f)
            .Set(Cabin(3, 3.4f), -2.2f, 2.4f, yaw: -35).Set(Pine(5), 1.2f, 4).Set(Anchors, 0, -3.6f);
        // Cables can be slung now that the four stops exist. The ends at height 1 sink into anchor
        // blocks 1.2 high. The deck heights are plain numbers that follow the rises by hand: the
        // stops from near to far climb from 0.7 to 2.3, and that span uses 1.3.
        Suspend(land, head.At(0, 1, 4), near.At(0, TowerHeight, 0), sag: 0.8f, deck: 0.2f);
        Suspend(land, near.At(0, TowerHeight, 0), far.At(0, TowerHeight, 0), sag: 5.4f, deck: 1.3f);
        Suspend(land, far.At(0, TowerHeight, 0), toll.At(0, 1, -3.6f), sag: 0.8f, deck: 2.8f);
        land.Aside(() =>
        {
            // The sharp turn to the negative side parts this branch from the main route, which
            // goes on with a turn of 70.
            land.Hop(IceLedge(2.4f, 2.4f, 1), gap: 1.8f, turn: -100);
            land.Hop(Island(3.2f, seed: 17), gap: 2).Set(Crystals(Ice), 1.7f, 1.3f).Set(Snowman, -1.7f, 1.2f, scale: 0.7f);
            land.SkinPoint(Skins.Penguin, 0, 0.8f);
        });

        // Round the old gatehouse, where the panes begin to climb.
        land.Grab(Gatehouse(2, 3.4f), gap: 0.6f, rise: 2.6f, turn: 70);
        land.Hop(Props.Glass(), gap: 1.8f, rise: 1, turn: 25);
        land.Hop(Gatehouse(2.2f, 4), gap: 1.8f, rise: 1, turn: 25).Set(Flag, -1.5f, 0.8f);
        land.Grab(Gatehouse(2, 5), gap: 1, rise: 2.7f, turn: 45);

        // Home along the fallen bridge: no resting on glass, and a ledge to catch from it.
        land.Hop(Props.Glass(), gap: 2, rise: 1, turn: 15);
        land.Hop(Props.Glass(), gap: 2, rise: 1);
        // Rises sort the moves in this land: hops climb 1 at most, while grabs climb 2.3 to 2.7.
        land.Grab(Ruin, gap: 1.3f, rise: 2.3f);
        land.Hop(Props.Glass(1.5f, 4), gap: 2, rise: 0.9f, turn: 10);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2, rise: 1, turn: 20);
        land.Grab(Ruin, gap: 1.4f, rise: 2.4f, turn: 20);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.2f, rise: 1, turn: 25);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.2f, rise: 1, turn: 20);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.2f, rise: 1, turn: 20);
        land.Grab(Gatehouse(2, 3.4f), gap: 1.4f, rise: 2.3f, turn: 35).Set(Flag, -1.4f, 0.6f);
        land.Leave(gap: 1, rise: 2.6f, turn: 60);

        // Snowfield, peak and trees share this centre and nest by radius: the peak takes 4.4, the
        // trees stand from 4.6 to 5.6, and the snow reaches 6.5.
        Vector3 gorge = new(-15, -3, 27);
        land.Set(Snowfield(6.5f, seed: 19, depth: 5), gorge);
        land.Set(Peak(4.4f, 10), gorge);
        land.Set(Wood(4, 4.6f, 5.6f, height: 3.4f), gorge);
        // The height of -0.7 is the drop given to the gorge floor, so this peak stands on it.
        land.Set(Peak(3.6f, 7), new(10, -0.7f, 27));

        land.Set(FallenArches, new(33, 2, 30), yaw: 95);
        land.Set(FallenArches, new(17, -1, 61), yaw: 15, scale: 0.8f);
        land.Strew(LonePine, new(27, 5, 10), new(-21, 10, 12));
        land.Weather(new(6, 0, 24), seed: 3);
    }

    /// <summary>
    /// The windows' distance follows the radius, but their depth of 1.7 is fixed, so a gatehouse
    /// has to be taller than that.
    /// </summary>
    private static Foothold Gatehouse(float radius, float height) => Bastion(radius, height).Dressed(kit => kit
        .Around(4, radius * 0.88f, _ => kit.At(0, -1.7f, 0).Window(0.6f)));

    /// <summary>
    /// The box is placed by its centre, hence half the height: it runs from 0 to 8.5.
    /// </summary>
    private static Collider Post(float right) => Collider.Box(new(0.7f, TowerHeight, 0.7f), new(right, TowerHeight / 2, 0));

    /// <summary>A stump of the old viaduct, with the springing of its arches still on it.</summary>
    private static Foothold Ruin => Foothold.Slab("Ruined pier", 3, 3.6f, 5, kit => kit
        .Cap(Outline.Rectangle(3, 3.6f, 0.2f))
        .Loft([.. ArchStump.Select((length, i) => Outline.Rectangle(2.9f, length).Ring(-0.3f - i))], Masonry)
        .Mirrored(() => kit.Row(2, new(1.3f, 0, -1), new(1.3f, 0, 1), _ =>
            kit.Block(0.3f, kit.Between(0.3f, 0.8f), 0.8f, Granite.Topped(Snow))))
        .At(0, -0.3f, 0).Block(3.05f, -0.35f, 3.75f, Red)
        .Around(2, 1.47f, _ => kit.At(0, -2.2f, 0.12f).Window(0.7f))
        .At(0, -0.6f, 0).Icicles(Outline.Rectangle(3, 3.7f), 1.2f)
        .At(0, -6.3f, 0).Footing(2.2f));

    /// <summary>Slings both cables of a span, with hangers down to the height of its deck.</summary>
    private static void Suspend(LandKit land, Vector3 near, Vector3 far, float sag, float deck) => land.Dress(kit => kit.Mirrored(() =>
    {
        // Both ends have their X replaced by HalfWidth, and Mirrored supplies the other cable. The
        // step count comes from the Z distance alone, one per 1.6 rounded down, so near must have
        // the smaller Z: a span of 16 gets 10 steps.
        var cable = Curve.Bow(near with { X = HalfWidth }, far with { X = HalfWidth }, Vector3.Down * sag, (int)((far.Z - near.Z) / 1.6f));
        kit.Tube(cable, 0.12f, Red, sides: 4);
        // The end points are skipped because they sit on a tower or anchor. Points less than 1
        // over the deck get no hanger: with a deck at 1.3, a cable point at 2.5 has one 1.2 long,
        // and a point at 2.2 has none.
        foreach (var point in cable[1..^1].Where(point => point.Y > deck + 1))
        {
            kit.Tube(point, point with { Y = deck }, 0.035f, Iron, sides: 3).At(point with { Y = deck - 0.4f }).Lamp(0.8f);
        }
    }));
}
