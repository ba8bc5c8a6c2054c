namespace Cloudstep.Desktop;

/// <summary>
/// Keeps copies of things on the graphics card: each is made when it is first drawn, and freed when it has long been unused.
/// </summary>
internal abstract class CardCache<TThing, TCopy> : IDisposable
    where TThing : class
{
    private const int SweepEvery = 5;
    private const int KeptFor = 1800;

    private readonly Dictionary<TThing, Entry> entries = [];
    private int frame;

    public void EndFrame()
    {
        if (++frame % SweepEvery != 0)
        {
            return;
        }

        foreach (var (thing, entry) in entries)
        {
            if (CanGo(thing, isLongUnused: frame - entry.LastUsed > KeptFor))
            {
                Free(entry.Copy);
                entries.Remove(thing);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Free(entry.Copy);
        }

        entries.Clear();
    }

    protected ref TCopy CopyOf(TThing thing)
    {
        if (!entries.TryGetValue(thing, out var entry))
        {
            entries[thing] = entry = new() { Copy = Make(thing) };
        }

        entry.LastUsed = frame;
        return ref entry.Copy;
    }

    protected abstract TCopy Make(TThing thing);

    protected abstract void Free(TCopy copy);

    protected virtual bool CanGo(TThing thing, bool isLongUnused) => isLongUnused;

    private sealed class Entry
    {
        public required TCopy Copy;
        public int LastUsed;
    }
}
