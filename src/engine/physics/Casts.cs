namespace Cloudstep.Engine;

/// <summary>Asks what lies in the way. Casts pass through triggers, and through any collider that they start inside or on.</summary>
public static class Casts
{
    /// <summary>A ray is cast as a sphere this small, which is enough to give it a sound normal.</summary>
    internal const float RayRadius = 0.004f;

    private static ColliderIndex Colliders => Runtime.Current.Physics.Colliders;

    public static bool Ray(Vector3 from, Vector3 direction, float length, LayerSet layers, out CastHit hit)
    {
        var found = Sphere(from, RayRadius, direction, length - RayRadius, layers, out hit);
        hit = hit with { Distance = Vector3.Distance(from, hit.Point) };
        return found;
    }

    /// <summary>On a face the normal is that face's; on an edge it points from the edge to the sphere's centre.</summary>
    public static bool Sphere(Vector3 from, float radius, Vector3 direction, float length, LayerSet layers, out CastHit hit)
    {
        var probe = new Probe(from, radius);
        direction = direction.Direction;
        hit = default;
        var near = Colliders.Along(probe, direction * length, layers);
        foreach (var collider in near)
        {
            if (probe.Sweep(collider, direction, length, out var met) && met.Distance > 0)
            {
                (hit, length) = (met, met.Distance);
            }
        }

        ColliderIndex.Done(near);
        return hit.Collider is not null;
    }

    /// <summary>
    /// Whether any solid (or, if asked, any trigger instead) overlaps the capsule around the line between two points; give one point
    /// twice for a sphere. Those that do are added to <paramref name="found"/> in creation order.
    /// </summary>
    public static bool Overlap(Vector3 from, Vector3 to, float radius, LayerSet layers, List<Collider>? found = null, bool triggers = false)
    {
        var probe = new Probe((from + to) / 2, radius, (to - from) / 2);
        var any = false;
        var near = Colliders.Along(probe, Vector3.Zero, layers, triggers);
        foreach (var collider in near)
        {
            if (probe.GapTo(collider).Width <= 0)
            {
                any = true;
                found?.Add(collider);
            }
        }

        ColliderIndex.Done(near);
        return any;
    }
}
