namespace Cloudstep.Engine;

/// <summary>
/// Walkable ground: convex polygons, joined wherever they share a stretch of edge. Every query takes a mask with a bit
/// for each area that it may use. Queries look at every polygon, so they suit small meshes and occasional use.
/// </summary>
public sealed class NavigationMesh
{
    public const int AllAreas = -1;

    /// <summary>How far from the ground the ends of a path or the start of a cast may be.</summary>
    private const float Reach = 2;

    private readonly NavigationPolygon[] polygons;
    private readonly Dictionary<NavigationPolygon, NavigationPolygon[]> neighbours;

    public NavigationMesh(params NavigationPolygon[] polygons)
    {
        this.polygons = polygons;
        neighbours = polygons.ToDictionary(one => one, one => Array.FindAll(polygons, other => other != one && one.Adjoins(other)));
    }

    /// <summary>The run's walkable ground; empty until one is set.</summary>
    public static NavigationMesh Current
    {
        get => Runtime.Current.Navigation;
        set => Runtime.Current.Navigation = value;
    }

    /// <summary>Finds the nearest point of the ground within a radius. When there is none, the point is the position itself.</summary>
    public bool TryNearest(Vector3 position, float radius, int areas, out Vector3 point)
    {
        var spot = SpotNear(position, radius, areas);
        point = spot?.Point ?? position;
        return spot is not null;
    }

    /// <summary>Walks in a straight line, as seen from above, and tells whether the ground ends first, and where the walk stops.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to, int areas, out Vector3 stop)
    {
        if (SpotNear(from, Reach, areas) is not { } start)
        {
            stop = from;
            return true;
        }

        var (last, fraction) = Walk(start, to, areas).MaxBy(step => step.Leave);
        stop = last.Beneath(start.Point.Toward(to, fraction));
        return fraction < 1;
    }

    /// <summary>The corners of the shortest way, both ends included; empty when there is no way.</summary>
    public List<Vector3> Path(Vector3 from, Vector3 to, int areas)
    {
        if (SpotNear(from, Reach, areas) is not { } start || SpotNear(to, Reach, areas) is not { } goal)
        {
            return [];
        }

        // A shortest way bends only at corners of polygons, so the search goes from corner to corner, along lines of sight.
        var unsettled = polygons.Where(polygon => polygon.IsIn(areas))
            .SelectMany(polygon => polygon.Corners.Select(corner => new Spot(polygon, corner)))
            .Append(goal)
            .ToHashSet();
        var frontier = new PriorityQueue<Way, float>();
        for (var way = new Way(start, 0, null); way is not null; way = NextUnsettled(frontier, unsettled))
        {
            if (way.End == goal)
            {
                return CornersOf(way);
            }

            foreach (var next in unsettled.Where(next => Sees(way.End, next, areas)))
            {
                // Each corner costs a trifle, so that none is kept on a straight stretch.
                var length = way.Length + Vector3.Distance(way.End.Point, next.Point) + NavigationPolygon.Tolerance;
                frontier.Enqueue(new(next, length, way), length + Vector3.Distance(next.Point, goal.Point));
            }
        }

        return [];
    }

    private static Way? NextUnsettled(PriorityQueue<Way, float> frontier, HashSet<Spot> unsettled)
    {
        while (frontier.TryDequeue(out var way, out _))
        {
            if (unsettled.Remove(way.End))
            {
                return way;
            }
        }

        return null;
    }

    private static List<Vector3> CornersOf(Way? way) => way is null ? [] : [.. CornersOf(way.Before), way.End.Point];

    private Spot? SpotNear(Vector3 position, float radius, int areas) =>
        polygons.Where(polygon => polygon.IsIn(areas))
            .Select(polygon => new Spot(polygon, polygon.Nearest(position)))
            .Where(spot => Vector3.Distance(spot.Point, position) <= radius)
            .MinBy(spot => Vector3.Distance(spot.Point, position));

    private bool Sees(Spot from, Spot to, int areas) =>
        Walk(from, to.Point, areas).Any(step => step.Polygon == to.Polygon && step.Leave >= 1);

    /// <summary>The polygons that a straight walk gets to, each with the fraction of the line at which it is left.</summary>
    private IEnumerable<(NavigationPolygon Polygon, float Leave)> Walk(Spot start, Vector3 to, int areas)
    {
        var slack = NavigationPolygon.Tolerance / Math.Max(NavigationPolygon.Tolerance, Vector3.Distance(start.Point, to));
        HashSet<NavigationPolygon> seen = [start.Polygon];
        Queue<(NavigationPolygon Polygon, float Leave)> open = new([(start.Polygon, start.Polygon.Crossing(start.Point, to)?.Leave ?? 0)]);
        while (open.TryDequeue(out var step))
        {
            yield return step;
            foreach (var next in neighbours[step.Polygon])
            {
                if (next.IsIn(areas) && next.Crossing(start.Point, to) is var (enter, leave) && enter <= step.Leave + slack
                    && seen.Add(next))
                {
                    open.Enqueue((next, leave));
                }
            }
        }
    }

    private sealed record Spot(NavigationPolygon Polygon, Vector3 Point);

    private sealed record Way(Spot End, float Length, Way? Before);
}
