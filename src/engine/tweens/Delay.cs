namespace Cloudstep.Engine;

/// <summary>A call made later. It comes also while its owner is inactive, and never once the owner has been destroyed.</summary>
public sealed class Delay : Tween
{
    private Delay(EngineObject owner, float seconds)
        : base(owner, seconds) { }

    public static Tween Seconds(EngineObject owner, float seconds, Action? call) => new Delay(owner, seconds).Then(call);

    public static Tween RealSeconds(EngineObject owner, float seconds, Action? call) => Seconds(owner, seconds, call).InRealTime();

    private protected override void Apply(float progress) { }
}
