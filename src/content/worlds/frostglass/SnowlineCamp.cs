/*
 * Lays out a land that leaves a large camp, crosses a lodge's roof and climbs back over its own
 * start. Lay takes the stops in order, while PitchBaseCamp and BuildLodge dress a stop they are
 * given and add none to the walk. The lodge is built from the top down: the ridge is the foothold,
 * and the house is hung beneath it by a computed depth. Most stops are placed relative to the
 * last, but the stack of stores beside the roof uses fixed positions.
 */
using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Narrow footholds: from the base camp, along the ridge of the lodge, and back over an expedition's gear.</summary>
internal static class SnowlineCamp
{
    /// <summary>
    /// Also sets the depth of the ground below the ridge in BuildLodge, so widening the lodge
    /// lowers its yard.
    /// </summary>
    private const float LodgeWidth = 6.4f;
    /// <summary>
    /// The ridge boards are 1.6 longer than this and stand out 0.8 beyond either gable.
    /// </summary>
    private const float LodgeLength = 8.5f;
    /// <summary>
    /// Used for both the foothold and its planks, so that what is seen is as wide as what can be
    /// walked on.
    /// </summary>
    private const float RidgeWidth = 2.2f;

    /// <summary>
    /// Camp is the name of the scenery in PitchBaseCamp, and the two have to match.
    /// </summary>
    public static LandDesign Design => new("Snowline Camp", Skies.Frost(0), Lay) { Landmark = ["Camp"], LandmarkFill = 0.8f };

    /// <summary>
    /// The boards are 0.12 thick and centred at -0.06, which puts their top at 0, the height that
    /// is stood on. They lie 0.4 apart and are 0.34 wide, leaving gaps of 0.06. The runners curl up
    /// at the far end.
    /// </summary>
    private static Foothold Sledge => Foothold.Slab("Sledge", 1.6f, 3.4f, 0.7f, kit => kit
        .Row(4, new(-0.6f, -0.06f, 0), new(0.6f, -0.06f, 0), _ => kit.Box(0.34f, 0.12f, 3.4f, Boards))
        .Mirrored(() => kit
            .Tube([new(0.8f, -0.65f, -1.8f), new(0.8f, -0.65f, 1.4f), new(0.8f, -0.35f, 2), new(0.8f, 0.2f, 2), new(0.8f, 0.3f, 1.6f)],
                0.1f, Red, 4)
            .Row(2, new(0.72f, -0.65f, -1), new(0.72f, -0.65f, 1), _ => kit.Block(0.16f, 0.55f, 0.16f, Red)))
        .At(0, -0.75f, 0).Scaled(0.7f, 1, 1.2f).Footing(1.6f));

    private static Foothold Crates => Foothold.Slab("Crates", 2.1f, 2.1f, 2.1f, kit => kit
        .At(0, -2.06f, 0).Crate(2.1f).At(0, -2.06f, 0).Footing(1.6f));

    /// <summary>
    /// The two skis leave a gap of 0.1 between them, but the foothold is a single slab 1 wide.
    /// Their tips rise past its far end, from 2.45 to 3.
    /// </summary>
    private static Foothold Skis => Foothold.Slab("Skis", 1, 5, 0.25f, kit => kit
        .Mirrored(() => kit.At(0.27f, -0.06f, 0).Box(0.44f, 0.12f, 5, Red)
            .At(0.27f, 0.01f, 0).Patch(Outline.Rectangle(0.12f, 4.6f), Linen)
            .Beam(new(0.27f, -0.06f, 2.45f), new(0.27f, 0.2f, 3), 0.4f, Red, thickness: 0.1f))
        .Row(2, new(0, -0.08f, -1.2f), new(0, -0.08f, 1.2f), _ => kit.Box(1.1f, 0.22f, 0.2f, Iron)));

    /// <summary>The boards along the roof's ridge, the longest walk on anything narrow in the land, and so wider than the rest.</summary>
    private static Foothold Ridge => Foothold.Slab("Ridge", RidgeWidth, LodgeLength + 1.6f, 0.3f, kit => kit
        .Planks(RidgeWidth, LodgeLength + 1.6f));

    private static void Lay(LandKit land)
    {
        // The camp is dressed at once, on the arrival island, before the walk moves on from it.
        PitchBaseCamp(land.Arrive(Island(11, seed: 3)));
        land.PortalBack(-7.2f, 4.6f, yaw: -50);

        // Broad logs and stores, where a slip costs nothing.
        land.Cross(Log(5, width: 1.5f).Rising(0.7f), Crag(2.3f, seed: 2)).Set(Flag, -1.6f, 0.6f);
        // The slab is 1.6 wide, a little more than the log before it at 1.5.
        land.Hop(Sledge, gap: 1.6f, rise: 0.6f, turn: 15);
        land.Trail();
        land.Hop(Crates, gap: 1.7f, rise: 1, turn: 10);
        land.Trail();
        land.Hop(Trestle(), gap: 1.7f, rise: 1.1f, turn: 20).Set(Lantern, -1.3f, 1.2f);
        land.Trail();

        // Stores stacked against the trestle: the way back up for a climber who slips off the roof.
        land.Aside(() =>
        {
            // The stack is laid from the top down, at 1.3, -0.6 and -1.8, and climbed the other
            // way. These are positions in the land, not gaps from the last stop, so a change to
            // the hops before the trestle means moving these by hand.
            land.Reach(MoveKind.Hop, Crates, new(7.4f, 1.3f, 27.4f), yaw: 30);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Crates, new(8.6f, -0.6f, 25.6f), yaw: 10);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Island(2.4f, seed: 12), new(10.3f, -1.8f, 22.3f));
        });
        // The boards are the stop and the house follows from them, so the climber lands on the
        // ridge and the lodge comes to lie under it.
        BuildLodge(land.Hop(Ridge, gap: 1.5f, rise: 1, turn: 30));
        land.Trail();

        // Ladders and skis, up to the second camp.
        land.Hop(Crag(1.9f, seed: 4), gap: 1.8f, rise: 0.8f, turn: 10).Set(Cairn, -1.1f, 0.6f);
        land.Trail();
        // A ladder of 5.5 has (int)(5.5 * 2) = 11 rungs, 0.49 apart, too close to step between.
        land.Cross(Ladder(5.5f).Rising(2), Crag(1.7f, seed: 5), turn: 35);
        land.Hop(Skis.Rising(0.8f), gap: 1.8f, rise: 0.5f, turn: 25);
        land.Trail();
        // The first grab in this land; everything before it is a hop or a crossing.
        land.Grab(Island(4.6f, seed: 6), gap: 1.4f, rise: 2.2f, turn: 15)
            .Set(Tent(Ochre), -2.5f, 1.2f, yaw: -60, scale: 0.8f).Set(Pine(3.6f), -3, -1.9f).Set(Flag, 3.2f, -1.2f);
        land.Trail();
        land.Aside(() =>
        {
            // The branch turns slightly to the negative side, while the main route leaves the
            // second camp with a turn of 55.
            land.Cross(Log(3.5f), Island(2.8f, seed: 7), turn: -5).Set(Snowman, 1.5f, 1.3f);
            land.VehiclePoint(Vehicles.Skates, -0.3f, 0.6f);
        });

        // Back over the base camp on ropes and ever thinner poles.
        land.Cross(RopeBridge(7).Rising(2.2f), Crag(1.8f, seed: 8), turn: 55).Set(Flag, -1.2f, 0.4f);
        land.Hop(Log(4.5f).Rising(1), gap: 2, rise: 0.8f, turn: 25);
        land.Trail();
        land.Hop(Crates, gap: 2, rise: 1.1f, turn: 25);
        land.Trail();
        land.Grab(Trestle(), gap: 1, rise: 2.4f, turn: 25).Set(Lantern, -1.3f, 1.2f);
        land.Trail();
        land.Cross(Ladder(5.5f).Rising(2.2f), Crag(1.6f, seed: 9), turn: 35);
        land.Hop(Sledge, gap: 2.2f, rise: 1, turn: 30);
        land.Trail();
        // The narrowest log, at 0.85 against the 1.5 of the first, and it rises by 1.4 along its
        // length as well.
        land.Hop(Log(5, width: 0.85f).Rising(1.4f), gap: 2, rise: 0.8f, turn: 25);
        land.Trail();
        land.Hop(Crag(1.9f, seed: 10), gap: 2, rise: 1, turn: 20).Set(Cairn, -1.2f, 0.3f);
        land.Trail();
        land.Leave(gap: 0.9f, rise: 2.4f, turn: 60);
        land.Trail();

        // Two centres used more than once below: the middle for birds and weather, the tarn for
        // its snow, lake and trees.
        var (middle, tarn) = (new Vector3(16, 0, 16), new Vector3(19.6f, -0.2f, 6));
        land.Set(Snowfield(9, seed: 11), new(-13, -2, 30));
        land.Set(Peak(6.5f, 14), new(-14, -2, 31));
        land.Set(Wood(5, 6.5f, 8), new(-13, -2, 30));
        land.Strew(LonePine, new(24, -1, 46), new(47, 2, 30), new(34, 4, -9), new(-1, 12, 38));
        land.Set(Snowfield(10, seed: 53), tarn);
        // Lake, trees and snow share a centre and nest by radius: water to 5, trees from 7.2 to
        // 8.8, snow out to 10.
        land.Set(Lake(5), tarn);
        land.Set(Wood(5, 7.2f, 8.8f), tarn);
        land.Strew(Spire, new(42, 3, 42), new(55, 5, 18));
        land.Set(Backdrops.Birds(color: Iron), middle + (Vector3.Up * 12));
        land.Weather(middle, seed: 1);
    }

    /// <summary>A ladder laid flat as a gangway, broad enough to walk up without looking at every rung.</summary>
    private static Foothold Ladder(float length) => Foothold.Slab("Ladder", 1.5f, length, 0.25f, kit => kit
        .Mirrored(() => kit.At(0.7f, -0.08f, 0).Box(0.16f, 0.22f, length + 0.3f, Red))
        .Row((int)(length * 2), new(0, -0.05f, 0.3f - (length / 2)), new(0, -0.05f, (length / 2) - 0.3f), _ =>
            kit.Box(1.4f, 0.1f, 0.24f, Boards)));

    /// <summary>
    /// Ground patches are stacked by tiny lifts, the trodden snow at 0.02 and the seven spots from
    /// 0.024 to 0.027, so that no two overlapping ones share a plane and flicker. The gate's poles
    /// stand 2.2 to either side of the track, which ends just past them at 9.8. The longer bunting
    /// runs from the gate to about (8.3, 4.2), where the tall pine is set, so the two have to move
    /// together.
    /// </summary>
    private static void PitchBaseCamp(Stop camp) => camp
        .Set(new("Camp", kit => kit
            .At(0.5f, 0.02f, -2.5f).Scaled(1.15f, 1, 0.85f).Patch(Outline.Blob(7.4f, 22, 0.13f, seed: 4), Trodden)
            .At(0.5f, 0, -2.5f).Scatter(7, 6, innerRadius: 2.5f, build: i => kit.At(0, 0.024f + (0.0005f * i), 0).Scaled(1.4f, 1, 0.9f)
                .Patch(Outline.Blob(0.9f, 9, 0.15f, i), i % 2 == 0 ? Snow : Powder))
            .At(0.5f, 0, -2.5f).Scatter(20, 6.2f, innerRadius: 2, build: i =>
                kit.Around(3, 0.07f, _ => kit.Turned(pitch: 22).Cone(0.08f, 0.36f, (i % 4 == 0 ? Amethyst : Sawn).Swaying(), sides: 3)))
            .Track(Sawn, new(0, -5), new(0.4f, -1), new(-0.3f, 3), new(0.3f, 6.5f), new(0, 9.8f))
            .Mirrored(() => kit.At(2.2f, 0, 9.6f).Cylinder(0.12f, 4.4f, Bark, sides: 5).At(2.2f, 4.4f, 9.6f).Lamp())
            .Bunting(new(-2.2f, 4.3f, 9.6f), new(2.2f, 4.3f, 9.6f), size: 0.45f)
            .Bunting(new(2.2f, 4.3f, 9.6f), new(8.3f, 3, 4.2f))))
        .Set(Tent(Red), 5, 6.6f, yaw: 35).Set(Tent(Ochre), 7.8f, 0.6f, yaw: 80).Set(Tent(Red), -7.3f, -2, yaw: -95, scale: 0.85f)
        .Set(Campfire, 3.8f, 2).Set(Stores, -3.3f, 7.6f, yaw: 200).Set(Snowman, -3.6f, 3.2f, yaw: -25)
        .Set(Pine(5.5f), 8.5f, 4.3f).Set(Pine(5), -5.4f, 8.3f).Set(Pine(), -9.2f, 1.2f).Set(Pine(), 7.6f, -5).Set(Pine(3.5f), -6, -7)
        .Set(Boulder(), 5, -7.5f).Set(Fence(4), 0, -9.3f);

    private static void BuildLodge(Stop ridge)
    {
        // Depth of the lodge's ground below the ridge boards: -0.25 - 6.4 * 0.95 = -6.33. The
        // first part leaves room for the boards, the second grows with the width of the house.
        const float Ground = -0.25f - (LodgeWidth * 0.95f);
        // Each piece is set from the ridge stop and so needs the same lowering; one without it
        // would stand at roof height. The trees and stores keep at least 4.6 to the side, clear of
        // walls at 3.2.
        ridge.Set(Cabin(LodgeWidth, LodgeLength), up: Ground).Set(Snowfield(8.5f, seed: 5), up: Ground)
            .Set(Pine(6), -6.2f, 2.5f, up: Ground).Set(Pine(), -6, -2.5f, up: Ground).Set(Pine(), 5.6f, 4, up: Ground)
            .Set(Stores, 4.6f, -3, up: Ground).Set(Fence(5), 7, 0, yaw: 90, up: Ground);
    }
}
