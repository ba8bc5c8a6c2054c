/*
 * Keeps an interstitial loaded, shows it no more often than the policy's interval allows, and
 * tells the caller when play may go on. RequestFull listens and starts the first load; ShowFull
 * stores the caller's callback in OnFullClosed, and the closing or failed-display event later runs
 * it through CompleteMethodfull. Both of those events also load the next ad. The interval's clock,
 * lastTimeShowFull, is shared with rewarded videos, which restart it too.
 */
using static System.FormattableString;

namespace API.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// Caps the pause between load attempts at 1 &lt;&lt; 6, which is 64 seconds.
    /// </summary>
    private const int MostRetryDoublings = 6;

    /// <summary>
    /// Failed loads in a row; a successful load sets it back to zero.
    /// </summary>
    private int curRetryFull;

    /// <summary>The real time from which the interval to the next interstitial is counted.</summary>
    private float lastTimeShowFull;

    private int numClickFull;
    private Action? OnFullClosed;

    public bool IsInterReady => sdk.IsReady(AdKind.Interstitial, Mediation.InterID);

    /// <summary>Whether the policy allows an interstitial now. It does not say that one is loaded.</summary>
    public bool CanShowFull() => !IsCheating && IsAdsInited && CheckTimeBetweenShowFull();

    /// <summary>
    /// Also called when the manager starts and when the remote policy arrives, so the first
    /// interstitial has to wait a whole interval from then.
    /// </summary>
    public void ResetTimeShowFull() => lastTimeShowFull = Clock.RealTime;

    /// <summary>
    /// Shows an interstitial if one is due and loaded. The callback runs one frame after it has gone, or one frame after this
    /// call when none is shown, unless a later request has replaced it.
    /// </summary>
    public void ShowFull(string placement, Action? closed = null)
    {
        OnFullClosed = closed;
        if (IsAdsInited && !IsCheating)
        {
            // Raised before the interval is checked, so a request that comes too early is reported
            // as well, and its ready value says only whether an ad was loaded.
            OnCallShowAds?.Invoke(AdName.Inter, placement, IsInterReady);
            if (CheckTimeBetweenShowFull() && IsInterReady)
            {
                IsAdsLeaveApp = true;
                ResetTimeShowFull();
                Log("Show inter: " + Mediation.InterID);
                sdk.Show(AdKind.Interstitial, Mediation.InterID, placement);
                // The callback stays stored here; the closing or failed-display event answers it.
                return;
            }
        }

        Run(CompleteMethodfull());
    }

    private bool CheckTimeBetweenShowFull()
    {
        // Used only for the log. With an interval of 20, a last time of 100 and a current time of
        // 112, it gives 8 and the test below fails; at exactly 120 the test passes.
        var remaining = lastTimeShowFull - Clock.RealTime + RemoteSettings.TimeBetweenShowFull;
        Log(Invariant($"Show full available in {Math.Max(remaining, 0)} "));
        return Clock.RealTime - lastTimeShowFull >= RemoteSettings.TimeBetweenShowFull;
    }

    private IEnumerator<Wait> CompleteMethodfull()
    {
        yield return Wait.NextFrame;

        // Cleared before it runs, so that a request made from inside the callback keeps its own.
        var callback = OnFullClosed;
        OnFullClosed = null;
        callback?.Invoke();
    }

    private bool CanRequestFull() => numClickFull < RemoteSettings.MaxClickFull;

    private void RequestFull()
    {
        if (!CanRequestFull() || IsInterReady)
        {
            return;
        }

        sdk.Listen(AdKind.Interstitial, new()
        {
            Loaded = OnInterstitialLoadedEvent,
            LoadFailed = OnInterstitialFailedEvent,
            Shown = Interstitial_OnAdDisplayedEvent,
            ShowFailed = InterstitialFailedToDisplayEvent,
            Clicked = OnInterstitialClickedEvent,
            Closed = OnInterstitialDismissedEvent,
            Paid = OnInterstitialAdRevenuePaidEvent,
        });
        LoadInter();
    }

    private void LoadInter() => sdk.Load(AdKind.Interstitial, Mediation.InterID);

    private IEnumerator<Wait> WaitLoadFull(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LoadInter();
    }

    private void OnInterstitialLoadedEvent(AdDetails ad)
    {
        curRetryFull = 0;
        Log("AdLoaded " + Describe(ad));
    }

    private void OnInterstitialFailedEvent(AdFailure failure)
    {
        Log($"Interstitial failed to load with error code: {failure.Code}");
        curRetryFull++;
        // The count is raised first, so the pauses run 2, 4, 8, 16, 32 and 64 seconds, then stay
        // at 64. Attempts go on until a load succeeds.
        Run(WaitLoadFull(1 << Math.Min(MostRetryDoublings, curRetryFull)));
    }

    private void Interstitial_OnAdDisplayedEvent(AdDetails ad)
    {
        ResetTimeShowFull();
        OnInterShowed?.Invoke();
        OnShowAdsSucess?.Invoke(AdName.Inter, ad.Placement);
        Log("AdDisplayed " + Describe(ad));
    }

    private void InterstitialFailedToDisplayEvent(AdFailure failure)
    {
        Cloudstep.Engine.Log.Error(failure.Message);
        LoadInter();
        // The caller is answered although nothing was seen, so a game that waits for the callback
        // is not left hanging.
        Run(CompleteMethodfull());
    }

    private void OnInterstitialClickedEvent(AdDetails ad)
    {
        OnClickAds?.Invoke(AdName.Inter, ad.Placement);
        IsAdsLeaveApp = true;
        numClickFull++;
    }

    private void OnInterstitialDismissedEvent(AdDetails ad)
    {
        // Restarted once more on closing, so the time spent inside the ad does not use up the
        // interval.
        ResetTimeShowFull();
        LoadInter();
        Run(CompleteMethodfull());
        // Counts closed ads across runs and stops at 3, after which the store is no longer
        // written.
        if (AdSavedSettings.NumInterShowed < MostShowsCounted)
        {
            AdSavedSettings.NumInterShowed++;
        }
    }

    private void OnInterstitialAdRevenuePaidEvent(AdDetails ad) => OnAdsRevenuePaid?.Invoke(ad);

    private string Describe(AdDetails ad) => $"{Mediation.InterID} {ad.Network} {ad.Kind} {ad.Unit}";
}
