namespace Cloudstep.Desktop;

/// <summary>
/// Building a land leaves megabytes of garbage, and play, which hardly allocates, would never set off its collection.
/// This collects it and hands the memory back while the world is hidden, when a long frame harms nobody. The first sweep behind
/// each screen that hides the world also lets go of the rasters of every screen shown before, which fill pages of tens of
/// megabytes while a screen is rasterised again in a few milliseconds, and of the card's copies of what is no longer drawn.
/// </summary>
internal sealed class Sweeper(CanvasDrawing canvases, Renderer renderer)
{
    private const long LitterAllowed = 2 << 20;

    /// <summary>A frame in which all threads together allocate less than this shows that the building has paused.</summary>
    private const long QuietFrame = 64 << 10;

    private long allocatedWhenSwept;
    private long allocatedLastFrame;

    /// <summary>
    /// Whether the rasters have gone since the world was last shown. Only once, or the hiding screen, rasterised anew each time,
    /// would itself be the litter that sets off the next sweep.
    /// </summary>
    private bool haveRastersGone;

    /// <summary>Sweeps, if it is time to, at the end of a frame.</summary>
    /// <param name="isWorldHidden">Whether the frame hid the world behind an opaque screen.</param>
    public void AfterFrame(bool isWorldHidden)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (!isWorldHidden)
        {
            haveRastersGone = false;
        }
        else if (allocated - allocatedWhenSwept > LitterAllowed && allocated - allocatedLastFrame < QuietFrame)
        {
            if (!haveRastersGone)
            {
                canvases.DropRasters();
                renderer.FreeUnused();
                haveRastersGone = true;
            }

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.HandBackFreedMemory();
            allocatedWhenSwept = allocated;
        }

        allocatedLastFrame = allocated;
    }
}
