using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cloudstep.Engine;

/// <summary>
/// The sphere or capsule that a cast or a move carries through the world. Distances are measured from its axis and the radius is
/// taken off afterwards: the nearest points then lie well apart, which keeps a normal true right up to the edge of a face.
/// </summary>
internal readonly record struct Probe(Vector3 Centre, float Radius, Vector3 HalfAxis = default) : ISupportMappable
{
    /// <summary>A gap this narrow counts as touching.</summary>
    public const float Touching = 2e-4f;

    private const int MostAdvances = 24;

    public Probe MovedBy(Vector3 motion) => this with { Centre = Centre + motion };

    /// <summary>The space between the probe and a collider; its width is negative where they overlap.</summary>
    public Gap GapTo(Collider collider)
    {
        var placed = new PlacedShape(collider, Centre);
        if (NarrowPhase.Distance(this, placed, JQuaternion.Identity, JVector.Zero, out _, out var point, out var inward, out var distance))
        {
            return new(distance - Radius, Centre + (Vector3)point, -(Vector3)inward);
        }

        return NarrowPhase.Collision(this, placed, JQuaternion.Identity, JVector.Zero, out _, out point, out inward, out var depth)
            ? new(-Math.Max(0, depth) - Radius, Centre + (Vector3)point, -(Vector3)inward)
            : new(-Radius, Centre, Vector3.Up);
    }

    /// <summary>Where the probe first touches a collider on a straight way; at once if it already does and is heading further in.</summary>
    public bool Sweep(Collider collider, Vector3 direction, float length, out CastHit hit)
    {
        // A convex body lies wholly behind the plane through its nearest point, so it is always safe to advance to that plane.
        var travelled = 0f;
        for (var advances = 1; ; advances++)
        {
            var gap = MovedBy(direction * travelled).GapTo(collider);
            var closing = -Vector3.Dot(gap.Normal, direction);
            hit = new(collider, gap.Point, gap.Normal, travelled);
            if (closing <= 0 || gap.Width > closing * (length - travelled))
            {
                return false;
            }

            if (gap.Width <= Touching || advances == MostAdvances)
            {
                return true;
            }

            travelled += gap.Width / closing;
        }
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Dot(direction, HalfAxis) < 0 ? -HalfAxis : HalfAxis;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>The width of a gap, the collider's point that bounds it, and the way out of the collider there.</summary>
    internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal);
}
