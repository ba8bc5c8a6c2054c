using System.Diagnostics;
using Cloudstep.Content;

namespace Cloudstep.Desktop;

/// <summary>Carries frames one way: the window's events into the run, and the run's picture back to the window.</summary>
public sealed class FrameLoop
{
    /// <summary>What the log says once the first picture is in the window.</summary>
    public const string FirstFrameLine = "The first frame is shown.";

    /// <summary>Enough to take answers from outside and to notice the window's return.</summary>
    private const int MinimisedRate = 20;

    /// <summary>Where the display sets the pace, ours stays just ahead of it, for a driver that promises to wait and does not.</summary>
    private const float LeadOverDisplay = 1.1f;

    private readonly Window window;
    private readonly Runtime runtime;
    private readonly Renderer renderer;
    private readonly WindowEvents events;
    private readonly Sweeper sweeper = new();

    public FrameLoop(Window window, Runtime runtime, Renderer renderer, InputSnapshot? input = null)
    {
        (this.window, this.runtime, this.renderer) = (window, runtime, renderer);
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
        while (!events.IsCloseRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;

            var rate = App.FrameRate > 0 ? App.FrameRate : window.RefreshRate;
            pacer.Wait(Input.IsMinimised ? MinimisedRate : displayPaces && rate >= window.RefreshRate ? rate * LeadOverDisplay : rate);
        }
    }

    /// <summary>One whole frame that covers the given time, without any pacing.</summary>
    public void RunFrame(float elapsedSeconds)
    {
        events.Collect(window);
        runtime.Step(Input, elapsedSeconds);
        if (!Input.IsMinimised)
        {
            renderer.Draw(runtime);
            window.Present();
            if (runtime.CanvasDrawing.HidesWorld)
            {
                sweeper.SweepIfLittered();
            }
        }
    }
}
