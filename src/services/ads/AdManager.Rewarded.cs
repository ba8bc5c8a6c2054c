/*
 * Shows rewarded videos and tells the caller whether the reward was earned.
 * RequestRewardBasedVideo listens and loads when the SDK starts; ShowRewardedVideo stores the
 * callback and sets triggerCompleteMethod. The reward event clears that flag and answers true,
 * while a closing event that finds it still set answers false. All answers go through
 * AnswerRewarded, which empties the stored callback, so one request is answered at most once.
 */
namespace API.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// Retries after failed loads: a first failure may be followed by three more attempts, and then
    /// loading rests until something else asks for it.
    /// </summary>
    private const int maxRetryCount = 3;

    private int numClickReward;

    /// <summary>A video was asked for, and its reward has not come.</summary>
    private bool triggerCompleteMethod;

    private int currentRetryRewardedVideo;
    private Action<bool>? OnCompleteMethod;
    /// <summary>
    /// True once the listener is registered; without it neither the reward nor the closing event
    /// would reach this class.
    /// </summary>
    private bool hearsRewards;

    public bool IsRewardedReady => sdk.IsReady(AdKind.Rewarded, Mediation.RewardedID);

    public bool CanRequestVideo() => numClickReward < RemoteSettings.MaxClickVideo;

    /// <summary>
    /// Shows a rewarded video. The callback hears, one frame later, whether it earned the reward; when no video is shown it is
    /// answered inside this call, with true in test mode and false otherwise.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action<bool>? finished = null)
    {
        OnCompleteMethod = finished;
        triggerCompleteMethod = true;
        // Raised ahead of the checks below, so requests in test mode are reported too, unlike
        // those for interstitials.
        OnCallShowAds?.Invoke(AdName.Reward, placement, IsRewardedReady);
        if (IsCheating)
        {
            AnswerRewarded(true);
        }
        else if (IsAdsInited && !hearsRewards)
        {
            // The player would sit through a video whose reward could never reach the caller.
            AnswerRewarded(false);
        }
        else if (IsRewardedReady)
        {
            IsAdsLeaveApp = true;
            Log("Show vd: " + Mediation.RewardedID);
            sdk.Show(AdKind.Rewarded, Mediation.RewardedID, placement);
        }
        else
        {
            // The automatic retries may have run out, so the request itself starts a load. The
            // retry count is not reset here: once it stands at 3, this gives a single attempt, and
            // a success sets it back to zero.
            LoadRewarded();
            AnswerRewarded(false);
        }
    }

    private IEnumerator<Wait> CompleteMethodRewardedVideo(bool rewarded)
    {
        // Restarts the interstitial's interval as the video ends, so that one does not follow
        // straight after it.
        ResetTimeShowFull();
        yield return Wait.NextFrame;
        AnswerRewarded(rewarded);
    }

    /// <summary>No video was seen, so the interstitial's interval runs on; the caller still hears a frame later.</summary>
    private IEnumerator<Wait> AnswerFailedDisplay()
    {
        yield return Wait.NextFrame;
        AnswerRewarded(false);
    }

    private void AnswerRewarded(bool rewarded)
    {
        // Taken out before it runs, so a callback that asks for another video does not lose the
        // new request's callback, and a second answer finds null and does nothing.
        var callback = OnCompleteMethod;
        OnCompleteMethod = null;
        callback?.Invoke(rewarded);
    }

    private void RequestRewardBasedVideo()
    {
        // Returning here leaves hearsRewards false, and ShowRewardedVideo then refuses once the
        // SDK is up. At this point no click has been counted, so the cap matters only when it is 0
        // or less.
        if (!CanRequestVideo() || IsRewardedReady)
        {
            return;
        }

        sdk.Listen(AdKind.Rewarded, new()
        {
            Loaded = OnRewardedAdLoadedEvent,
            LoadFailed = OnRewardedAdFailedEvent,
            Shown = OnRewardedAdDisplayedEvent,
            ShowFailed = OnRewardedAdFailedToDisplayEvent,
            Clicked = OnRewardedAdClickedEvent,
            Rewarded = OnRewardedAdReceivedRewardEvent,
            Closed = OnRewardedAdDismissedEvent,
            Paid = OnRewardedAdRevenuePaidEvent,
        });
        hearsRewards = true;
        LoadRewarded();
    }

    private void LoadRewarded() => sdk.Load(AdKind.Rewarded, Mediation.RewardedID);

    private void OnRewardedAdLoadedEvent(AdDetails ad) => currentRetryRewardedVideo = 0;

    private void OnRewardedAdFailedEvent(AdFailure failure)
    {
        Log($"Rewarded ad failed to load with error code: {failure.Code}");
        if (currentRetryRewardedVideo < maxRetryCount)
        {
            currentRetryRewardedVideo++;
            LoadRewarded();
        }
    }

    private void OnRewardedAdDisplayedEvent(AdDetails ad)
    {
        OnVideoShowed?.Invoke();
        OnShowAdsSucess?.Invoke(AdName.Reward, ad.Placement);
        ResetTimeShowFull();
    }

    private void OnRewardedAdFailedToDisplayEvent(AdFailure failure)
    {
        Log($"Rewarded ad failed to display with error code: {failure.Code}");
        LoadRewarded();
        Run(AnswerFailedDisplay());
    }

    private void OnRewardedAdClickedEvent(AdDetails ad)
    {
        OnClickAds?.Invoke(AdName.Reward, ad.Placement);
        IsAdsLeaveApp = true;
        numClickReward++;
    }

    private void OnRewardedAdReceivedRewardEvent(AdDetails ad)
    {
        // Cleared before the video closes, so the closing event does not add an answer of false to
        // this one.
        triggerCompleteMethod = false;
        LoadRewarded();
        Run(CompleteMethodRewardedVideo(true));
        // Counts earned rewards, not videos opened, and stops at 3 across runs.
        if (AdSavedSettings.NumRewardShowed < MostShowsCounted)
        {
            AdSavedSettings.NumRewardShowed++;
        }
    }

    private void OnRewardedAdDismissedEvent(AdDetails ad)
    {
        ResetTimeShowFull();
        LoadRewarded();
        // Still set means that the player closed the video without a reward, so the caller hears
        // false.
        if (triggerCompleteMethod)
        {
            Run(CompleteMethodRewardedVideo(false));
        }
    }

    private void OnRewardedAdRevenuePaidEvent(AdDetails ad) => OnAdsRevenuePaid?.Invoke(ad);
}
