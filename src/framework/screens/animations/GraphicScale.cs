/*
 * Applies the opposite state's scale at once, holds it for the delay, then tweens to the requested
 * state's.
 */
namespace OrinExtension.Animation;

/// <summary>Scales its object, after a delay.</summary>
public sealed class GraphicScale : GraphicAnim<ScaleConfigs>
{
    private Tween? doingTween;

    public override void PlayAnimation(GraphicState state, Action? finish)
    {
        // GUIAnim then counts this part as finished before it moves.
        if (!mustWait)
        {
            finish?.Invoke();
        }

        ApplyConfigs(GetOpositeConfigs(state));
        var target = GetConfigs(state);
        KillAnimation();
        // The field holds the delay, then the scaling, so one kill stops whichever is running.
        doingTween = Delay.RealSeconds(this, delayPlay, () =>
            doingTween = Tween.Scale(Transform, target.Scale, target.TimeDo).Eased(target.Ease).InRealTime()
                .Then(mustWait ? finish : null));
    }

    public override void KillAnimation() => doingTween?.Kill();

    public override void ApplyConfigs(ScaleConfigs configs) => Transform.LocalScale = configs.Scale;
}
