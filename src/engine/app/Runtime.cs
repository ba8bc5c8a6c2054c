using System.Collections.Concurrent;

namespace Cloudstep.Engine;

/// <summary>One run: its scene, clocks, store and input. The newest runtime is the engine's only ambient state.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly ConcurrentQueue<(long PostedIn, Action Answer)> answers = new();
    private bool isFocused = true;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        ScreenSize = options.ScreenSize;
        Chance = new(options.Seed);
        Routines = new(Time);
        Tweens = new(Time);
        Pointers = new(Canvases);
        CanvasDrawing = new(Canvases);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public Scene Scene { get; } = new();

    public SoundStage Sound { get; } = new();

    public CanvasDrawing CanvasDrawing { get; }

    public KeyValueStore Store => Options.Store;

    internal RuntimeOptions Options { get; }
    internal Timekeeper Time { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal PhysicsWorld Physics { get; } = new();
    internal InputState Input { get; } = new();
    internal CanvasStack Canvases { get; } = new();
    internal PointerRouter Pointers { get; }
    internal Random Chance { get; }
    internal NavigationMesh Navigation { get; set; } = new();
    internal Dictionary<string, Lazy<EngineObject>> AssetEntries { get; } = [];
    internal TimeProvider WallClock => Options.WallClock;
    internal Action<LogLevel, string> LogSink => Options.Log;
    internal Vector2 ScreenSize { get; private set; }
    internal int FrameRate { get; set; } = 60;
    internal bool IsCovered { get; set; }
    internal bool IsPaused { get; private set; }

    /// <summary>
    /// Hands in an answer from outside, from any thread. It runs on the main thread in a later frame, also while the app is paused.
    /// </summary>
    public void Post(Action answer) => answers.Enqueue((Time.FrameNumber, answer));

    /// <summary>Runs one frame, and uses up the events of the snapshot. While the app is paused only overlays take part.</summary>
    public void Step(InputSnapshot input, float elapsedSeconds)
    {
        Time.Advance(elapsedSeconds, IsPaused || IsCovered || input.IsMinimised);
        Sound.Advance(IsPaused ? 0 : elapsedSeconds);
        Input.Take(input);
        ScreenSize = input.ScreenSize ?? ScreenSize;

        Scene.RunFirstFrames(IsPaused);

        DeliverAnswers();
        ReportWindowState(input);

        Pointers.Step(Input, IsPaused);

        if (Time.Frame > 0)
        {
            Tweens.StepPhysics();
            Physics.Step();
        }

        // Whatever appeared during the frame has its first frame before it is stepped or drawn.
        Scene.RunFirstFrames(IsPaused);
        Scene.RunFrameHooks(IsPaused);
        Routines.Step(IsPaused);
        Tweens.Step(IsPaused);

        Animators.Run(IsPaused);

        Scene.RunFirstFrames(IsPaused);
        Scene.RunAfterFrameHooks(IsPaused);
        Bodies.Run(IsPaused);

        Brains.Run(IsPaused);
        Canvases.Settle();
        Scene.RunViewSettledHooks(IsPaused);

        Scene.DestroyDoomed();
        Sound.Publish(IsPaused);
        Store.Commit();
    }

    /// <summary>Ends the run: the scene is destroyed and the store's last changes are committed.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        foreach (var root in Scene.Roots)
        {
            root.SceneObject.Destroy();
        }

        Scene.DestroyDoomed();
        Store.Commit();
        current = null;
    }

    private void DeliverAnswers()
    {
        while (answers.TryPeek(out var next) && next.PostedIn < Time.FrameNumber && answers.TryDequeue(out next))
        {
            Guard.Run(next.Answer);
        }
    }

    private void ReportWindowState(InputSnapshot input)
    {
        if (isFocused != input.IsFocused)
        {
            isFocused = input.IsFocused;
            Scene.Broadcast(isFocused, static (component, focused) => component.RaiseAppFocus(focused));
        }

        if (IsPaused != (IsCovered || input.IsMinimised))
        {
            IsPaused = !IsPaused;
            Scene.Broadcast(IsPaused, static (component, paused) => component.RaiseAppPaused(paused));
        }
    }
}
