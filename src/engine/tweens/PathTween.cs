namespace Cloudstep.Engine;

/// <summary>Carries a position along a polyline by distance.</summary>
internal sealed class PathTween(
    Transform target, IReadOnlyList<Vector3> route, float seconds, Action<Vector3> place, Action<int>? reached = null)
    : Tween(target, seconds)
{
    private readonly Vector3[] points = [.. route];
    private readonly float length = LengthOf(route);
    private int nextToReport;

    public static float LengthOf(IReadOnlyList<Vector3> points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    private protected override void Rewind() => nextToReport = 0;

    private protected override void Apply(float progress)
    {
        var passed = progress >= 1 ? points.Length - 1 : 0;
        var left = Math.Max(0, progress) * length;
        var position = points[^1];
        for (; passed < points.Length - 1; passed++)
        {
            var segment = Vector3.Distance(points[passed], points[passed + 1]);
            if (left < segment)
            {
                position = Vector3.Lerp(points[passed], points[passed + 1], left / segment);
                break;
            }

            left -= segment;
        }

        place(position);
        while (nextToReport <= passed && IsPlaying)
        {
            Guard.Run(reached, nextToReport++);
        }
    }
}
