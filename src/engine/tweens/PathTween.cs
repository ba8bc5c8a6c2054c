/*
 * Places a target by the share of the route's length that it has covered, so long and short
 * segments take time in proportion. Begin can refresh the points and their length together, and
 * Apply then walks the segments from the first on each call. Only the count of reported points
 * carries over between calls, until Rewind clears it.
 */
namespace Cloudstep.Engine;

/// <summary>Carries a position along a polyline by distance.</summary>
internal sealed class PathTween(
    Transform target, IReadOnlyList<Vector3> route, float seconds, Action<Vector3> place, Action<int>? reached = null)
    : Tween(target, seconds)
{
    private Vector3[] points = [.. route];
    private float length = LengthOf(route);
    private int nextToReport;

    /// <summary>Whether it takes its points again from the route each time that it begins.</summary>
    public bool ReadsRouteAtStart { get; init; }

    public static float LengthOf(IReadOnlyList<Vector3> points)
    {
        // Summed in double precision, as it always has been.
        var length = 0d;
        for (var i = 1; i < points.Count; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        return (float)length;
    }

    private protected override void Begin()
    {
        if (ReadsRouteAtStart)
        {
            if (points.Length != route.Count)
            {
                points = new Vector3[route.Count];
            }

            for (var i = 0; i < points.Length; i++)
            {
                points[i] = route[i];
            }

            length = LengthOf(points);
        }
    }

    private protected override void Rewind() => nextToReport = 0;

    private protected override void Apply(float progress)
    {
        var passed = progress >= 1 ? points.Length - 1 : 0;
        // With points at x = 0, 3 and 7 and progress 0.5, this is 3.5. The first segment uses up
        // 3, and 0.5 of the next 4 gives x = 3.5.
        var left = Math.Max(0, progress) * length;
        var position = points[^1];
        for (; passed < points.Length - 1; passed++)
        {
            var segment = Vector3.Distance(points[passed], points[passed + 1]);
            // A repeated point makes a segment of length 0, which fails this strict test, so
            // nothing is divided by zero.
            if (left < segment)
            {
                position = Vector3.Lerp(points[passed], points[passed + 1], left / segment);
                break;
            }

            left -= segment;
        }

        place(position);
        // One call can pass several points, which are reported in order until a callback ends the
        // tween.
        while (nextToReport <= passed && IsPlaying)
        {
            Guard.Run(reached, nextToReport++);
        }
    }
}
