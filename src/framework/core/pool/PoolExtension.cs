using OrinExtension;

/// <summary>Hands back many pooled objects at once.</summary>
public static class PoolExtension
{
    /// <summary>Hands back each object in order, and empties the list.</summary>
    public static void Recyle<T>(this List<T> list)
        where T : RecylableObject
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Recyle();
        }

        list.Clear();
    }
}
