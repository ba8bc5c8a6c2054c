using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cloudstep.Engine;

/// <summary>
/// A convex body on its object's layer, which moves, turns and scales with that object. A solid one stops movers and casts;
/// a trigger stops nothing and reports the movers that touch it to the components of its object.
/// </summary>
public class Collider : Component
{
    private ColliderIndex.Entry? entry;

    private protected Collider(ConvexShape shape) => Shape = shape;

    public bool IsTrigger { get; private set; }

    /// <summary>The tag of its object.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The smallest box along the world's axes that holds it.</summary>
    public Extent WorldBounds
    {
        get
        {
            var placed = new PlacedShape(this, Vector3.Zero);
            return new(
                new(placed.Farthest(Vector3.Left).X, placed.Farthest(Vector3.Down).Y, placed.Farthest(Vector3.Back).Z),
                new(placed.Farthest(Vector3.Right).X, placed.Farthest(Vector3.Up).Y, placed.Farthest(Vector3.Forward).Z));
        }
    }

    internal ConvexShape Shape { get; }

    /// <summary>Counts the times that its contacts were ended; a contact lives only within the count that it began in.</summary>
    internal int ContactEra { get; private protected set; }

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(new ConvexShape.Box(size, centre));

    public static Collider Sphere(float radius, Vector3 centre = default) => Capsule(radius, 0, centre);

    /// <summary>Upright, with the height measured from tip to tip.</summary>
    public static Collider Capsule(float radius, float height, Vector3 centre = default) =>
        new(new ConvexShape.Capsule(radius, height, centre));

    /// <summary>Upright.</summary>
    public static Collider Cylinder(float radius, float height, Vector3 centre = default) =>
        new(new ConvexShape.Cylinder(radius, height, centre));

    /// <summary>The smallest convex body that holds the points.</summary>
    public static Collider Hull(IEnumerable<Vector3> points) => new(new ConvexShape.Hull([.. points.Distinct()]));

    /// <summary>Makes it a trigger, while its tree is being built.</summary>
    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    /// <summary>How far a world point is from it; 0 inside. Works on a template too.</summary>
    public float DistanceTo(Vector3 point) => Math.Max(0, new Probe(point, 0).GapTo(this).Width);

    /// <summary>Whether the two share any space. Works on templates too.</summary>
    public bool Overlaps(Collider other)
    {
        var from = Transform.Position;
        return NarrowPhase.Overlap(new PlacedShape(this, from), new PlacedShape(other, from), JQuaternion.Identity, JVector.Zero);
    }

    protected override void OnEnabled() => (entry ??= new(Runtime.Current.Physics.Colliders, this)).Join();

    protected override void OnDisabled()
    {
        ContactEra++;
        entry?.Leave();
    }
}
