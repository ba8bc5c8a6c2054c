using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cloudstep.Engine;

/// <summary>
/// A collider's shape as it stands in the world, measured from a nearby point so that precision holds far from the origin.
/// </summary>
internal readonly struct PlacedShape : ISupportMappable
{
    private readonly ConvexShape shape;
    private readonly Matrix4x4 toWorld;
    private readonly Matrix4x4 directionToLocal;

    public PlacedShape(Collider collider, Vector3 measuredFrom)
    {
        shape = collider.Shape;
        toWorld = collider.Transform.ToWorld;
        toWorld.Translation -= measuredFrom;
        directionToLocal = Matrix4x4.Transpose(toWorld);
    }

    public Vector3 Farthest(Vector3 direction) =>
        Vector3.Transform(shape.Farthest(Vector3.TransformNormal(direction, directionToLocal)), toWorld);

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Vector3.Transform(shape.Centre, toWorld);
}
