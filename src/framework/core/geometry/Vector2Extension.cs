/// <summary>Takes flat points into space.</summary>
public static class Vector2Extension
{
    public static IEnumerable<Vector3> IEnumerableVector3(this IEnumerable<Vector2> points) =>
        points.Select(point => new Vector3(point, 0));
}
