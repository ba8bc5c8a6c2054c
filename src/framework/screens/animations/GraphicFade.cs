/*
 * Sets the group's alpha to the opposite state's value, then tweens it to the requested state's,
 * keeping the tween so that it can be killed.
 */
namespace OrinExtension.Animation;

/// <summary>Fades the group on its object.</summary>
public sealed class GraphicFade : GraphicAnim<GraphicFadeConfig>
{
    private ElementGroup? group;
    private Tween? doingTween;

    private ElementGroup Group => group ??= Need<ElementGroup>();

    public override void PlayAnimation(GraphicState state, Action? finish)
    {
        ApplyConfigs(GetOpositeConfigs(state));
        Fade(GetConfigs(state), finish);
    }

    /// <summary>
    /// Replaces the stored tween without stopping it, so a caller kills first, as GUIAnim does.
    /// </summary>
    public void Fade(GraphicFadeConfig config, Action? finish) =>
        doingTween = Tween.Fade(Group, config.Alpha, config.TimeDo).Eased(config.Ease).InRealTime().Then(finish);

    public override void KillAnimation() => doingTween?.Kill();

    public override void ApplyConfigs(GraphicFadeConfig configs) => Group.Alpha = configs.Alpha;
}
