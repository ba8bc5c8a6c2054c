using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>A move of a route between two perches, taken forward or, on the way back from a side path, in reverse.</summary>
internal sealed class Leg
{
    private readonly Vector3 takeOff;
    private readonly Vector3 landing;

    public Leg(Move move, Perch from, Perch to, bool isReturn = false)
    {
        (Move, From, To) = (move, from, to);
        var (first, second) = isReturn ? (to, from) : (from, to);
        var end = second.Stop.Pose.ToInner(second.Land.Pose.ToInner(first.Land.Pose.ToOuter(move.End)));
        (takeOff, landing) = isReturn ? (end, move.TakeOff) : (move.TakeOff, end);
        Span = first.Land.Pose.Rotation * move.Span * (isReturn ? -1 : 1);
        Heading = first.Land.Pose.Rotation * move.Heading * (isReturn ? -1 : 1);
    }

    public Move Move { get; }
    public Perch From { get; }
    public Perch To { get; }

    /// <summary>From the take-off to the landing when every ride is in its place.</summary>
    public Vector3 Span { get; }

    public Vector3 Heading { get; }

    public Vector3 TakeOff => From.ToWorld(takeOff);

    public Vector3 Landing => To.ToWorld(landing);

    /// <summary>Where to come down: well in from the edge.</summary>
    public Vector3 Aim => To.ToWorld(Inward(landing, To.Stop.Top, 1.4f));

    /// <summary>Where to wait for the way to be clear.</summary>
    public Vector3 Brink => From.ToWorld(Inward(takeOff, From.Stop.Top, 1));

    /// <summary>How far the rides at its ends are from where the move needs them.</summary>
    public float Misfit =>
        From.Stop.Ride is null && To.Stop.Ride is null ? 0 : Vector3.Distance(Landing - TakeOff + Carried, Span);

    private Vector3 Carried => From.Kind == FootholdKind.Updraft ? Vector3.Down * From.Stop.Foothold.Power : default;

    private static Vector3 Inward(Vector3 edge, Footprint top, float distance)
    {
        var way = Vector3.Clamp(edge, Vector3.Min(top.NearEnd, top.FarEnd), Vector3.Max(top.NearEnd, top.FarEnd)) - edge;
        return top.OnTop(edge + (way.Direction * Math.Min(distance, way.Length())));
    }
}
