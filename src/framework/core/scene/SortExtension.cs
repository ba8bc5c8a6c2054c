namespace OrinExtension;

/// <summary>Which part of a row of children lies at its parent's origin.</summary>
public enum SortAnchor
{
    First,
    Middle,
    Last,
}

/// <summary>Lays a transform's children out in a row.</summary>
public static class SortExtension
{
    /// <summary>Hands each child its coordinate along the row.</summary>
    public static void Sort(this Transform transform, SortAnchor mode, float distance, Action<Transform, float>? callback)
    {
        var coordinate = GetStartPosBySortMode(mode, transform.Children.Length, distance);
        foreach (var child in transform.ChildsList())
        {
            callback?.Invoke(child, coordinate);
            coordinate += distance;
        }
    }

    public static void SortChildByX(this Transform target, SortAnchor mode, float distance) =>
        target.Sort(mode, distance, TransformExtension.SetLocalPositionX);

    public static void SortChildByY(this Transform target, SortAnchor mode, float distance) =>
        target.Sort(mode, distance, TransformExtension.SetLocalPositionY);

    public static void SortChildByZ(this Transform target, SortAnchor mode, float distance) =>
        target.Sort(mode, distance, TransformExtension.SetLocalPositionZ);

    public static float GetStartPosBySortMode(SortAnchor mode, int totalChildCount, float distance) => mode switch
    {
        SortAnchor.Last => (1 - totalChildCount) * distance,
        SortAnchor.Middle => (1 - totalChildCount) * distance * 0.5f,
        _ => 0,
    };
}
