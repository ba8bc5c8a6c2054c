namespace Cloudstep.Engine;

/// <summary>Reusable lists for work that may re-enter itself and must not allocate.</summary>
internal static class Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    /// <summary>A spare list, or a new one with room for what a search near the climber finds, so that it seldom grows.</summary>
    public static List<T> Take() => spare is { Count: > 0 } ? spare.Pop() : new(16);

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= []).Push(list);
    }
}
