using System.Diagnostics;
using SDL;

namespace Cloudstep.Desktop;

/// <summary>Holds frames to a steady rate by sleeping.</summary>
internal sealed class FramePacer
{
    private long due = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due. A late frame starts the count anew, so that no burst follows it.</summary>
    public void Wait(float framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        due = Math.Max(now, due + (long)(Stopwatch.Frequency / framesPerSecond));
        SDL3.SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
    }
}
