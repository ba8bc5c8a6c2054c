namespace OrinExtension;

public static partial class Vector3Extension
{
    private const float LeastStep = 0.01f;
    private const float LeastSpacing = 0.015f;

    public static List<Vector3> ToPoints(this EdgeCollider edgeCollider) => [.. edgeCollider.Points.IEnumerableVector3()];

    public static float TotalDistance(this IEnumerable<Vector3> points)
    {
        var total = 0f;
        Vector3? previous = null;
        foreach (var point in points)
        {
            total += Vector3.Distance(previous ?? point, point);
            previous = point;
        }

        return total;
    }

    /// <summary>Resamples a polyline at about the given spacing.</summary>
    public static List<Vector3> Split(this List<Vector3> list, float distance) =>
        list.Split((int)Math.Round(list.TotalDistance() / (distance > LeastSpacing ? distance : LeastSpacing)));

    /// <summary>
    /// Resamples a polyline evenly, to about the given number of points and never to fewer than it has.
    /// A line too short for that, or whose step is finer than its coordinates can tell apart, is returned itself.
    /// </summary>
    public static List<Vector3> Split(this List<Vector3> list, int pointCount)
    {
        var step = list.TotalDistance() / (Math.Max(pointCount, list.Count) - 1);
        if (step < LeastStep || list.Count == 0)
        {
            return list;
        }

        List<Vector3> result = [list.FirstElement()];
        var carry = 0f;
        for (var i = 0; i < list.LastIndex(); i++)
        {
            var (point, end) = (list[i], list[i + 1]);
            var left = Vector3.Distance(point, end);
            while (true)
            {
                var (before, isWholeStep) = (left, carry == 0);
                point = Advance(point, end, step - carry);
                result.Add(point);
                left = Vector3.Distance(point, end);
                carry = left < step ? left : 0;
                if (left < step)
                {
                    break;
                }

                // Far from the origin a whole step can round back to where it began, and the walk would never end.
                if (isWholeStep && left >= before)
                {
                    return list;
                }
            }
        }

        result.Add(list.LastElement());
        return result;
    }

    private static Vector3 Advance(Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) is var gap && gap <= distance ? to : from + ((to - from) / gap * distance);
}
