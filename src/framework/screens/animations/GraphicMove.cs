/*
 * Puts the rectangle at the opposite state's position and tweens it to the requested state's, so a
 * move cut short is not resumed from where it stopped.
 */
namespace OrinExtension.Animation;

/// <summary>Slides its rectangle.</summary>
public sealed class GraphicMove : GraphicAnim<MoveConfigs>
{
    private Tween? moveTween;

    private CanvasRect target => field ??= this.Rect;

    public override void PlayAnimation(GraphicState state, Action? finish)
    {
        ApplyConfigs(GetOpositeConfigs(state));
        Move(GetConfigs(state), finish);
    }

    public void Move(MoveConfigs config, Action? finish)
    {
        // Two running moves would both write the position; the earlier one's callback is dropped.
        KillAnimation();
        moveTween = Tween.MoveAnchored(target, config.AnchorPosition, config.TimeDo).Eased(config.Ease).InRealTime().Then(finish);
    }

    public override void KillAnimation() => moveTween?.Kill();

    public override void ApplyConfigs(MoveConfigs configs) => target.AnchoredPosition = configs.AnchorPosition;
}
