namespace Cloudstep.TestRig;

/// <summary>
/// A run without a window, stepped by hand, with a seed, a fake wall clock and a store in memory.
/// Disposing of it fails the test if the log holds an error that the test did not take.
/// </summary>
public class SteppedGame : IDisposable
{
    private readonly List<string> errors = [];

    public SteppedGame(int fps = 60, int seed = 1, KeyValueStore? store = null, FakeWallClock? wallClock = null, Vector2? screenSize = null)
    {
        Statics.Reset();
        FrameTime = 1f / fps;
        WallClock = wallClock ?? new();
        Runtime = new(new()
        {
            ProductName = "Cloudstep",
            Identifier = "game.cloudstep",
            Device = Device,
            Store = store ?? new(),
            Log = Record,
            Seed = seed,
            ScreenSize = screenSize ?? new(1280, 720),
            WallClock = WallClock,
            Settings = Settings,
        });
    }

    public Runtime Runtime { get; }
    public KeyValueStore Store => Runtime.Store;
    public InputSnapshot Input { get; } = new();
    public FakeDevice Device { get; } = new();
    public FakeWallClock WallClock { get; }
    public Dictionary<string, string> Settings { get; } = [];
    public float FrameTime { get; set; }

    /// <summary>Every line of the log, at every level.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Puts a component in the scene, on a new object of its own.</summary>
    public T Add<T>(T component, string name = "Object")
        where T : Component
    {
        Runtime.Scene.Add(new SceneObject(name).Add(component).SceneObject);
        return component;
    }

    /// <summary>Runs one frame of the given length.</summary>
    public virtual void StepBy(float seconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(Input, seconds);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepBy(FrameTime);
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until a condition holds and returns the real time that took; fails if it takes longer than the limit.</summary>
    public float PlayUntil(Func<bool> condition, float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
            {
                throw new TimeoutException($"Still not true after {limit} s: {what}\n{string.Join('\n', errors)}");
            }

            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Steps until an answer from another thread has made a condition hold, however many frames that takes.</summary>
    public void StepUntilAnswered(Func<bool> condition) => Eventually.True(() =>
    {
        Step();
        return condition();
    });

    public void Hold(Key key, float seconds)
    {
        Input.Press(key);
        Play(seconds);
        Input.Release(key);
    }

    /// <summary>Presses and releases keys within one frame.</summary>
    public void Tap(params Key[] keys)
    {
        Array.ForEach(keys, Input.Press);
        Array.ForEach(keys, Input.Release);
        Step();
    }

    /// <summary>Presses and releases a finger within one frame.</summary>
    public void Tap(Vector2 position, int finger = Touch.MouseFinger)
    {
        Input.Touch(TouchChange.Pressed, finger, position);
        Input.Touch(TouchChange.Released, finger, position);
        Step();
    }

    /// <summary>The errors logged so far, which the test thereby expects.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        if (TakeErrors() is [_, ..] unexpected)
        {
            throw new InvalidOperationException($"The log holds errors:\n{string.Join('\n', unexpected.Distinct().Take(5))}");
        }
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
        {
            errors.Add(line);
        }
    }
}
