namespace Cloudstep.Content;

public enum MoveKind
{
    Walk,
    Hop,
    Grab,
    Bounce,
}

/// <summary>One step of a route, from one stop to the next.</summary>
/// <param name="To">None for the step that leaves the land, which leads to the first stop of the next.</param>
/// <param name="Via">The points that the way crosses <paramref name="From"/> by, in that stop's own space.</param>
/// <param name="TakeOff">Where it leaves the edge of <paramref name="From"/>, in that stop's own space.</param>
/// <param name="Yaw">The way that it heads, in the land's space.</param>
/// <param name="Gap">From edge to edge; negative where the two overlap.</param>
/// <param name="Rise">From top to top.</param>
public sealed record Move(MoveKind Kind, Stop From, Stop? To, IReadOnlyList<Vector3> Via, Vector3 TakeOff, float Yaw, float Gap, float Rise)
{
    public Vector3 Heading => new Pose(default, Yaw).Forward;

    /// <summary>From edge to edge, in the land's space.</summary>
    public Vector3 Span => (Heading * Gap) + (Vector3.Up * Rise);

    /// <summary>Where it leaves, in the land's space.</summary>
    public Vector3 Start => From.Departure.ToOuter(TakeOff);

    /// <summary>Where it comes to the next stop's edge, in the land's space.</summary>
    public Vector3 End => Start + Span;

    public override string ToString() =>
        FormattableString.Invariant($"{Kind} from {From} to {To?.ToString() ?? "the next land"} (gap {Gap:0.0}, rise {Rise:0.0})");
}
