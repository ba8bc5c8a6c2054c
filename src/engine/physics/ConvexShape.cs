namespace Cloudstep.Engine;

/// <summary>A convex body in its object's space, known by the point of it that lies farthest in any direction.</summary>
internal abstract class ConvexShape(Vector3 centre)
{
    public Vector3 Centre => centre;

    public abstract Vector3 Farthest(Vector3 direction);

    // A direction from a collision search can be very short and still mean something.
    private static Vector3 Unit(Vector3 direction) => direction.Length() is var length && length > 0 ? direction / length : default;

    public sealed class Box(Vector3 size, Vector3 centre) : ConvexShape(centre)
    {
        public override Vector3 Farthest(Vector3 direction) => Centre + Vector3.CopySign(size / 2, direction);
    }

    /// <summary>Upright; a sphere when it is no taller than it is wide.</summary>
    public sealed class Capsule(float radius, float height, Vector3 centre) : ConvexShape(centre)
    {
        public override Vector3 Farthest(Vector3 direction) =>
            Centre + (Unit(direction) * radius) + (Vector3.Up * MathF.CopySign(Math.Max(0, (height / 2) - radius), direction.Y));
    }

    public sealed class Cylinder(float radius, float height, Vector3 centre) : ConvexShape(centre)
    {
        public override Vector3 Farthest(Vector3 direction) =>
            Centre + (Unit(direction.Level) * radius) + (Vector3.Up * MathF.CopySign(height / 2, direction.Y));
    }

    public sealed class Hull(Vector3[] points) : ConvexShape(points.Aggregate(Vector3.Add) / points.Length)
    {
        public override Vector3 Farthest(Vector3 direction)
        {
            var (farthest, reach) = (points[0], float.NegativeInfinity);
            foreach (var point in points)
            {
                if (Vector3.Dot(point, direction) is var along && along > reach)
                {
                    (farthest, reach) = (point, along);
                }
            }

            return farthest;
        }
    }
}
