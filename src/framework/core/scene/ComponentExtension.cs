namespace OrinExtension;

/// <summary>Lists of components, which are told apart by their identity.</summary>
public static class ComponentExtension
{
    public static bool SameID<T>(this T comp, T other)
        where T : Component => comp.Identity == other.Identity;

    public static T? FindComponent<T>(this List<T> list, T item)
        where T : Component => list.Find(item.SameID);

    /// <summary>A destroyed component does not count, though it is still in the list.</summary>
    public static bool ContainComponent<T>(this List<T> list, T item)
        where T : Component => list.FindComponent(item).IsAlive;

    public static void AddUniqueComponent<T>(this List<T> list, T item)
        where T : Component
    {
        if (!list.ContainComponent(item))
        {
            list.Add(item);
        }
    }

    /// <summary>Removes it wherever it occurs.</summary>
    public static void RemoveComponent<T>(this List<T> list, T item)
        where T : Component => list.RemoveComponent(item.Identity);

    public static void RemoveComponent<T>(this List<T> list, int instanceID)
        where T : Component => list.RemoveAll(element => element.Identity == instanceID);

    /// <summary>Takes out its first occurrence; none when it is not in the list.</summary>
    public static T? PopComponent<T>(this List<T> list, T item)
        where T : Component => list.FindIndex(item.SameID) is >= 0 and var index ? ListExtension.PopAt(list, index) : null;

    public static List<Transform> ToTransforms<T>(this List<T> list)
        where T : Component => list.ConvertAll(component => component.Transform);

    public static T? GetNearest<T>(this IReadOnlyList<T> list, Vector3 position)
        where T : Component => list.GetBestByDistance(position, static (squared, best) => squared < best);

    public static T? GetFurthest<T>(this IReadOnlyList<T> list, Vector3 position)
        where T : Component => list.GetBestByDistance(position, static (squared, best) => squared > best);

    /// <summary>The predicate is given an element's squared distance and the best so far, and says whether the element is better.</summary>
    public static T? GetBestByDistance<T>(this IReadOnlyList<T> list, Vector3 position, Func<float, float, bool> predicate)
        where T : Component
    {
        T? best = null;
        var bestSquared = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            var squared = Vector3.DistanceSquared(position, list[i].Transform.Position);
            if (best is null || predicate(squared, bestSquared))
            {
                (best, bestSquared) = (list[i], squared);
            }
        }

        return best;
    }
}
