namespace Cloudstep.Engine;

/// <summary>
/// A change spread over time. It starts by itself, on game time and easing out-quad unless told otherwise, reads its start
/// value when it first advances, and is dropped silently once its target has been destroyed.
/// </summary>
public abstract partial class Tween
{
    private Ease ease;
    private int passes = 1;
    private bool turnsBack;
    private Action? completed;
    private bool begun;
    private double elapsed;
    private long pass;

    private protected Tween(EngineObject target, float duration)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal EngineObject Target { get; }
    internal float Duration { get; private set; }

    /// <summary>Whether the runner holds it, which it does from its start until the end of the step in which it stops.</summary>
    internal bool IsListed { get; set; }
    internal Beat Beat { get; private set; }
    internal object? Tag { get; private set; }

    /// <summary>Kills every tween that carries an equal tag.</summary>
    public static void KillTagged(object tag) => Runtime.Current.Tweens.KillTagged(tag);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween InRealTime(bool real = true)
    {
        Beat = real ? Beat.RealTime : Beat.GameTime;
        return this;
    }

    /// <summary>Runs on game time at the start of the physics step, so that the frame's contacts and casts see the result.</summary>
    public Tween InPhysicsStep()
    {
        Beat = Beat.PhysicsStep;
        return this;
    }

    /// <summary>Plays this many times in all, each from the start; 0 plays once, and a negative count never ends.</summary>
    public Tween Repeated(int times)
    {
        passes = times == 0 ? 1 : times;
        return this;
    }

    public Tween Forever() => Repeated(-1);

    /// <summary>Makes every second pass run backwards.</summary>
    public Tween BackAndForth()
    {
        turnsBack = true;
        return this;
    }

    /// <summary>Gives it an identifier for <see cref="KillTagged"/>.</summary>
    public Tween Tagged(object tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Adds something to do on completion. It never runs for a tween that is killed.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Whether it has stopped and left the runner, as it does at the end of the step in which it stops.</summary>
    public bool IsIdle => !IsListed && !IsPlaying;

    /// <summary>Plays it again as if it were new, which allocates nothing. It must have ended in an earlier frame.</summary>
    public Tween Replay()
    {
        Restart();
        if (!IsListed)
        {
            Runtime.Current.Tweens.Add(this);
        }

        return this;
    }

    /// <summary>Plays it again as if it were new, over another time.</summary>
    public Tween Replay(float seconds)
    {
        Duration = seconds > 0 ? seconds : 0;
        return Replay();
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>
    /// Keeps it from starting, to be played later with <see cref="Replay()"/>: one made ahead, while nothing is watched, then
    /// starts without allocating.
    /// </summary>
    public Tween HeldBack()
    {
        Kill();
        return this;
    }

    /// <summary>Jumps to its end and completes, unless it is already over. An endless tween finishes its present pass.</summary>
    public void Complete()
    {
        if (passes < 0)
        {
            passes = (int)pass + 1;
        }

        Advance(Duration * passes);
    }

    internal void Advance(float seconds)
    {
        IsPlaying &= Target.IsAlive;
        if (!IsPlaying)
        {
            return;
        }

        try
        {
            elapsed += seconds;
            Play();
        }
        catch (Exception exception)
        {
            IsPlaying = false;
            Log.Exception(exception);
        }
    }

    /// <summary>Shows one pass at a share of its time.</summary>
    internal void Show(float share)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }

        Apply(share >= 1 ? 1 : ease.At(share));
    }

    internal void RaiseCompleted() => Guard.Run(completed);

    /// <summary>Puts it back as it was made, a sequence with its steps, without handing it to the runner.</summary>
    internal virtual void Restart()
    {
        (IsPlaying, begun, elapsed, pass) = (true, false, 0, 0);
        Rewind();
    }

    private protected virtual void Begin() { }

    /// <summary>Applies a share of the change; some eases take it a little outside 0..1.</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Prepares another pass from the start.</summary>
    private protected virtual void Rewind() { }

    private void Play()
    {
        var position = Duration > 0 ? (elapsed + Timekeeper.Slack) / Duration : Math.Max(passes, 1);
        var ends = passes > 0 && position >= passes;
        var reached = ends ? passes - 1 : (long)position;
        if (reached > pass && !turnsBack)
        {
            Show(1);
            Rewind();
        }

        pass = reached;
        var share = ends || Duration == 0 ? 1 : (float)Math.Max(0, (elapsed / Duration) - pass);
        if (IsPlaying)
        {
            Show(turnsBack && pass % 2 == 1 ? 1 - share : share);
        }

        if (ends && IsPlaying)
        {
            IsPlaying = false;
            RaiseCompleted();
        }
    }
}

/// <summary>The moment in a frame, and the clock, that a tween advances by.</summary>
internal enum Beat
{
    GameTime,
    RealTime,
    PhysicsStep,
}
