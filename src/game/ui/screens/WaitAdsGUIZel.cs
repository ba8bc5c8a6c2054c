/*
 * Opening the popup runs a tween from timeWait down to 0 that redraws the label and the bar, then
 * requests the interstitial with Close as its callback.
 */
using API.Ads;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Counts down to an interstitial.</summary>
public sealed class WaitAdsGUIZel : BasePauseGUI
{
    public required Label timeText;

    /// <summary>Seconds of real time.</summary>
    public float timeWait;

    public required Image progressImage;

    private Tween? tween;

    public override void Open()
    {
        base.Open();
        Log.Info("Show ads: ");
        // Opening again would otherwise leave the earlier countdown running beside the new one.
        tween?.Kill();
        tween = Tween.Value(this, timeWait, 0, timeWait, ShowTimeLeft)
            .Eased(Ease.Linear)
            .InRealTime()
            .Then(() => AdManager.Ins.ShowFull("ad_break", Close));
    }

    private void ShowTimeLeft(float left)
    {
        // Rounded up, so 2.1 seconds left reads 3.
        timeText.Show((int)MathF.Ceiling(left));
        progressImage.Fill = timeWait > 0 ? left / timeWait : 0;
    }
}
