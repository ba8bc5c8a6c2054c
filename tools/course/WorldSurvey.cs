/*
 * Places the lands of one world in the scene and reports, as lines of text, where each breaks the
 * rules for its size, moves, trigger, start and end points, ledges and rides. The constructor
 * builds all the lands first, because a land is also checked against its neighbours' triggers and
 * solids. FaultsOf then chains the iterators and drops repeated lines, while Describe gives
 * figures without judging them. Plans hold positions in their land's space, so the checks take
 * them through the land's Pose before they meet a collider.
 */
using System.Globalization;
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>Builds a world's lands in their places, inert, and holds them against what the rules of the game ask of a land.</summary>
internal sealed partial class WorldSurvey
{
    /// <summary>
    /// In metres. The fault text in PointFaults states the same figure in words, so change both
    /// together.
    /// </summary>
    private const float LeastRoomRoundPoints = 8;

    private readonly World world;
    private readonly Dictionary<Land, LandZel> built;
    /// <summary>
    /// The solid colliders of all the world's lands together, so that a check on one land also
    /// notices what its neighbours put in the way.
    /// </summary>
    private readonly List<Collider> solids;

    public WorldSurvey(World world)
    {
        this.world = world;
        built = world.Lands.ToDictionary(land => land, land => land.Pose.Place(LandTemplate.Build(land).SceneObject).Need<LandZel>());
        // Has to follow the building, since it gathers from the built lands. Inactive objects are
        // searched too; triggers and the Sight layer are left out because they would count as
        // ground or walls.
        solids = [.. built.Values.SelectMany(land => land.SceneObject.FindAllBelow<Collider>(includeInactive: true)).Where(collider =>
            !collider.IsTrigger && collider.SceneObject.Layer != Layers.Sight)];
    }

    /// <summary>What is wrong with a land, a line for each fault.</summary>
    public IEnumerable<string> FaultsOf(Land land) =>
        SizeFaults(land).Concat(land.Plan.Moves.SelectMany(MoveFaults)).Concat(TriggerFaults(land)).Concat(PointFaults(land))
            .Concat(LedgeFaults(land)).Concat(RideFaults(land)).Distinct();

    /// <summary>The figures that a designer steers by.</summary>
    public string Describe(Land land)
    {
        var triangles = built[land].SceneObject.FindAllBelow<MeshDrawer>().Sum(drawer => drawer.Mesh.TriangleCount);
        var tops = land.Plan.Stops.Skip(1).Select(stop => land.Pose.ToOuter(stop.Position)).ToList();
        // Counts the stops with something beneath them: a solid whose highest point is more than 2
        // m lower and comes within 3 m of the spot straight below the stop. The first foothold is
        // not counted.
        var caught = tops.Count(top => solids.Exists(solid =>
            solid.WorldBounds.Max.Y is var height && height < top.Y - 2 && solid.DistanceTo(top with { Y = height }) < 3));
        var (x, y, z) = (land.Pose.Position.X, land.Pose.Position.Y, land.Pose.Position.Z);
        // IEEERemainder brings the yaw into -180 to 180, so 270 is shown as -90. The percentage is
        // cut to a whole number, 2 of 3 giving 66, and a land with a single stop shows 0 instead
        // of dividing by zero.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{land,-20} at ({x:0}, {y:0}, {z:0}) yaw {MathF.IEEERemainder(land.Pose.Yaw, 360):0}: "
            + $"rises {RiseOf(land):0.0} m in {MainMoves(land).Count} moves, "
            + $"{triangles} triangles, {100 * caught / Math.Max(1, tops.Count)}% over ground");
    }

    private static List<Move> MainMoves(Land land) =>
        [.. land.Plan.Stops.Where(stop => !stop.IsAside).Select(stop => stop.Onward).OfType<Move>()];

    /// <summary>
    /// The height in the land's own space at which the last main move ends; 0 for a land without
    /// moves.
    /// </summary>
    private static float RiseOf(Land land) => MainMoves(land).LastOrDefault()?.End.Y ?? 0;

    /// <summary>
    /// The capsule is raised by 5 cm, so that the ground under the feet does not itself count as an
    /// overlap.
    /// </summary>
    private static Collider StandingAt(Vector3 feet) =>
        new Pose(feet).Place(new("Climber"))
            .Add(Collider.Capsule(Tuning.ClimberRadius, Tuning.ClimberHeight, Vector3.Up * (0.05f + (Tuning.ClimberHeight / 2))));

    private static IEnumerable<string> MoveFaults(Move move)
    {
        // An updraft has a fixed limit of 2.2 m for a rise of up to 0.5 m. A higher rise from one
        // is refused by the next condition, whatever the gap.
        var widest = move.From.Foothold.Kind == FootholdKind.Updraft
            && move.Rise <= 0.5f ? 2.2f : ClimberReach.WidestGap(move.Kind, move.Rise, move.From.Foothold.Power);
        // Written as a negated comparison so that a gap or limit that is NaN counts as a fault;
        // "Gap > widest" would let it through.
        if (!(move.Gap <= widest) || (move.From.Foothold.Kind == FootholdKind.Updraft && move.Rise > 0.5f))
        {
            yield return FormattableString.Invariant($"{move} asks too much: at that rise the widest gap is {widest:0.0}.");
        }

        // Faults both mismatches: a bounce from anything but a spring, and any other move from a
        // spring.
        if ((move.Kind == MoveKind.Bounce) != (move.From.Foothold.Kind == FootholdKind.Spring))
        {
            yield return $"{move}: a bounce is the only move from a spring or a bomb, and needs one.";
        }

        // A move without a target stop matches neither pattern, so it is not faulted here.
        if (move is { Kind: MoveKind.Grab, To: { Foothold.CanBeGrabbed: false } or { Ride: not null } })
        {
            yield return $"{move}: that has no ledge.";
        }

        // The way back has the opposite rise: a side path 2 m up is judged as a move 2 m down. It
        // may be a grab only if the take-off has a ledge to hold.
        var wayBack = ClimberReach.WidestGap(move.From.Foothold.CanBeGrabbed ? MoveKind.Grab : MoveKind.Hop, -move.Rise);
        if (move.To is { IsAside: true } aside && (aside.Ride is not null || move.From.Ride is not null || !(move.Gap <= wayBack)))
        {
            yield return $"{move}: a side path must be as easy to come back along.";
        }

        // The limit is 5 cm below the 1 m that the message names, which leaves room for rounding.
        if ((move.From.Ride is not null || move.To?.Ride is not null) && move.Gap < 0.95f)
        {
            yield return $"{move}: a ride keeps a gap of 1 m, so that its zones and triggers stay apart from others.";
        }

        if (move is { From.Ride: { Kind: RideKind.Shuttle } first, To.Ride: { Kind: RideKind.Shuttle } second }
            && first.Seconds != second.Seconds)
        {
            yield return $"{move}: the two shuttles never keep time.";
        }
    }

    private IEnumerable<string> SizeFaults(Land land)
    {
        var moves = MainMoves(land);
        // The two bounds count differently: walks help to reach 15 moves but do not count towards
        // 30. So 35 moves with 8 walks pass, as 27 remain.
        if (!world.IsHub && (RiseOf(land) is < 25 or > 35 || moves.Count < 15 || moves.Count(move => move.Kind != MoveKind.Walk) > 30))
        {
            yield return "A land rises 25 to 35 m in 15 to 30 moves.";
        }

        var portals = built[land].SceneObject.FindAllBelow<PortalGateZel>().ConvertAll(portal => portal.type);
        if (land.Below is null && !world.IsHub && !portals.Contains(PortalGateType.Previous))
        {
            yield return "The foot of a world has a portal back.";
        }

        var hasWayOn = world.IsHub
            || (portals.Contains(PortalGateType.Next) && built[land].SceneObject.FindBelow<DestinationZel>() is not null);
        // The top land needs the way on and an end point, and the others an exit. A hub counts as
        // having its way on, so its top land needs only the end point.
        if (land == world.Lands[^1] ? !hasWayOn || land.Plan.End is null : land.Plan.Exit is null)
        {
            yield return "A land is left for the next one; the top of a world has a goal, a portal onward and an end point.";
        }
    }

    private IEnumerable<string> TriggerFaults(Land land)
    {
        var trigger = built[land].trigger.Need<Collider>();
        foreach (var stop in land.Plan.Stops)
        {
            // A ride is tested at the points of its path, not between them; any other stop at its
            // one pose.
            var places = (stop.Ride?.Path ?? [stop.Pose]).SelectMany(pose => stop.Top.Rim().Select(pose.ToOuter));

            // Leaving the trigger and coming back resets the ride under its passenger's feet.
            var leap = stop.Ride is { Kind: not RideKind.Shuttle } ? 3.6f : 0;
            // The climber must touch the trigger both standing and 3.6 m higher, which is the 4.5
            // m of the message less the usual 0.9 m. For a shuttle or a fixed stop the leap is 0
            // and both tests are the same.
            if (places.Select(land.Pose.ToOuter).Any(feet =>
                !StandingAt(feet).Overlaps(trigger) || !StandingAt(feet + (Vector3.Up * leap)).Overlaps(trigger)))
            {
                yield return $"{stop} lies outside the land's trigger: from 0.7 m under the first foothold "
                    + "to 0.9 m under the next land's (4.5 m for a lift or ship).";
            }
        }

        // Looks only upwards, so that a pair of neighbours is reported once, under the lower land.
        if (land.Above is { } above && trigger.Overlaps(built[above].trigger.Need<Collider>()))
        {
            yield return "Its trigger overlaps the next land's.";
        }

        // With no hole the height is null and the comparison false, so the negation reports a
        // missing hole as well as one that is too high.
        if (land.Below is null
            && !(built[land].SceneObject.FindBelow<HoleCheckZel>()?.Need<Collider>().WorldBounds.Max.Y <= trigger.WorldBounds.Min.Y - 5))
        {
            yield return "The first land has a hole at least 5 m under its trigger.";
        }
    }

    private IEnumerable<string> PointFaults(Land land)
    {
        var root = built[land];
        var checkpoint = root.SceneObject.FindBelow<CheckPointZel>()!;
        var lures = root.SceneObject.FindAllBelow<Component>().FindAll(part =>
            part is PortalGateZel or SelectWorldGateZel or GetPointZel or WatchAdsTriggerZel);
        foreach (var point in new[] { root.PlayerStartPosition, root.EndPoint })
        {
            var climber = StandingAt(point.Position);
            foreach (var lure in lures.Where(lure => Vector3.Distance(lure.Transform.Position, point.Position) < LeastRoomRoundPoints))
            {
                yield return $"The point \"{point.SceneObject}\" lies within 8 m of a {lure.GetType().Name}.";
            }

            // Clear ground means three things: no overlap with the checkpoint, none with a solid,
            // and a solid within 10 cm of the feet.
            if (climber.Overlaps(checkpoint._collider!) || solids.Exists(climber.Overlaps)
                || !solids.Exists(solid => solid.DistanceTo(point.Position) < 0.1f))
            {
                yield return $"The point \"{point.SceneObject}\" is not on clear ground.";
            }
        }

        var first = land.Plan.Stops[0];
        // How far a point of the land lies beyond the checkpoint, along the checkpoint's own
        // forward axis; negative means in front of it.
        float Past(Vector3 point) => checkpoint.Transform.PointToLocal(land.Pose.ToOuter(point)).Z;
        // The first move must start at least 1 beyond the checkpoint and, where a land lies below,
        // the foothold's back edge must be at least 1 before it, so that the way leads across.
        if ((first.Onward is { } move && Past(move.Start) < 1)
            || (land.Below is not null && Past(first.Top.EdgeFrom(default, Vector3.Back)) > -1))
        {
            yield return "The checkpoint can be missed: the way must cross the first foothold's middle and go on at least 4 m beyond it.";
        }
    }
}
