using System.Diagnostics;
using Cloudstep.Content;
using Cloudstep.Desktop;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>
/// The game resumed at a land, with the autopilot at the controls, and what its last frame cost. The autopilot acts between
/// frames, so none of its own work is counted.
/// </summary>
internal sealed class TimedGame : SteppedGame
{
    private readonly IReadOnlyList<Land> lands;
    private readonly FrameLoop? loop;

    /// <param name="where">Part of the name of the world or the land to climb.</param>
    /// <param name="display">Where to draw the frames; without one they are only stepped.</param>
    public TimedGame(string where, int fps = 60, Display? display = null)
        : base(fps)
    {
        loop = display is null ? null : new(display.Window, Runtime, display.Renderer, Input);
        Run = new(this);
        lands = CourseNames.Find(where);
        Store.Write(PrefKeysZel.STANDING_LAND_ID, lands[0].Data.ID);
    }

    public event Action? Stepped;

    public Playthrough Run { get; }

    public double Milliseconds { get; private set; }

    /// <summary>What it allocated on the main thread.</summary>
    public long Bytes { get; private set; }

    public static bool IsPlayable => Scene.Current.Find<PlayGUIZel>() is not null;

    /// <summary>Climbs to the last foothold of the lands.</summary>
    public void Climb()
    {
        var top = lands[^1].Plan.Stops.FindLast(stop => !stop.IsAside);
        if (!Run.ClimbUntil(() => Run.Pilot.Perch is { } perch && (perch.Stop == top || perch.Land == lands[^1].Above)))
        {
            throw new StartException($"The autopilot is stuck in {Run.Pilot.Perch?.Land}.");
        }
    }

    public override void StepBy(float seconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        if (loop is null)
        {
            Runtime.Step(Input, seconds);
        }
        else
        {
            loop.RunFrame(seconds);
        }

        (Milliseconds, Bytes) = (Samples.MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        Stepped?.Invoke();
    }
}
