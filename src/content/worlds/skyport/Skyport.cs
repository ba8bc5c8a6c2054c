/*
 * Lays out the hub around the plaza and holds the palette that its scenery shares. World hands Lay
 * to the area's design, and Lay places the plaza, the gates with the isles behind them, the two
 * side branches, the railing and at last the far scenery. The branches return their bridges, which
 * the plaza's railing needs, so it can only be set after both.
 */
namespace Cloudstep.Content;

/// <summary>
/// The hub: a railed plaza with a gate to each world, a warm-up yard to its left and an airship's dock to its right. It is laid out
/// for the view from its start point, where nothing tall stands before a gate, the lighthouse or the airship.
/// </summary>
public static partial class Skyport
{
    private static readonly Color Grass = Color.Hex(0x82CE58);
    private static readonly Color Leaves = Color.Hex(0x45AD5C);
    private static readonly Color Sand = Color.Hex(0xEBCFA0);
    private static readonly Color Cream = Color.Hex(0xFFF0D0);
    private static readonly Color Wood = Color.Hex(0xB0703F);
    private static readonly Color Plank = Color.Hex(0xDEA765);
    private static readonly Color Coral = Color.Hex(0xF0604D);
    private static readonly Color Teal = Color.Hex(0x2FB0C2);
    private static readonly Color Gold = Color.Hex(0xFFC93F);
    private static readonly Color Navy = Color.Hex(0x3D4A86);
    private static readonly Color Blossom = Color.Hex(0xFF9FC0);

    /// <summary>
    /// Static fields are initialised from top to bottom, so Grass has to stay above this line.
    /// </summary>
    private static readonly Paint Turf = Color.Hex(0x58B44C).Topped(Grass);
    private static readonly Paint Rock = Color.Hex(0xDBA876).FadingTo(Color.Hex(0x9680B0)).Varied();
    private static readonly Paint Lamplight = Color.Hex(0xFFE9A0).Glowing();

    private static readonly Pose MeadowGate = new(new(0, 0, 12.9f));
    /// <summary>
    /// The side gates mirror each other: X and yaw change sign together, so that both turn outwards
    /// from the middle.
    /// </summary>
    private static readonly Pose FrostGate = new(new(-8.3f, 0, 12.4f), -30);
    private static readonly Pose EmberGate = new(new(8.3f, 0, 12.4f), 30);

    /// <summary>
    /// The landmark is given by name, and Lay gives the lighthouse that same name; change the two
    /// together.
    /// </summary>
    public static WorldDesign World =>
        new("Skyport", Color.Hex(0xFFD86B), [new("Skyport", Skies.Skyport, Lay) { Landmark = ["Lighthouse"], LandmarkFill = 1.1f }]);

    private static void Lay(LandKit land)
    {
        var plaza = land.Arrive(Plaza());
        land.EndPoint(0, -2);
        LayGate(land, 1, MeadowGate, MeadowCorner);
        LayGate(land, 2, FrostGate, FrostCorner);
        LayGate(land, 3, EmberGate, EmberCorner);
        // The sparkles lie on the middle line between 6.5 and 10.5, leading towards the middle
        // gate at 12.9.
        Array.ForEach(Curve.Of(2, along => new(0, 1.1f, float.Lerp(6.5f, 10.5f, along))), land.Sparkle);
        land.Set(WindmillIsle, new(0, -0.5f, 33));
        land.Set(PeakIsle, new(-14.5f, 1, 33), yaw: -20);
        land.Set(ClockIsle, new(14.5f, 1, 33), yaw: 20);

        List<Stop> bridges = [];
        // LayYard ends far from the plaza, up in the crow's nest, so it is laid as an aside, and
        // so is the dock. The callbacks fill the list that the railing reads below.
        land.Aside(() => bridges.Add(LayYard(land)));
        land.Aside(() => bridges.Add(LayDock(land)));
        land.Set(Railing(Ground.Of(plaza), [.. bridges.Select(Ground.Of)]), default);
        Furnish(land, plaza);

        land.Set(Lighthouse with { Name = "Lighthouse" }, new(-34, -3, 46), yaw: -35);
        LayHorizon(land);
    }

    /// <summary>
    /// One pose serves both the gate and its corner, so the corner's scenery follows when a gate is
    /// moved. The gate takes only X, Z and yaw: a height in the pose would lift the corner alone.
    /// </summary>
    private static void LayGate(LandKit land, int world, Pose pose, Scenery corner)
    {
        land.Gate(world, pose.Position.X, pose.Position.Z, pose.Yaw);
        land.Set(corner, pose.Position, pose.Yaw);
    }

    /// <summary>
    /// Each kind of island is made once and set several times, so a change to its look shows at
    /// every place.
    /// </summary>
    private static void LayHorizon(LandKit land)
    {
        var village = Backdrops.FarIsland(8, Turf, Rock, kit => Hut(kit, kit.OneOf(Coral, Teal, Gold)));
        var copse = Backdrops.FarIsland(5.5f, Turf, Rock, kit => kit
            .Cone(0.4f, 2.5f, Wood, sides: 4).At(0, 2.6f, 0).Rock(1.7f, Leaves.Topped(Grass)));
        // X doubles as the yaw, which turns the villages by -98, 88 and -20 so that they do not
        // look alike.
        Array.ForEach<Vector3>([new(-98, -2, 62), new(88, -6, 40), new(-20, 2, -70)], at => land.Set(village, at, yaw: at.X));
        Array.ForEach<Vector3>([new(-21, 8, 100), new(52, 15, 108), new(-80, -8, 10), new(42, 8, -56)], at => land.Set(copse, at));
        land.Surround(Backdrops.Cloud(15), 3, Vector3.Forward * 12, distance: (38, 60), height: (-17, -7), seed: 2);
        land.Set(Backdrops.DriftingCloud(13), new(-12, 11, 66));
        land.Set(Backdrops.DriftingCloud(10, seconds: 19), new(30, 13, 72));
        land.Set(Backdrops.Birds(radius: 8), new(-32, 8, 44));
        land.Set(Backdrops.Birds(3, radius: 12, seconds: -24), new(8, 9, 24));
    }
}
