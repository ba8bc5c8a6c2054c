namespace Cloudstep.Content;

/// <summary>On the root of a built land: its plan, and the object that each of its stops became.</summary>
public sealed class LandRoute : Component
{
    public required Land land;

    /// <summary>By <see cref="Stop.Number"/>. Each one's origin is the middle of its top, and it moves as its stop does.</summary>
    public required IReadOnlyList<Transform> stops;
}
