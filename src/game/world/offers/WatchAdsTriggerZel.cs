/*
 * Lowers a floor button when the player enters and raises it when they leave. The video is
 * requested at the end of the downward move, and listeners hear of it only if it was finished.
 */
using API.Ads;

namespace Cloudstep.Game;

/// <summary>A button in the floor that asks for a rewarded video once the player's weight has pressed it all the way down.</summary>
public sealed class WatchAdsTriggerZel : Component
{
    public required Transform button;
    public required Vector3 startPos;
    public required Vector3 clickPos;
    public required float timeDo;

    private Tween? buttonTween;

    public event Action? OnWatchSucess;

    /// <summary>
    /// Read when the video is requested, not when the button is touched; an ID of "coin" gives
    /// "get_coin".
    /// </summary>
    public string ID { get; set; } = "";

    public void ClickButton(Action? finish) => MoveButton(clickPos).Then(finish);

    public void ResetButton() => MoveButton(startPos);

    protected override void OnFirstFrame() => ResetButton();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            ClickButton(() => AdManager.Ins.ShowRewardedVideo("get_" + ID, finished =>
            {
                if (finished)
                {
                    OnWatchSucess?.Invoke();
                }
            }));
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            ResetButton();
        }
    }

    private Tween MoveButton(Vector3 to)
    {
        // Press and return share this one tween, so a new move ends the last and the two never
        // pull the button in opposite directions.
        buttonTween?.Kill();
        return buttonTween = Tween.MoveLocal(button, to, timeDo);
    }
}
