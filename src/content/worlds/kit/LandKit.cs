namespace Cloudstep.Content;

/// <summary>
/// The words that a land is written in: a walk along its route, which lays each foothold as it comes to it.
/// <code>
/// land.Arrive(Meadow.Island(radius: 7));
/// land.Hop(Meadow.Stump(), gap: 2, rise: 0.6f, turn: 15);
/// land.Grab(Meadow.Wall(), gap: 0.5f, rise: 2.8f);
/// land.Hop(Props.Spring(force: 16), gap: 1.5f, rise: -0.5f);
/// land.Bounce(Meadow.Bough(), gap: 2.5f, rise: 4);
/// land.Leave(gap: 1, rise: 2.5f);
/// </code>
/// A gap is measured from edge to edge, a rise from top to top, and a turn in degrees to the right before setting off.
/// </summary>
public sealed partial class LandKit
{
    private Cursor here = null!;

    internal LandKit() { }

    /// <summary>The foothold that the walk has come to.</summary>
    public Stop Here => here.Stop;

    /// <summary>Where on it the walk stands and which way it heads, in the land's space.</summary>
    public Pose Standing => new(Here.Departure.ToOuter(here.Pivot), here.Heading);

    internal LandPlan Plan { get; } = new();

    /// <summary>
    /// Lays the foothold that the climber comes to from the land below. Its middle is the land's origin and its start point.
    /// </summary>
    /// <param name="turn">
    /// How far the climber turns to the right on it to face the land, which lets a land be entered from the side.
    /// </param>
    public Stop Arrive(Foothold foothold, float turn = 0)
    {
        Plan.Entry = new(default, -turn);
        Plan.Stops.Add(new(foothold, default, 0));
        here = new(Plan.Stops[0], Vector3.Zero, 0, []);
        return Here;
    }

    /// <summary>Lays a foothold that touches this one, or with a negative gap overlaps it, to be run onto.</summary>
    public Stop Walk(Foothold onto, float gap = -0.1f, float rise = 0, float turn = 0) => Lay(MoveKind.Walk, onto, gap, rise, turn);

    /// <summary>Lays a foothold to be jumped onto.</summary>
    public Stop Hop(Foothold onto, float gap, float rise = 0, float turn = 0) => Lay(MoveKind.Hop, onto, gap, rise, turn);

    /// <summary>Lays a foothold too high for a jump, whose ledge is grabbed.</summary>
    public Stop Grab(Foothold onto, float gap, float rise, float turn = 0) => Lay(MoveKind.Grab, onto, gap, rise, turn);

    /// <summary>Lays the foothold that this spring or bomb throws the climber onto.</summary>
    public Stop Bounce(Foothold onto, float gap, float rise, float turn = 0) => Lay(MoveKind.Bounce, onto, gap, rise, turn);

    /// <summary>Lays a foothold with its middle at a point of the land, facing away from here unless given a yaw.</summary>
    public Stop Reach(MoveKind by, Foothold onto, Vector3 at, float? yaw = null)
    {
        var pose = new Pose(at, yaw ?? Pose.YawOf(at - Standing.Position));
        var way = (pose.ToOuter(onto.Top.NearEnd) - Standing.Position).Level;
        var landing = pose.ToOuter(onto.Top.EdgeFrom(onto.Top.NearEnd, Quaternion.Conjugate(pose.Rotation) * -way));
        var takeOff = TakeOffFor(Pose.YawOf(way));
        var span = landing - Here.Departure.ToOuter(takeOff);
        return Link(by, onto, pose, Pose.YawOf(way), Vector3.Dot(span, way.Direction), span.Y);
    }

    /// <summary>Ends the route with the move onto the next land's first foothold, which is thereby placed.</summary>
    public void Leave(float gap, float rise, float turn = 0)
    {
        var yaw = here.Heading + turn;
        var by = Here.Foothold.Kind == FootholdKind.Spring ? MoveKind.Bounce : rise > ClimberReach.HopRise ? MoveKind.Grab : MoveKind.Hop;
        Plan.Exit = Record(new(by, Here, null, here.Via, TakeOffFor(yaw), yaw, gap, rise));
    }

    /// <summary>
    /// Crosses this foothold to a point so far to the right and forward of its middle, to go round something or leave elsewhere.
    /// </summary>
    public void Stroll(float right, float forward)
    {
        var point = Here.Top.OnTop(new(right, 0, forward));
        here = here with { Pivot = point, Via = [.. here.Via, point] };
    }

    /// <summary>
    /// Strolls to a point and makes the next move from there, not from the edge: onto something that stands on this foothold.
    /// </summary>
    public void SetOffFrom(float right, float forward)
    {
        Stroll(right, forward);
        here = here with { SetsOffInside = true };
    }

    /// <summary>Heads for a point of the land, and ends any steering.</summary>
    public void HeadFor(Vector3 point) => here = here with { Heading = Pose.YawOf(point - Standing.Position), Orbit = null };

    /// <summary>
    /// From now on each move steers itself so that its foothold lies on a circle about a point; a move's own turn is added.
    /// </summary>
    public void Circle(Vector3 centre, float radius, bool clockwise) =>
        here = here with { Orbit = new(centre, radius, clockwise ? 1 : -1) };

    /// <summary>Ends the steering that <see cref="Circle"/> began.</summary>
    public void Straighten() => here = here with { Orbit = null };

    /// <summary>Lays a side path from here, which must be as easy to come back along. The route then goes on from here.</summary>
    public void Aside(Action lay)
    {
        var fork = here;
        here = here with { Orbit = null, IsAside = true };
        lay();
        here = fork;
    }

    /// <summary>
    /// Lays a foothold under the last move, so far below where it set off, as a side path of the stop that it left: a climber who
    /// falls short comes down on it, one step from trying again. The walk then goes on from where it was.
    /// </summary>
    /// <param name="along">Where its middle lies, as a share of the move's gap; a fall straight down from halfway is caught.</param>
    /// <param name="aside">How far to the right of the move's line its middle lies.</param>
    public Stop Catch(Foothold onto, float drop, float along = 0.5f, float aside = 0)
    {
        var (move, walk) = (LastMove, here);
        var under = move.Start + (move.Heading * move.Gap * along) + (new Pose(default, move.Yaw + 90).Forward * aside);
        here = new(move.From, move.TakeOff, move.Yaw, [], IsAside: true);
        var stop = Reach(MoveKind.Hop, onto, under with { Y = move.Start.Y - drop }, move.Yaw);
        here = walk;
        return stop;
    }

    /// <summary>Stands a thing at a point of the land.</summary>
    public void Set(Scenery thing, Vector3 at, float yaw = 0, float scale = 1) => Plan.Fittings.Add(new(thing, new(at, yaw), scale));

    /// <summary>Adds shapes that are only seen, in the land's space.</summary>
    public void Dress(Action<MeshKit> look) => Set(new("Dressing", look), default);

    private Stop Lay(MoveKind by, Foothold onto, float gap, float rise, float turn)
    {
        var yaw = turn + (here.Orbit is { } orbit ? SteerOnto(orbit, onto, gap) : here.Heading);
        return Link(by, onto, PoseAt(onto, gap, rise, yaw), yaw, gap, rise);
    }

    private Vector3 TakeOffFor(float yaw) =>
        here.SetsOffInside ? here.Pivot : Here.Top.EdgeFrom(here.Pivot, new Pose(default, yaw - Here.Departure.Yaw).Forward);

    private Pose PoseAt(Foothold onto, float gap, float rise, float yaw)
    {
        var nearEdge = onto.Top.EdgeFrom(onto.Top.NearEnd, Vector3.Back);
        return new Pose(Here.Departure.ToOuter(TakeOffFor(yaw)), yaw).ToOuter(new Pose(new Vector3(0, rise, gap) - nearEdge));
    }

    /// <summary>
    /// Halves its way between heading straight at the centre and straight away from it, to where the foothold's far end meets the circle.
    /// </summary>
    private float SteerOnto(Orbit orbit, Foothold onto, float gap)
    {
        var inward = Pose.YawOf(orbit.Centre - Standing.Position);
        var outward = inward - (180 * orbit.Sense);
        for (var i = 0; i < 16; i++)
        {
            var middle = (inward + outward) / 2;
            var isInside = (PoseAt(onto, gap, 0, middle).ToOuter(onto.Top.FarEnd) - orbit.Centre).Level.Length() < orbit.Radius;
            (inward, outward) = isInside ? (middle, outward) : (inward, middle);
        }

        return inward;
    }

    private Stop Link(MoveKind by, Foothold onto, Pose pose, float yaw, float gap, float rise)
    {
        var stop = new Stop(onto, pose, Plan.Stops.Count) { IsAside = here.IsAside };
        Plan.Stops.Add(stop);
        stop.Arrival = Record(new(by, Here, stop, here.Via, TakeOffFor(yaw), yaw, gap, rise));
        here = here with { Stop = stop, Pivot = onto.Top.FarEnd, Heading = pose.Yaw, Via = [], SetsOffInside = false };
        return stop;
    }

    private Move Record(Move move)
    {
        if (here.IsAside && !Here.IsAside)
        {
            Here.Asides.Add(move);
            return move;
        }

        if (Here.Number == 0)
        {
            Plan.Start = new(default, Pose.YawOf(move.Via is [var first, ..] ? first : move.TakeOff));
        }

        return Here.Onward = move;
    }

    /// <summary>Where the walk is. <paramref name="Pivot"/> and <paramref name="Via"/> are in the stop's own space.</summary>
    private sealed record Cursor(
        Stop Stop, Vector3 Pivot, float Heading, IReadOnlyList<Vector3> Via, Orbit? Orbit = null, bool IsAside = false)
    {
        public bool SetsOffInside { get; init; }
    }

    private sealed record Orbit(Vector3 Centre, float Radius, int Sense);
}
