namespace Cloudstep.Engine;

/// <summary>A flat, convex piece of walkable ground, its corners in order either way round, in one of 32 areas.</summary>
public sealed class NavigationPolygon
{
    /// <summary>Points that are closer than this are the same point.</summary>
    internal const float Tolerance = 1e-3f;

    private readonly Vector3[] corners;
    private readonly Vector3 normal;
    private readonly int area;

    public NavigationPolygon(IEnumerable<Vector3> corners, int area = 0)
    {
        this.corners = [.. corners];
        this.area = area;
        normal = Edges.Aggregate(Vector3.Zero, (sum, edge) => sum + Vector3.Cross(edge.From - this.corners[0], edge.To - edge.From))
            .Direction;
        if (Math.Abs(normal.Y) < Tolerance)
        {
            throw new ArgumentException("The corners enclose no ground to stand on.", nameof(corners));
        }
    }

    internal IEnumerable<Vector3> Corners => corners;

    private IEnumerable<(Vector3 From, Vector3 To)> Edges => corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]));

    internal bool IsIn(int areas) => (areas & (1 << area)) != 0;

    internal Vector3 Nearest(Vector3 point) =>
        Edges.All(edge => Vector3.Dot(Vector3.Cross(edge.To - edge.From, point - edge.From), normal) >= 0)
            ? point - (normal * Vector3.Dot(point - corners[0], normal))
            : Edges.Select(edge => NearestOn(edge, point)).MinBy(near => Vector3.DistanceSquared(near, point));

    /// <summary>The point of the polygon's plane straight above or below a point.</summary>
    internal Vector3 Beneath(Vector3 point) => point with { Y = point.Y - (Vector3.Dot(point - corners[0], normal) / normal.Y) };

    /// <summary>Whether the two share a stretch of edge. Meeting at a corner is no way through.</summary>
    internal bool Adjoins(NavigationPolygon other) => Edges.Any(mine => other.Edges.Any(theirs =>
    {
        Vector3[] shared = [.. EndsOn(mine, theirs), .. EndsOn(theirs, mine)];
        return shared.Any(end => Vector3.Distance(end, shared[0]) > Tolerance);
    }));

    /// <summary>The fractions of a line at which, seen from above, it enters and leaves the polygon; none when it misses.</summary>
    internal (float Enter, float Leave)? Crossing(Vector3 from, Vector3 to)
    {
        float enter = 0, leave = 1;
        foreach (var edge in Edges)
        {
            var inward = Vector3.Cross(Vector3.Up * normal.Y, edge.To - edge.From).Direction;
            var (first, last) = (Vector3.Dot(from - edge.From, inward), Vector3.Dot(to - edge.From, inward));
            if (first < -Tolerance && last < -Tolerance)
            {
                return null;
            }

            if (first < -Tolerance)
            {
                enter = Math.Max(enter, Math.Min(1, first / (first - last)));
            }
            else if (last < -Tolerance)
            {
                leave = Math.Min(leave, Math.Max(0, first / (first - last)));
            }
        }

        return (enter - leave) * Vector3.Distance(from, to) <= Tolerance ? (enter, leave) : null;
    }

    private static IEnumerable<Vector3> EndsOn((Vector3 From, Vector3 To) edge, (Vector3 From, Vector3 To) other) =>
        new[] { other.From, other.To }.Where(end => Vector3.Distance(NearestOn(edge, end), end) <= Tolerance);

    private static Vector3 NearestOn((Vector3 From, Vector3 To) edge, Vector3 point) =>
        edge.From.Toward(edge.To, Vector3.Dot(point - edge.From, edge.To - edge.From) / Vector3.DistanceSquared(edge.From, edge.To));
}
