namespace OrinExtension;

/// <summary>Questions about walking on the run's navigation mesh. A query that finds nothing is not reported.</summary>
public static class NavmeshExtension
{
    private const int FirstArea = 1;
    private const float SampleRadius = 30;
    private const int FanPairs = 20;
    private const float FanStep = 9;

    /// <summary>The nearest point of the first area within the radius; the position itself when there is none.</summary>
    public static Vector3 GetReachablePosition(this Vector3 position, float walkRadius)
    {
        NavigationMesh.Current.TryNearest(position, walkRadius, FirstArea, out var point);
        return point;
    }

    /// <summary>The walking length between the reachable points nearest to the two; 0 when there is no way.</summary>
    public static float TotalNavmeshPathMagnitude(this Vector3 target, Vector3 destination) =>
        WalkingLength(target.GetReachablePosition(SampleRadius), destination.GetReachablePosition(SampleRadius));

    /// <summary>How far one can walk straight in a direction, up to a distance.</summary>
    public static Vector3 GetMovablePoint(this Vector3 position, Vector3 direction, float maxDistance)
    {
        var end = position + (direction.Direction * maxDistance);
        return NavigationMesh.Current.IsBlocked(position, end, NavigationMesh.AllAreas, out var stop) ? stop : end;
    }

    /// <summary>A fan of walkable points: world forward, then pairs to the left and right of it, all the way round.</summary>
    public static List<Vector3> GetMovablePoints(this Transform transform, float range)
    {
        List<Vector3> points = [transform.Position.GetMovablePoint(Vector3.Forward, range)];
        for (var pair = 1; pair <= FanPairs; pair++)
        {
            points.Add(PointAt(-FanStep * pair));
            points.Add(PointAt(FanStep * pair));
        }

        return points;

        Vector3 PointAt(float yaw) => transform.Position.GetMovablePoint(Quaternion.About(Vector3.Up, yaw) * Vector3.Forward, range);
    }

    /// <summary>The first of the points with the longest walk from the target; zero when there are none.</summary>
    public static Vector3 GetFurthestInNav(this IEnumerable<Vector3> points, Vector3 target) =>
        points.DefaultIfEmpty().MaxBy(point => target.TotalNavmeshPathMagnitude(point));

    /// <summary>The first of the components with the shortest walk from the target. One that cannot be reached counts as 0 away.</summary>
    public static T? GetNearestInNav<T>(this IEnumerable<T> components, Vector3 target)
        where T : Component => components.MinBy(component => target.TotalNavmeshPathMagnitude(component.Transform.Position));

    internal static float WalkingLength(Vector3 from, Vector3 to)
    {
        var corners = NavigationMesh.Current.Path(from, to, NavigationMesh.AllAreas);
        return corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
    }
}
