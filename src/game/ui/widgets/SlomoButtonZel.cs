/*
 * A click flips IsSlowmotion, whose setter changes the time scale and raises UpdateSlomotion. The
 * sprite follows that event, not the click, so it also fits when other code sets the property.
 */
namespace Cloudstep.Game;

/// <summary>Switches slow motion on and off.</summary>
public sealed class SlomoButtonZel : Component
{
    public required Image graphicImage;
    public required Sprite activeSprite;
    public required Sprite disableSprite;
    public bool usable;

    public void Active(bool value) => graphicImage.Sprite = value ? activeSprite : disableSprite;

    public void Click() => GameplayManagerZel.Ins.IsSlowmotion = !GameplayManagerZel.Ins.IsSlowmotion;

    protected override void OnFirstFrame()
    {
        GameplayManagerZel.UpdateSlomotion += Active;
        Need<Button>().Clicked += Click;
        // Draws the state that was set before this object subscribed.
        Active(GameplayManagerZel.Ins.IsSlowmotion);
    }

    protected override void OnDestroyed() => GameplayManagerZel.UpdateSlomotion -= Active;
}
