namespace Cloudstep.Engine;

/// <summary>The run's clocks, in seconds.</summary>
public static class Clock
{
    /// <summary>Scaled time since the start. It stands still at time scale 0 and while the app is paused.</summary>
    public static float GameTime => (float)Time.Game;

    /// <summary>Unscaled, uncapped time since the start, which runs on through a pause of the app.</summary>
    public static float RealTime => (float)Time.Real;

    /// <summary>The game time that this frame covers; also the length of its physics step.</summary>
    public static float FrameTime => Time.Frame;

    /// <summary>The real time that this frame covers, at most 0.1 s.</summary>
    public static float RealFrameTime => Time.RealFrame;

    /// <summary>The number of the frame; 0 before the first.</summary>
    public static long Frame => Time.FrameNumber;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float TimeScale
    {
        get => Time.Scale;
        set => Time.Scale = Math.Max(0, value);
    }

    /// <summary>The local date and time on the wall.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    private static Timekeeper Time => Runtime.Current.Time;
}
