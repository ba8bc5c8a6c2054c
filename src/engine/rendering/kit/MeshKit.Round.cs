namespace Cloudstep.Engine;

// Shapes made of rings.
public sealed partial class MeshKit
{
    /// <summary>A cylinder, or with few sides a prism. Its far end may have a radius of its own.</summary>
    public MeshKit Cylinder(float radius, float height, Paint paint, int sides = 10, float bevel = 0, float? endRadius = null)
    {
        var end = endRadius ?? radius;
        bevel = Math.Min(bevel, 0.49f * Math.Abs(height));
        if (bevel <= 0)
        {
            return Lathe([(radius, 0), (end, height)], paint, sides);
        }

        var rise = MathF.CopySign(bevel, height);
        return Lathe(
            [(Math.Max(0, radius - bevel), 0), (radius, rise), (end, height - rise), (Math.Max(0, end - bevel), height)], paint, sides);
    }

    public MeshKit Cone(float radius, float height, Paint paint, int sides = 8) => Cylinder(radius, height, paint, sides, endRadius: 0);

    /// <summary>A ball about its centre; scale it for an egg or a pebble. 8 sides make 48 triangles, 12 make 120.</summary>
    public MeshKit Ball(float radius, Paint paint, int sides = 8) => Lathe(Bend(radius, -90, 90, Math.Max(2, sides / 2)), paint, sides);

    /// <summary>The upper half of a ball, as tall as its radius unless told otherwise; with a negative height, a bowl's outside.</summary>
    public MeshKit Dome(float radius, Paint paint, float? height = null, int sides = 10) =>
        Scaled(1, (height ?? radius) / radius, 1).Lathe(Bend(radius, 0, 90, QuarterSteps(sides)), paint, sides);

    /// <summary>An upright capsule about its centre; the height includes both round ends.</summary>
    public MeshKit Capsule(float radius, float height, Paint paint, int sides = 8)
    {
        var (half, steps) = (Math.Max(0, (height / 2) - radius), QuarterSteps(sides));
        return Lathe([.. Bend(radius, -90, 0, steps, -half), .. Bend(radius, 0, 90, steps, half)], paint, sides);
    }

    /// <summary>A level ring; the radius runs to the middle of its tube.</summary>
    public MeshKit Torus(float radius, float tubeRadius, Paint paint, int sides = 12, int tubeSides = 6) =>
        Lathe([.. Outline.Circle(tubeRadius, tubeSides).Select(point => (radius + point.X, point.Y))], paint, sides, isLoop: true);

    /// <summary>A cylinder with a hole through it: a well, a rim, a chimney.</summary>
    public MeshKit Pipe(float radius, float innerRadius, float height, Paint paint, int sides = 12) =>
        Lathe([(radius, 0), (radius, height), (innerRadius, height), (innerRadius, 0)], paint, sides, isLoop: true);

    /// <summary>
    /// A profile turned about the upright axis. Its ends are closed, or with <paramref name="isLoop"/> joined to each other.
    /// </summary>
    public MeshKit Lathe((float Radius, float Height)[] profile, Paint paint, int sides = 10, bool isLoop = false)
    {
        var circle = Outline.Circle(1, sides);
        return Loft(Array.ConvertAll(profile, step => circle.Ring(step.Height, step.Radius)), paint, isLoop);
    }

    /// <summary>
    /// A closed skin through rings that have the same number of points, in either order; see <see cref="Outline.Ring"/>.
    /// With <paramref name="jitter"/>, the points of all rings but the first and last are moved by up to so many metres.
    /// </summary>
    public MeshKit Loft(Vector3[][] rings, Paint paint, bool isLoop = false, float jitter = 0)
    {
        if (jitter > 0)
        {
            rings = [.. rings.Select((ring, i) =>
                i == 0 || i == rings.Length - 1 ? ring : Array.ConvertAll(ring, point => point + Jolt(jitter)))];
        }

        return Add(Facets.Solid(rings, isLoop), paint);
    }

    /// <summary>A round rod between two points.</summary>
    public MeshKit Tube(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null) =>
        Tube([from, to], radius, paint, sides, endRadius);

    /// <summary>A round rod along a row of points, such as a <see cref="Curve"/>: a rope, a bough, a horn.</summary>
    public MeshKit Tube(Vector3[] path, float radius, Paint paint, int sides = 6, float? endRadius = null) =>
        Sweep(path, Outline.Circle(radius, sides), paint, (endRadius ?? radius) / radius);

    /// <summary>A figure of (right, up) points carried along a path: a rail, an arch, a chute.</summary>
    public MeshKit Sweep(Vector3[] path, Vector2[] outline, Paint paint, float taper = 1)
    {
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Facing(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring takes the least turn from the one before, so that the tube never twists.
            var heading = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Direction + (path[i] - path[Math.Max(i - 1, 0)]).Direction;
            turn = Quaternion.Between(turn * Vector3.Forward, heading) * turn;
            var scale = float.Lerp(1, taper, i / (path.Length - 1f));
            rings[i] = Array.ConvertAll(outline, point => path[i] + (turn * new Vector3(point * scale, 0)));
        }

        return Loft(rings, paint);
    }

    /// <summary>
    /// A lumpy ball about its centre, different each time: a boulder, a bush, a crown of leaves, a puff of cloud.
    /// It has 20 triangles, or 80 when <paramref name="isFine"/>.
    /// </summary>
    public MeshKit Rock(float radius, Paint paint, float roughness = 0.18f, bool isFine = false)
    {
        var turn = Quaternion.FromAngles(Jolt(180));
        return Add(Facets.Globe(isFine, point => turn * point * (radius * (1 + Between(-roughness, roughness)))), paint);
    }

    /// <summary>A pointed column: a crystal, or with a negative height an icicle.</summary>
    public MeshKit Crystal(float radius, float height, Paint paint, int sides = 5) =>
        Lathe([(radius * 0.7f, 0), (radius, height * 0.7f), (0, height)], paint, sides);

    /// <summary>Rough rock that hangs from a level figure and tapers to a point: the underside of a floating island.</summary>
    public MeshKit Crag(Vector2[] outline, float depth, Paint paint, float roughness = 0.1f)
    {
        var size = outline.Average(point => point.Length());
        var lean = Jolt(size * 0.2f).XY;
        Vector3[] Level(float down, float scale) => outline.Ring(-depth * down, scale, lean * down);
        return Loft([Level(0, 1), Level(0.2f, 0.9f), Level(0.45f, 0.62f), Level(0.72f, 0.36f), Level(1, 0)], paint,
            jitter: Math.Min(size, depth) * roughness);
    }

    private static int QuarterSteps(int sides) => Math.Max(2, (sides + 2) / 4);

    private static (float, float)[] Bend(float radius, float fromDegrees, float toDegrees, int steps, float height = 0) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, step / (float)steps) / 180))
            .Select(angle => (radius * angle.CosPi, height + (radius * angle.SinPi))),
    ];

    private Vector3 Jolt(float reach) => new(Between(-reach, reach), Between(-reach, reach), Between(-reach, reach));
}
