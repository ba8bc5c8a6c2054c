namespace Cloudstep.Engine;

/// <summary>What a routine yields to say when it wants to go on. No wait ends in the frame in which it began.</summary>
public readonly struct Wait
{
    private readonly double gameDeadline;
    private readonly double realDeadline;
    private readonly Func<bool>? condition;
    private readonly Tween? tween;

    private Wait(
        double gameDeadline = 0, double realDeadline = 0, Func<bool>? condition = null, IEnumerator<Wait>? steps = null,
        Tween? tween = null)
    {
        this.gameDeadline = gameDeadline;
        this.realDeadline = realDeadline;
        this.condition = condition;
        this.tween = tween;
        Steps = steps;
    }

    public static Wait NextFrame => default;

    internal IEnumerator<Wait>? Steps { get; }

    public static Wait Seconds(float seconds) => new(gameDeadline: Runtime.Current.Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(realDeadline: Runtime.Current.Time.Real + seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Waits until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => new(tween: tween);

    public static Wait For<T>(AssetRequest<T> request)
        where T : EngineObject => Until(() => request.IsDone);

    internal bool IsOver(Timekeeper time) =>
        time.Game + Timekeeper.Slack >= gameDeadline && time.Real + Timekeeper.Slack >= realDeadline
        && tween is not { IsPlaying: true } && (condition?.Invoke() ?? true);
}
