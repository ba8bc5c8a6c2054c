using System.Runtime.InteropServices;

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
        if (++frame % SweepEvery == 0)
        {
            FreeUnusedFor(KeptFor);
        }
    }

    /// <summary>
    /// Gives the table room for twice what it holds, so that the frames to come can take in as many again without allocating.
    /// </summary>
    public void MakeRoom() => entries.EnsureCapacity(2 * entries.Count);

    /// <summary>Frees the copies of the things that the last frame did not draw, as far as they may go.</summary>
    public void FreeUnused() => FreeUnusedFor(1);

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Free(entry.Copy);
        }

        entries.Clear();
    }

    /// <summary>The copy, made if need be. The reference holds only until the next thing is made.</summary>
    protected ref TCopy CopyOf(TThing thing)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, thing, out var exists);
        if (!exists)
        {
            try
            {
                entry.Copy = Make(thing);
            }
            catch
            {
                entries.Remove(thing);
                throw;
            }
        }

        entry.LastUsed = frame;
        return ref entry.Copy;
    }

    protected abstract TCopy Make(TThing thing);

    private void FreeUnusedFor(int frames)
    {
        foreach (var (thing, entry) in entries)
        {
            if (CanGo(thing, isLongUnused: frame - entry.LastUsed > frames))
            {
                Free(entry.Copy);
                entries.Remove(thing);
            }
        }
    }

    protected abstract void Free(TCopy copy);

    protected virtual bool CanGo(TThing thing, bool isLongUnused) => isLongUnused;

    // A struct, so that a copy made again after it was freed allocates nothing.
    private struct Entry
    {
        public TCopy Copy;
        public int LastUsed;
    }
}
