/*
 * Shows app-open ads at two moments: once at the start, and when the player comes back to the
 * game. WaitAOA starts the clock, RequestAppOpen listens and loads once the SDK has started, and
 * then either the first load or the timer sets firstShowAOACalled, whichever comes first, so the
 * other does nothing. The loading screen polls IsAOAShowed to learn that it may go on. Returns to
 * the game pass through OnAppPaused, which shares ShowAppOpen and the IsAdsLeaveApp flag with the
 * other formats.
 */
using static System.FormattableString;

namespace API.Ads;

public sealed partial class AdManager
{
    /// <summary>The game time at which the wait for the first ad began.</summary>
    private float timeFirstLoadAOA;

    /// <summary>The first load or the time-out has decided about the first-open ad.</summary>
    private bool firstShowAOACalled;

    /// <summary>The first-open ad has had its chance: it closed, was refused, or did not load in time.</summary>
    public bool IsAOAShowed { get; private set; }

    protected override void OnAppPaused(bool paused)
    {
        if (RemoteSettings is not { IsRefocusShowAds: true })
        {
            return;
        }

        // Wall-clock time, so seconds spent outside the game count. With an interval of 5, a
        // return 3 seconds after the last request does nothing. With nothing stored the last time
        // reads as a day ago, which lets the first return through.
        var elapsed = (Clock.Now - AdSavedSettings.LastTimeRefocusShow).TotalSeconds;
        if (elapsed < RemoteSettings.TimeBetweenRefocusShow || paused)
        {
            return;
        }

        // The flag excuses a single return: it is cleared here, and the next return may be met
        // with an ad.
        if (IsAdsLeaveApp)
        {
            IsAdsLeaveApp = false;
            return;
        }

        ShowAppOpen("app_unpause");
        AdSavedSettings.LastTimeRefocusShow = Clock.Now;
    }

    private void WaitAOA()
    {
        timeFirstLoadAOA = Clock.GameTime;
        Delay.RealSeconds(this, RemoteSettings.MaxTimeLoadAOAInStart, () =>
        {
            if (!firstShowAOACalled)
            {
                Log("Cant show AOA. Time Over!");
                // Setting both flags lets the loading screen go on and keeps an ad that loads
                // later from appearing in the middle of play.
                IsAOAShowed = firstShowAOACalled = true;
            }
        });
    }

    private void RequestAppOpen()
    {
        sdk.Listen(AdKind.AppOpen, new()
        {
            Loaded = OnAOALoadedEvent,
            LoadFailed = OnAOALoadFailedEvent,
            Shown = OnAOADisplayedEvent,
            ShowFailed = OnAOADisplayFailedEvent,
            Clicked = OnAOAClickedEvent,
            Closed = OnAOAHiddenEvent,
            Paid = OnAOARevenuePaidEvent,
        });
        LoadAppOpen();
    }

    private void LoadAppOpen() => sdk.Load(AdKind.AppOpen, Mediation.AppOpenAdsID);

    /// <summary>
    /// Runs after each load, but only the first gets past the flag; later loads just keep an ad in
    /// stock for the next return.
    /// </summary>
    private void CheckShowFirstAOA()
    {
        var longestWait = RemoteSettings.MaxTimeLoadAOAInStart;
        Log(Invariant($"Check show AOA: Total time Load: {Clock.GameTime - timeFirstLoadAOA}. Max time load: {longestWait}"));
        if (firstShowAOACalled)
        {
            return;
        }

        firstShowAOACalled = true;
        // With a wait of 10 that began at game time 2, a load at 11 may show its ad and one at 13
        // is skipped.
        if (Clock.GameTime > timeFirstLoadAOA + longestWait)
        {
            Log("Skip AOA");
        }
        else if (!RemoteSettings.SkipAOAInFirstTimeLogin || AdSavedSettings.IsSkippedAOA)
        {
            ShowAppOpen("first_open");
        }
        else
        {
            // Stored, so the skip is spent: the next run finds it true and shows its first ad.
            AdSavedSettings.IsSkippedAOA = true;
        }
    }

    /// <summary>The callback is never run: whoever waits for an app-open ad watches <see cref="IsAOAShowed"/>.</summary>
    private void ShowAppOpen(string placement, Action? closed = null)
    {
        Log("Show AOA: " + placement);
        // A refusal also sets IsAOAShowed, because no closing event will come to release the
        // loading screen.
        if (IsCheating || !RemoteSettings.IsShowAOA)
        {
            Log("The app-open ad can't be shown");
            IsAOAShowed = true;
            return;
        }

        var ready = sdk.IsReady(AdKind.AppOpen, Mediation.AppOpenAdsID);
        OnCallShowAds?.Invoke(AdName.AOA, placement, ready);
        if (ready)
        {
            sdk.Show(AdKind.AppOpen, Mediation.AppOpenAdsID, placement);
            IsAdsLeaveApp = true;
        }
    }

    private void OnAOALoadedEvent(AdDetails ad) => CheckShowFirstAOA();

    private void OnAOALoadFailedEvent(AdFailure failure)
    {
        Log($"LoadAOAFailed: {failure.Code} {failure.LoadDetails} - {failure}");
        LoadAppOpen();
    }

    private void OnAOADisplayedEvent(AdDetails ad) => OnShowAdsSucess?.Invoke(AdName.AOA, ad.Placement);

    private void OnAOADisplayFailedEvent(AdFailure failure)
    {
        Log("ShowAOAFailed");
        LoadAppOpen();
    }

    private void OnAOAClickedEvent(AdDetails ad) => OnClickAds?.Invoke(AdName.AOA, ad.Placement);

    private void OnAOAHiddenEvent(AdDetails ad)
    {
        // Loads the next ad at once, so that one can be ready when the player next returns.
        LoadAppOpen();
        IsAOAShowed = true;
        Log("AOA Hidden");
    }

    private void OnAOARevenuePaidEvent(AdDetails ad) => OnAdsRevenuePaid?.Invoke(ad);
}
