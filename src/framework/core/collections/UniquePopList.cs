namespace OrinExtension;

/// <summary>Hands out a list's elements in random order, each once, and then starts over.</summary>
public sealed class UniquePopList<T>
{
    private List<T> source = [];
    private List<T> clone = [];

    /// <summary>Starts a new round. The list is not copied, so later rounds see its changes.</summary>
    public void SetSource(List<T> list)
    {
        source = list;
        clone.Clear();
    }

    public T? Pop()
    {
        if (clone.Count == 0)
        {
            clone = source.Clone();
        }

        return clone.PopRandomElement();
    }
}
