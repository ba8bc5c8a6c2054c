namespace Cloudstep.Engine;

/// <summary>Rows of points for a tube to follow, or for things to be set along.</summary>
public static class Curve
{
    /// <summary>The points of a function from 0 to 1, both ends included.</summary>
    public static Vector3[] Of(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => pointAt(step / (float)steps))];

    /// <summary>From one point to another with its middle pushed aside: up for an arch, down for a rope.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 to, Vector3 bulge, int steps = 6) =>
        Of(steps, t => Vector3.Lerp(from, to, t) + (bulge * (4 * t * (1 - t))));

    /// <summary>An upright part of a circle about the origin, from +X (0°) over the top (90°).</summary>
    public static Vector3[] Arc(float radius, float fromDegrees = 0, float toDegrees = 180, int steps = 8) =>
        Of(steps, t => Quaternion.About(Vector3.Forward, float.Lerp(fromDegrees, toDegrees, t)) * new Vector3(radius, 0, 0));

    /// <summary>A coil that rises from the origin's level.</summary>
    public static Vector3[] Coil(float radius, float height, float turns, int stepsPerTurn = 8) =>
        Of((int)MathF.Ceiling(turns * stepsPerTurn), t =>
            Quaternion.About(Vector3.Up, 360 * turns * t) * new Vector3(0, height * t, radius));

    /// <summary>A smooth line through every one of the points.</summary>
    public static Vector3[] Through(Vector3[] points, int stepsBetween = 3) => Of((points.Length - 1) * stepsBetween, along =>
    {
        var span = Math.Min((int)(along * (points.Length - 1)), points.Length - 2);
        var t = (along * (points.Length - 1)) - span;
        var (a, b, c, d) = (points[Math.Max(0, span - 1)], points[span], points[span + 1], points[Math.Min(points.Length - 1, span + 2)]);
        return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    });
}
