namespace Cloudstep.Desktop;

/// <summary>
/// Building a land leaves megabytes of garbage, and play, which hardly allocates, would never set off its collection.
/// This collects it and hands the memory back while the world is hidden, when a long frame harms nobody. The rasters of every
/// screen that has been shown go with it: they fill pages of tens of megabytes, and a screen is rasterised again in milliseconds.
/// </summary>
internal sealed class Sweeper(CanvasDrawing canvases)
{
    private const long LitterAllowed = 2 << 20;

    /// <summary>A frame in which all threads together allocate less than this shows that the building has paused.</summary>
    private const long QuietFrame = 64 << 10;

    private long allocatedWhenSwept;
    private long allocatedLastFrame;

    public void SweepIfLittered()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedWhenSwept > LitterAllowed && allocated - allocatedLastFrame < QuietFrame)
        {
            canvases.DropRasters();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.HandBackFreedMemory();
            allocatedWhenSwept = allocated;
        }

        allocatedLastFrame = allocated;
    }
}
