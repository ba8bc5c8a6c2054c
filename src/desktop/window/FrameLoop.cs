using System.Diagnostics;
using Cloudstep.Content;

namespace Cloudstep.Desktop;

/// <summary>Carries frames one way: the window's events into the run, and the run's picture back to the window.</summary>
public sealed class FrameLoop
{
    /// <summary>What the log says once the first picture is in the window.</summary>
    public const string FirstFrameLine = "The first frame is shown.";

    /// <summary>What the log says when the window has been destroyed by something other than the game.</summary>
    public const string WindowGoneLine = "The window was destroyed from outside the game, so the game ends.";

    /// <summary>Enough to take answers from outside and to notice the window's return.</summary>
    private const int MinimisedRate = 20;

    /// <summary>Where the display sets the pace, ours stays just ahead of it, for a driver that promises to wait and does not.</summary>
    private const float LeadOverDisplay = 1.1f;

    private readonly Window window;
    private readonly Runtime runtime;
    private readonly Renderer renderer;
    private readonly WindowEvents events;
    private readonly Sweeper sweeper;

    public FrameLoop(Window window, Runtime runtime, Renderer renderer, InputSnapshot? input = null)
    {
        (this.window, this.runtime, this.renderer) = (window, runtime, renderer);
        sweeper = new(runtime.CanvasDrawing, renderer);
        Input = input ?? new();
        events = new(Input);
    }

    public InputSnapshot Input { get; }

    /// <summary>Runs frames in real time until the window is closed or the token asks for the end.</summary>
    public void Run(CancellationToken stop)
    {
        var displayPaces = Window.WaitForDisplay(true);
        var pacer = new FramePacer();

        // A sound device can be slow to open, so the first picture goes ahead of it.
        RunFrame(0);
        Log.Info(FirstFrameLine);
        using var speakers = new SoundDevice(runtime.Sound);
        if (speakers.Open())
        {
            Sounds.PrepareEffects();
        }

        var last = Stopwatch.GetTimestamp();
        while (!events.IsCloseRequested && !stop.IsCancellationRequested && !WindowSystemErrors.IsWindowGone)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;

            var rate = App.FrameRate > 0 ? App.FrameRate : window.RefreshRate;
            pacer.Wait(Input.IsMinimised ? MinimisedRate : displayPaces && rate >= window.RefreshRate ? rate * LeadOverDisplay : rate);
        }

        if (WindowSystemErrors.IsWindowGone)
        {
            Log.Warning(WindowGoneLine);
        }
    }

    /// <summary>One whole frame that covers the given time, without any pacing.</summary>
    public void RunFrame(float elapsedSeconds)
    {
        events.Collect(window);
        runtime.Step(Input, elapsedSeconds);
        // Drawing finds out soon enough when the window has gone. Without it, the window system is asked.
        if (Input.IsMinimised ? !WindowSystemErrors.IsWindowThere() : WindowSystemErrors.IsWindowGone)
        {
            return;
        }

        if (!Input.IsMinimised)
        {
            renderer.Draw(runtime);
            window.Present();

            sweeper.AfterFrame(runtime.CanvasDrawing.HidesWorld);
        }

        if (WindowSystemErrors.TakeOtherError() is > 0 and var code)
        {
            Log.Warning($"The window system reported error {code}, and the game goes on.");
        }
    }
}
