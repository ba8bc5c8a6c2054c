/*
 * Builds the Piston Hall land. Design hands Lay over as a callback, and Lay drives a single
 * LandKit from the threshold to the exit: a Walk or Hop is placed by gap, rise and turn from where
 * the walk stands, so the order of the calls is the route. Ram and OnTrack act on the deck just
 * reached, so each comes straight after the hop that lays it. With the route laid, Lay furnishes
 * the hall about Centre from the scenery members, then adds the yards and the surroundings.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Lifts and shuttles: up the nave of a roofless engine house, and back again over its pistons.</summary>
internal static class PistonHall
{
    private const float Width = 22;
    private const float Length = 27;
    private const float WallHeight = 11;

    /// <summary>
    /// With Length at 27, the floor runs from 12.5 to 39.5 forward; the yards in Lay are placed to
    /// suit those edges.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 0, 26);

    /// <summary>
    /// The Landmark entries repeat the names given to the EndWall and Cylinder scenery, so rename
    /// them together.
    /// </summary>
    public static LandDesign Design => new("Piston Hall", Skies.Ember(2), Lay) { Landmark = ["End wall", "Cylinder"] };

    private static Foothold Floor => Bedrock(Outline.Rectangle(Width, Length, 2), Lilac, 6).Dressed(kit => kit
        .At(0, -0.235f, 0).Group(() => Tiles(kit, Width - 2, Length - 2, Peach, size: 1.6f)));

    private static Scenery EndWall => new("End wall", kit =>
    {
        Brickwork(kit, 18, WallHeight, 1.2f);
        // Pillars stand 4.6 and 8.8 out on both sides, with the windows at 6.7, halfway between.
        // Around takes 0.6, half the wall's thickness, to put windows on both faces: two faces,
        // two sides and two heights make eight.
        kit.At(0, WallHeight, 0).Gable(18, 4, 1.2f, Brick.Glowing(0.15f))
            .Mirrored(() => kit.Beam(new(9.6f, WallHeight - 0.1f, 0), new(0, WallHeight + 4.2f, 0), 1.8f, Burnished(Verdigris),
                thickness: 0.5f)
                .Row(2, new(4.6f, 0, 0), new(8.8f, 0, 0), _ => kit.Block(0.8f, WallHeight, 1.7f, Ivory.Grounded())))
            .Around(2, 0.6f, _ => kit.Mirrored(() => kit.Row(2, new(6.7f, 1.5f, 0), new(6.7f, 6.4f, 0), _ => Window(kit, 1.9f, 3.8f))));
    })
    {
        // One convex hull: the wall's rectangle at heights 0 and 11, then a sliver 0.1 wide at 15
        // for the ridge. The pillars are 1.7 deep against the wall's 1.2, so they stand 0.25
        // outside it on each face.
        Solids = () => [Collider.Hull([.. Outline.Rectangle(18, 1.2f).Ring(0), .. Outline.Rectangle(18, 1.2f).Ring(WallHeight),
            .. Outline.Rectangle(0.1f, 1.2f).Ring(WallHeight + 4)])],
    };

    private static Scenery Cylinder => new Scenery("Cylinder", kit => kit
        .Block(3.2f, 0.8f, 3.2f, Iron, bevel: 0.12f)
        .Lathe([(1.3f, 0.8f), (1.3f, 3.4f), (1.55f, 3.5f), (1.55f, 4)], Burnished(Verdigris), sides: 8)
        .At(0, 1, 0).Cylinder(1.36f, 0.35f, Fire, sides: 8)
        .Around(2, 1.25f, _ => kit.At(0, 2.4f, 0).Group(() => Gauge(kit, 0.5f)))).Solid(1.5f, 4);

    /// <summary>
    /// An At moves just the shape that follows it, so both offsets count from the top of the
    /// piston: the rod runs from -1.35 to -2.55, and the burner sits at its foot.
    /// </summary>
    private static Foothold PistonHead => Capped("Piston head", 1.45f, 1.6f, Ivory, kit => kit
        .Lathe([(1.35f, 0), (1.35f, -0.3f), (1.35f, -0.45f), (1.35f, -0.75f), (1.35f, -0.9f), (1.35f, -1.35f)],
            Lilac.Banded(Verdigris).Glowing(0.3f))
        .At(0, -1.35f, 0).Cylinder(0.35f, -1.2f, Burnished(Lilac), sides: 6).At(0, -2.5f, 0).Group(() => Burner(kit, 0.55f)));

    private static void Lay(LandKit land)
    {
        Threshold(land, Slate, turn: -110, inlay: kit => kit
            .Patch(Outline.Circle(0.9f, 12), Burnished(Copper)).At(0, 0.015f, 0).Patch(Outline.Circle(0.62f, 12), Lilac.Glowing(0.5f))
            .At(0, 0.03f, 0).Patch(Outline.Circle(0.3f, 8), Lit)).Set(Standpipe, 4.2f, 2.2f, yaw: 55).Set(Kegs, 4.4f, -1.4f)
            .Set(Standpipe, -4.3f, 2.8f, yaw: -55, scale: 0.8f);

        // Up the nave, on a shuttle and a lift that have the floor under them.
        land.Walk(Girder(7, 2.2f));
        land.Walk(Court(4, 4, Verdigris));
        land.Hop(Props.Deck(), gap: 1.2f, rise: 0.9f);
        OnTrack(land, 2.6f, forward: 4, up: 1.2f, right: -2.5f);
        land.Hop(Pier(3, 3), gap: 1.3f, rise: 0.7f);
        land.Hop(Props.Deck(), gap: 1.2f, rise: 0.4f, turn: 45);
        // From the court to the top of this lift the walk gains 0.9 + 1.2 + 0.7 + 0.4 + 8.5 =
        // 11.7. A change to any of these shifts the pieces laid after it.
        Ram(land, 8.5f);

        // Along the top of the aisle and back above the pistons, from one shuttle to another.
        land.Hop(Workshop(4.4f, 4.4f, 2.8f), gap: 1.4f, rise: 0.5f, turn: 45).Trestled().Set(Lamp, -1.7f, -1.7f);
        land.Hop(PistonHead, gap: 2, rise: 0.9f, turn: 70);
        land.Hop(Props.Deck(), gap: 1.3f, rise: 0.3f, turn: 20);
        OnTrack(land, 2.6f, forward: 5);
        land.Hop(Props.Deck(), gap: 1.4f);
        OnTrack(land, 2.6f, forward: 5, up: 2);
        land.Hop(Plaza(3.6f, Slate, -130), gap: 1.3f, rise: 0.4f).Set(Standpipe, -1.2f, 2.4f, yaw: -25);
        land.Aside(() =>
        {
            land.Hop(Tank(), gap: 2, turn: -80);
            land.Hop(Workshop(), gap: 2, rise: 0.5f).Set(Lamp, 1.7f, 1.7f);
            land.FloorButton(Boosters.DoubleJump);
        });

        // Outside, the rides hang between beams.
        land.Hop(Girder(5, 1.1f).Rising(1), gap: 2, rise: 0.6f, turn: 60).OnBurners();
        land.Hop(PistonHead, gap: 2.2f, rise: 0.9f, turn: 25);
        land.Hop(Props.Deck(2.8f, 2.8f), gap: 1.4f, turn: 20);
        Ram(land, 6);
        land.Hop(Tank(), gap: 1.6f, rise: 0.5f, turn: 15);
        land.Hop(Props.Deck(2.8f, 2.8f), gap: 1.4f, turn: 20);
        OnTrack(land, 2.2f, forward: 3, up: 2.5f);
        land.Hop(PistonHead, gap: 1.5f, rise: 0.6f, turn: 10);
        land.Hop(Girder(4.5f, 1), gap: 2.3f, rise: 0.6f, turn: 10).OnBurners();
        land.Hop(PistonHead, gap: 2.4f, rise: 0.8f, turn: 15);
        land.Leave(gap: 1.2f, rise: 2.7f, turn: 10);

        // Offsets on this site count from Centre. The rose window is a disc 1.36 thick, drawn back
        // by half of that to centre it in the 1.2 wall, so it shows 0.08 on each face. The gears
        // at 11.5 and 13.7 stand 1.1 to either side of the wall at 12.6.
        var hall = SiteAt(land, Centre, Floor).Set(EndWall, 0, 12.6f)
            .Set(new("Rose window", kit => kit.Turned(pitch: 90).At(0, -0.68f, 0).Cylinder(3.7f, 1.36f, Fire, sides: 16)), 0, 12.6f,
                up: 5.6f)
            .Set(TurningGear(3.8f, Verdigris), 0, 11.5f, up: 5.6f).Set(TurningGear(3.8f, Verdigris), 0, 13.7f, up: 5.6f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var bay = 0; bay < 3; bay++)
            {
                // The bays lie at -8.6, -2.2 and 4.2. The arcade is centred on -2.2 with arches
                // 6.4 apart, so each cylinder faces an arch; change the spacing in both places.
                var forward = (bay * 6.4f) - 8.6f;
                // At 5.6 up, the piston's rod of length 3 ends at 2.6, below the cylinder's rim at
                // 4. The last number runs from 0.72 to 1.22 and differs for all six, so that they
                // do not heave alike.
                hall.Set(Cylinder, side * 7.6f, forward)
                    .Set(Heaving("Piston", Piston, 2.2f, 0.8f + (0.17f * bay) + (0.08f * side)), side * 7.6f, forward, up: 5.6f);
            }

            hall.Set(Arcade, side * 10.1f, -2.2f, yaw: 90).Set(Smoke(0.8f, Ivory), side * 8.6f, -8.6f, up: 3.6f);
        }

        // Yards beside the hall, under the climb outside, end a fall and lead back in. They leave the way up from below open.
        land.Set(Yard(9.5f, 30, Slate, Peach), new(-22.25f, GroundLevel, 7));
        land.Set(Yard(13.5f, 10.5f, Slate, Peach), new(-20.25f, GroundLevel, -2.75f));
        // Spans -17.5 to -2.5 across, starting at the inner edge of the long yard (-22.25 + 4.75),
        // and 11 to 22 forward, so it overlaps the hall floor and leaves no gap between them.
        land.Set(Yard(15, 11, Slate, Peach), new(-10, GroundLevel, 16.5f));
        land.Set(Yard(10, 15, Slate, Peach), new(9, GroundLevel, 5.5f));
        Environs(land, Centre, BeamEngine, night: 0.3f, seed: 4);
    }

    /// <summary>Makes the deck that the walk has come to a lift, on a rod that slides out of a sleeve.</summary>
    private static void Ram(LandKit land, float height)
    {
        // The rod ends at height + 1 below the deck. Raised by the full height, its foot is still
        // 1 below the starting level and the sleeve's mouth only 0.7, so 0.3 of rod stays inside
        // at the top.
        var lift = land.Lift(height, speed: 3.4f)
            .Dress(kit => kit.At(0, -0.4f, 0).Cylinder(0.4f, -height - 0.6f, Burnished(Lilac), sides: 8));
        // Set on the land and not dressed onto the lift, so that the sleeve stays put while the
        // rod slides. The rings have radius 0.87 to show outside its 0.8 wall.
        land.Set(new("Sleeve", kit => kit
            .Lathe([(1.15f, 0), (1.15f, -0.4f), (0.8f, -0.6f), (0.8f, -height), (0, -height - 0.8f)], Burnished(Copper), sides: 8)
            .Row(3, new(0, -1.4f, 0), new(0, 0.6f - height, 0), _ => kit.Cylinder(0.87f, 0.3f, Fire, sides: 8))), lift.At(0, -0.7f, 0));
    }

    /// <summary>
    /// The beam is rolled by 12 degrees, which lifts its right end to about 5.6 + 3.4 × sin 12 =
    /// 6.3. The last rod runs from the gear's hub to that height, so change the tilt and the rod
    /// together.
    /// </summary>
    private static void BeamEngine(MeshKit kit) => kit
        .Group(() => Outcrop(kit, 4.6f)).Block(1.8f, 5.4f, 1.6f, Brick, taper: 0.5f).At(0, 1, 0).Plate(Archway(0.7f, 1.6f), 1.7f, Fire)
        .At(0, 5.6f, 0).Turned(roll: 12).Plate([new(-3.4f, 0), new(0, 0.7f), new(3.4f, 0), new(0, -0.7f)], 1, Burnished(Verdigris))
        .At(-3, 0, 0).Lathe([(1, 0), (1, 2), (1, 2.3f), (0.2f, 2.6f), (0.2f, 5)], Copper.Banded(Lamplight).Glowing(0.3f), sides: 6)
        .At(2.9f, 2.1f, 0).Plate(Outline.Gear(2.1f, 1.6f, 8), 0.5f, Burnished(Brass))
        .Beam(new(2.9f, 2.1f, -0.4f), new(3.2f, 6.3f, -0.4f), 0.3f, Ivory);

    private static void Piston(MeshKit kit) => kit
        .Cylinder(0.4f, -3, Burnished(Lilac), sides: 6)
        .Lathe([(1.2f, 0), (1.2f, 0.4f), (1.2f, 0.6f), (1.2f, 1), (0.8f, 1.5f), (0, 1.7f)], Copper.Banded(Brass).Glowing(0.35f), sides: 8);

    private static Scenery Arcade => new("Arcade", kit => kit
        .Row(4, new(-9.6f, 0, 0), new(9.6f, 0, 0), _ =>
        {
            Brickwork(kit, 1, 5.6f, 1);
            kit.At(0, 5.6f, 0).Block(1.4f, 0.35f, 1.4f, Ivory).At(0, 7.2f, 0).Group(() => Lantern(kit, 0.45f, Molten));
        })
        .Row(3, new(-6.4f, 5.9f, 0), new(6.4f, 5.9f, 0), _ => kit
            .Sweep(Curve.Arc(3.1f, steps: 7), Outline.Rectangle(0.7f, 0.5f), Ivory.Banded(Brick).Glowing(0.2f))))
    {
        // One box to a pier, at -9.6, -3.2, 3.2 and 9.6 like the Row above. The height 5.95 is the
        // pier's 5.6 plus the 0.35 capital. The arches and lanterns get no solid.
        Solids = () => [.. Enumerable.Range(0, 4).Select(pier => Collider.Box(new(1, 5.95f, 1), new((6.4f * pier) - 9.6f, 2.975f, 0)))],
    };
}
