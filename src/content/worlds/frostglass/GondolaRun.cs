/*
 * Builds a land whose main legs are three rides in moving cars. Lay walks from stop to stop and,
 * each time it has reached a Platform, calls Ride, which adds the car, the far platform, the
 * cables and a pylon. Ride works from the land's current stop and leaves the walk on the far
 * platform, so the next hop starts there. CableHeight and Gauge are shared by the car's hangers,
 * the gantries, the wheel and the cables, which is what makes them meet in the air.
 */
using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Ships: three cable cars, round and high over a hamlet by a frozen lake.</summary>
internal static class GondolaRun
{
    /// <summary>Over the deck: above the camera, and above any jump.</summary>
    private const float CableHeight = 6.4f;

    /// <summary>How far to either side the cables run: one down the middle would cross the camera's view of the climber.</summary>
    private const float Gauge = 1.7f;

    /// <summary>
    /// Distance of a gantry leg from the middle. The legs stand outside the cables at 1.7, and
    /// their feet, 0.6 wide, end at 2.8, exactly the edge of the 5.6-wide platform.
    /// </summary>
    private const float LegSpread = 2.5f;

    /// <summary>
    /// The rim's radius is 0.1 less than Gauge, so the two cables pass along its sides. The three
    /// bars cross at the centre and read as six spokes.
    /// </summary>
    private static readonly Mesh Wheel = Mesh.Of(kit => kit
        .Torus(Gauge - 0.1f, 0.18f, Red.Striped(Linen), tubeSides: 4).Around(3, 0, _ => kit.Box(0.16f, 0.16f, 3, Iron)));

    /// <summary>
    /// Built downwards from its origin with negative heights, so the origin is the point that hangs
    /// on the wire: the hanger and roof come first, and the floor ends at -3.4.
    /// </summary>
    private static readonly Mesh FarCar = Mesh.Of(kit => kit
        .Block(0.14f, -1.4f, 0.14f, Iron)
        .At(0, -1.3f, 0).Block(1.9f, -0.3f, 2.7f, Red.Topped(Snow))
        .At(0, -1.6f, 0).Block(1.6f, -0.8f, 2.4f, Flame)
        .At(0, -1.6f, 0).Block(1.7f, -0.8f, 0.3f, Red)
        .At(0, -2.4f, 0).Block(1.8f, -1, 2.6f, Red, bevel: 0.15f));

    /// <summary>
    /// Landmarks are matched by name, so Belfry here has to stay the same as the name in the
    /// scenery below.
    /// </summary>
    public static LandDesign Design => new("Gondola Run", Skies.Frost(4), Lay) { Landmark = ["Belfry", "Cabin"] };

    /// <summary>It has no roof, which would hide a climber who has just stepped out.</summary>
    private static Foothold Gondola => Props.Deck(3.2f, 4).Dressed(kit => kit
        .At(0, -0.45f, 0).Block(3.2f, -0.6f, 4, Red, bevel: 0.15f, taper: 0.8f)
        .Mirrored(() => kit
            .At(1.62f, -0.1f, 0).Block(0.16f, 1.05f, 3.9f, Red.Topped(Linen), bevel: 0.05f)
            .At(1.62f, 0.45f, 0).Box(0.2f, 0.18f, 3.6f, Linen)
            .Row(3, new(1.62f, 1.45f, -1.2f), new(1.62f, 1.45f, 1.2f), _ => kit.Box(0.08f, 1, 0.95f, Lamplight.Glowing(0.7f)))
            .Row(4, new(1.62f, 0.9f, -1.8f), new(1.62f, 0.9f, 1.8f), _ => kit.Block(0.16f, 1.1f, 0.26f, Red))
            .At(1.62f, 1.95f, 0).Block(0.5f, 0.25f, 4.1f, Red.Topped(Snow))
            .At(Gauge, 2.1f, 0).Cylinder(0.07f, CableHeight - 2.1f, Linen, sides: 4)
            .At(Gauge, CableHeight, 0).Box(0.24f, 0.36f, 1.1f, Red)));

    /// <summary>
    /// The masonry runs from -0.4 down to -1.8, where the footing takes over. The windows are on
    /// the near side, the one that a climber sees on the way in.
    /// </summary>
    private static Foothold Platform => Boardwalk(5.6f, 3.6f).Dressed(kit => kit
        .At(0, -0.4f, 0).Block(5, -1.4f, 3.2f, Masonry, taper: 0.9f)
        .Row(2, new(-1.2f, -1.05f, -1.55f), new(1.2f, -1.05f, -1.55f), _ => kit.Window(0.6f))
        .At(0, -1.8f, 0).Scaled(1, 1, 0.75f).Footing(3));

    /// <summary>
    /// The crossbar is centred at CableHeight + 0.7 = 7.1, which leaves room for the cables to pass
    /// beneath it at 6.4.
    /// </summary>
    private static Scenery Gantry => new("Gantry", kit => kit
        .Mirrored(() => kit.At(LegSpread, 0, 0).Group(() => kit
            .Block(0.6f, 0.7f, 0.6f, Granite.Topped(Snow))
            .Block(0.3f, CableHeight + 0.7f, 0.3f, Timber)
            .Beam(new(0, CableHeight - 0.8f, 0), new(-1.2f, CableHeight + 0.6f, 0), 0.18f, Bark)
            .At(0, 2.4f, -0.35f).Lamp()))
        .At(0, CableHeight + 0.7f, 0).Box(5.8f, 0.35f, 0.5f, Bark)
        .At(0, CableHeight + 0.85f, 0).Gable(6.4f, 1.1f, 2.2f, Red.Topped(Snow)))
    {
        // The colliders stand on the platform, centred at half their height of 6. That figure is
        // written out and does not follow CableHeight.
        Solids = () => [Collider.Cylinder(0.25f, 6, new(-LegSpread, 3, 0)), Collider.Cylinder(0.25f, 6, new(LegSpread, 3, 0))],
    };

    /// <summary>
    /// It has no fixed shape, just a moving one: the wheel is added when the scenery comes to life,
    /// 0.1 above the cables.
    /// </summary>
    private static Scenery Winch => new("Winch") { Life = place => place.AddModel(Wheel, Vector3.Up * (CableHeight + 0.1f)).Spinning(5) };

    /// <summary>
    /// The four clock faces and windows are set 1.3 from the middle, half the tower's width of 2.6,
    /// so a wider tower needs that number changed as well. The roof profile is pairs of radius and
    /// height, starting on the wall top at 7 and closing to a point 4.8 above it.
    /// </summary>
    private static Scenery Belfry => new Scenery("Belfry", kit => kit
        .Block(2.6f, 7, 2.6f, Linen.Grounded().Glowing(0.3f), bevel: 0.1f)
        .Around(4, 1.3f, _ => kit
            .At(0, 5.7f, 0).Plate(Outline.Circle(0.8f, 10), 0.12f, Flame)
            .Beam(new(0, 5.7f, 0.08f), new(0, 6.3f, 0.08f), 0.09f, Iron).Beam(new(0, 5.7f, 0.08f), new(0.4f, 5.5f, 0.08f), 0.09f, Iron)
            .At(0, 3, 0).Window(0.8f))
        .At(0, 7, 0).Lathe([(2.3f, 0), (1.1f, 0.6f), (1.6f, 1.5f), (1.2f, 2.3f), (0.3f, 3), (0, 4.8f)], Red.Varied(), sides: 8))
        .Solid(2.6f, 8, 2.6f);

    /// <summary>Another line, out of reach, with its car plying between two masts.</summary>
    private static Scenery FarLine => new("Far line", kit => kit
        .Row(2, Vector3.Back * 14, Vector3.Forward * 14, _ => kit
            .Footing(3).Lattice(1.2f, 8.4f, 3).At(0, 8.3f, 0).Box(3, 0.4f, 0.6f, Red.Topped(Snow)).At(1.8f, 0, 0.6f).Fir(3.4f, tiers: 2))
        .Tube(new(0, 8, -14), new(0, 8, 14), 0.07f, Iron, sides: 3))
    {
        // The car hangs at 8, the height of the wire, and moves along Z, the way the wire runs
        // between masts at -14 and 14. Moving the masts means checking the motion's numbers too.
        Life = place => place.AddModel(FarCar, Vector3.Up * 8).Bobbing(22, 9, AnimAxis.Z),
        IsBackdrop = true,
    };

    private static void Lay(LandKit land)
    {
        land.Arrive(Island(6, seed: 28, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -4.6f), new(0.2f, 0), new(-1, 4.6f)))
            .Set(Stores, 2.6f, 3.6f).Set(Pine(), -4.4f, 0.6f).Set(Fence(3), 4.6f, 1, yaw: 80).Set(Snowman, -3, 3.2f, yaw: -30, scale: 0.8f);

        // The valley floor, round the hamlet and under every car: a fall from any of them ends in the snow.
        land.Floor(seed: 33, (new(14, 0, 20), 13), (new(-6, 0, 33), 6.5f), (new(35, 0, 27), 9), (new(10, 0, -1), 8), (new(-3, 0, 11), 6));

        // A short, slow ride to learn on.
        land.Hop(Platform, gap: 1.2f, rise: 0.5f, turn: -15);
        // Ride takes the current stop as its lower station, so the platform just before it is
        // needed and nothing may come between them.
        Ride(land, forward: 13, up: 4, speed: 4);
        land.Hop(Crag(2.2f, seed: 29), gap: 1.8f, rise: 0.4f, turn: 20).Set(Pine(3), -1.4f, 0.6f);
        land.Grab(Trestle(), gap: 1.2f, rise: 2.3f, turn: 50);

        // The long span over the lake.
        land.Hop(Platform, gap: 2, rise: 0.5f, turn: 45);
        Ride(land, forward: 19, up: 7, speed: 5);
        land.Hop(Island(3.4f, seed: 30), gap: 1.8f, rise: 0.3f, turn: 15).Set(Flag, 0, 2.5f);
        land.Aside(() =>
        {
            // The branch turns by -50 while the main route goes on with a turn of 55, which keeps
            // the two apart.
            land.Cross(RopeBridge(3.5f), Island(3, seed: 31), turn: -50).Set(Stores, -1.4f, 1.6f).Set(Lantern, 1.7f, 1.2f);
            land.VehiclePoint(Vehicles.HoverBike, 0, 0.4f);
        });
        land.Hop(Props.Glass(), gap: 2, rise: 0.7f, turn: 55);

        // The last car is reached over glass, and left for a pole.
        land.Hop(Platform, gap: 2, rise: 0.7f, turn: 50);
        // The third ride is the fastest: speeds go from 4 to 5 to 5.5 as the climber learns.
        Ride(land, forward: 15, up: 7, speed: 5.5f);
        land.Hop(Log(4).Rising(0.7f), gap: 2, rise: 0.4f, turn: 20);
        land.Grab(Trestle(), gap: 1.5f, rise: 2.4f, turn: 42).Set(Flag, -1.3f, 1.2f);
        land.Hop(Props.Glass(), gap: 2.2f, rise: 0.6f, turn: 45);
        land.Leave(gap: 1.2f, rise: 2.3f, turn: 45);

        // The hamlet's centre is the middle of the largest floor patch, whose radius is 13. The
        // floor has its own copy of the position, so the two must be moved together.
        BuildHamlet(land, new(14, -0.15f, 20));
        land.Set(FarLine, new(24, 7, 54), yaw: 100);
        land.Strew(LonePine, new(-17, -1, 24), new(0, 4, 47), new(50, 9, 16), new(24, 15, -13));
        land.Weather(new(12, 0, 20), seed: 5);
    }

    /// <summary>From the platform that the walk has come to, by a car and its cable, to another.</summary>
    private static void Ride(LandKit land, float forward, float up, float speed)
    {
        // The lower station is the stop reached last; it gets its gantry and wheel before the walk
        // moves on.
        var valley = land.Here.Set(Gantry).Set(Winch);
        land.Hop(Gondola, gap: 1);
        // The leg is given as sideways, forward and up. The walk then carries on from where the
        // car ends, so the next hop lands on the upper platform.
        var car = land.Sail(speed, (0, forward, up));
        var summit = land.Hop(Platform, gap: 1).Set(Gantry);
        // Four points give the cable its shape: over the lower platform, the car's start, the
        // car's end, and over the upper platform. The order matters, as the pylon below is placed
        // from the middle two.
        Vector3[] cable = [valley.Position, car.Position, car.Departure.Position, summit.Position];
        // Sideways as seen from the car. None of the hops in this method turns, so one offset fits
        // the whole length of the cable.
        var aside = car.Pose.Rotation * Vector3.Right * Gauge;
        // The same line is drawn twice, at minus and plus Gauge from the middle and lifted to
        // CableHeight, where the car's hangers end.
        land.Dress(kit => kit.At(Vector3.Up * CableHeight).Row(2, -aside, aside, _ => kit.Tube(cable, 0.04f, Iron, sides: 3)));

        // Halfway along the ride itself, leaving out the short hops at either end.
        var half = new Pose(Vector3.Lerp(cable[1], cable[2], 0.5f), car.Pose.Yaw);
        // The mast stands 4 to the side so that the car can pass. From a base at -5 it rises 6.4 +
        // 5.6 = 12, to 7, where the arm lies. The arm is centred at -1.4 and 6.8 long, so it runs
        // from -4.8 to 2 and covers both the mast and the cables at 1.7 on either side.
        land.Set(new("Pylon", kit => kit
            .At(-4, -5, 0).Footing(2.2f).At(-4, -5, 0).Lattice(1.4f, CableHeight + 5.6f, 5)
            .At(-1.4f, CableHeight + 0.6f, 0).Box(6.8f, 0.4f, 0.7f, Red.Topped(Snow), bevel: 0.08f)
            .At(-4, CableHeight + 0.8f, 0).Lamp(1.6f)), half.Position, half.Yaw);
    }

    /// <summary>
    /// Builds four equal faces round the middle. A face draws one corner post, since its neighbour
    /// brings the other. Post and brace thickness grow with the width.
    /// </summary>
    private static MeshKit Lattice(this MeshKit kit, float width, float height, int bays) => kit.Around(4, width / 2, _ =>
    {
        kit.At(width / 2, 0, 0).Cylinder(0.06f + (width * 0.06f), height, Red, sides: 4);
        for (var bay = 0; bay < bays; bay++)
        {
            // Braces swap sides from bay to bay and so join into a zigzag. With width 1.4, height
            // 12 and 5 bays, the first goes from 0.7 at the ground to -0.7 at 2.4, and the next
            // from there back to 0.7 at 4.8.
            var side = bay % 2 == 0 ? width / 2 : -width / 2;
            // The height is multiplied by the bay before dividing, which keeps the sum in floats;
            // bay / bays by itself would be whole-number division and give 0.
            kit.Tube(new(side, height * bay / bays, 0), new(-side, height * (bay + 1) / bays, 0), 0.03f + (width * 0.035f), Linen,
                sides: 3);
        }
    });

    /// <summary>
    /// Everything is placed relative to the green, so the hamlet moves as one. The trees stand at 9
    /// to 10.3 from the centre, outside the houses and inside the floor patch of 13.
    /// </summary>
    private static void BuildHamlet(LandKit land, Vector3 green)
    {
        land.Set(Lake(4), green + new Vector3(-0.5f, 0, -3));
        land.Set(Belfry, green + new Vector3(0, 0, 4), yaw: 20);
        land.Set(Cabin(), green + new Vector3(-5.8f, 0, 3.4f), yaw: -25);
        land.Set(Cabin(3.2f, 4), green + new Vector3(5.6f, 0, 3), yaw: 50);
        land.Set(Snowman, green + new Vector3(5.6f, 0, -3.4f), yaw: 40);
        land.Set(Wood(6, 9, 10.3f, height: 3.6f), green);
    }
}
