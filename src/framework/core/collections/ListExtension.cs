namespace OrinExtension;

/// <summary>Reads, pops and shuffles lists. An empty list yields the default value, and no random draw is made for it.</summary>
public static class ListExtension
{
    public static List<T> Clone<T>(this IReadOnlyList<T> list) => [.. list];

    public static int LastIndex<T>(this IReadOnlyList<T> list) => list.Count - 1;

    /// <summary>Always draws; the result is no index if the list is empty.</summary>
    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Dice.Roll(0, list.Count);

    public static T? FirstElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[0];

    public static T? LastElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];

    public static T? RandomElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[list.RandomIndex()];

    public static T? PopFirstElement<T>(this List<T> list) => list.Count == 0 ? default : PopAt(list, 0);

    public static T? PopLastElement<T>(this List<T> list) => list.Count == 0 ? default : PopAt(list, list.LastIndex());

    public static T? PopRandomElement<T>(this List<T> list) => list.Count == 0 ? default : PopAt(list, list.RandomIndex());

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Up to that many random elements. None comes again before all have come, and then only if repeats are allowed.</summary>
    public static List<T> RandomElements<T>(this IReadOnlyList<T> list, int count, bool allowRepeat)
    {
        var left = list.Clone();
        var taken = new List<T>();
        while (left.Count > 0 && taken.Count < count)
        {
            taken.Add(left.PopRandomElement()!);
            if (left.Count == 0 && allowRepeat)
            {
                left = list.Clone();
            }
        }

        return taken;
    }

    /// <summary>A new list of the same elements in random order.</summary>
    public static List<T> Mix<T>(this IReadOnlyList<T> list) => list.RandomElements(list.Count, allowRepeat: false);

    public static void Add<T>(this List<T> list, IReadOnlyList<T> additionList) => list.AddRange(additionList);

    public static List<TValue> ValueList<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) => [.. dictionary.Values];

    public static List<T> ValueList<T>(this Queue<T> queue) => [.. queue];

    public static HashSet<TKey> KeyHashset<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) => [.. dictionary.Keys];

    public static Queue<T> ToQueue<T>(this IReadOnlyList<T> list) => new(list);

    internal static T PopAt<T>(List<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
