namespace OrinExtension;

/// <summary>Copies of a drawn line's points.</summary>
public static class LineRendererExtension
{
    public static Vector3[] GetPoints(this LineDrawer line) => [.. line.Points];

    public static List<Vector3> ListPosition(this LineDrawer line) => [.. line.Points];
}
