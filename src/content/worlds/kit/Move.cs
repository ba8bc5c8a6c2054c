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
/// <param name="Span">From there to the edge that it comes to, in the land's space.</param>
public sealed record Move(MoveKind Kind, Stop From, Stop? To, IReadOnlyList<Vector3> Via, Vector3 TakeOff, Vector3 Span)
{
    public float Gap => Span.Level.Length();

    public float Rise => Span.Y;

    /// <summary>Where it leaves, in the land's space.</summary>
    public Vector3 Start => From.Departure.ToOuter(TakeOff);

    /// <summary>Where it comes to the next stop's edge, in the land's space.</summary>
    public Vector3 End => Start + Span;

    public override string ToString() => FormattableString.Invariant($"{Kind} from {From} to {To?.ToString() ?? "the next land"} (gap {Gap:0.0}, rise {Rise:0.0})");
}
