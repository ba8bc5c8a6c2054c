namespace Cloudstep.Engine;

/// <summary>A line of points in a plane, as flat levels outline their ground. It takes no part in casts or moves.</summary>
public sealed class EdgeCollider : Component
{
    public List<Vector2> Points { get; init; } = [];
}
