namespace Cloudstep.Desktop;

/// <summary>
/// Building a world leaves tens of megabytes of garbage, and play, which hardly allocates, would never set off its collection.
/// This collects it and hands the memory back while the world is hidden, when a long frame harms nobody.
/// </summary>
internal sealed class Sweeper
{
    private const long LitterAllowed = 10 << 20;

    private long heapWhenSwept = LitterAllowed;

    public void SweepIfLittered()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) > heapWhenSwept + LitterAllowed)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.HandBackFreedMemory();
            heapWhenSwept = GC.GetTotalMemory(forceFullCollection: false);
        }
    }
}
