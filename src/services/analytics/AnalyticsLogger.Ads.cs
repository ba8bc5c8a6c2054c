/*
 * Translates the ad manager's events into analytics events. ListenToAds and StopListeningToAds
 * have to name the same handlers, because the events are static and would otherwise go on calling,
 * and holding, a logger that is finished. Requests, showings and clicks put the format's name into
 * the event name; paid impressions share one event, and two counters feed the milestones.
 */
using API.Ads;

namespace API.LogEvent;

public sealed partial class AnalyticsLogger
{
    /// <summary>The showing of a format, counted within one run, that is reported as a milestone.</summary>
    private const int MilestoneShowing = 3;

    private int interShowCount;
    private int rewardShowCount;

    private void ListenToAds()
    {
        // Despite its name, this handler hears requests for interstitials and app-open ads as well
        // as rewarded videos.
        AdManager.OnCallShowAds += OnCallShowRewardedVideoAds;
        AdManager.OnShowAdsSucess += OnShowAdsSucess;
        AdManager.OnClickAds += OnClickAds;
        AdManager.OnAdsRevenuePaid += OnAdsRevenuePaid;
        AdManager.OnInterShowed += OnInterShow;
        AdManager.OnVideoShowed += OnRewardShow;
    }

    private void StopListeningToAds()
    {
        AdManager.OnCallShowAds -= OnCallShowRewardedVideoAds;
        AdManager.OnShowAdsSucess -= OnShowAdsSucess;
        AdManager.OnClickAds -= OnClickAds;
        AdManager.OnAdsRevenuePaid -= OnAdsRevenuePaid;
        AdManager.OnInterShowed -= OnInterShow;
        AdManager.OnVideoShowed -= OnRewardShow;
    }

    private void OnCallShowRewardedVideoAds(string type, string placement, bool ready)
    {
        EditorLog($"Call show {type}_ads at: {placement} (Has ads: {ready})");
        // The type becomes part of the name, so "aoa" gives show_aoa_ads; has_ads is sent as the
        // text True or False.
        LogEvent($"show_{type}_ads", [new("has_ads", ready.ToString()), new("placement", placement)]);
    }

    private void OnShowAdsSucess(string type, string placement)
    {
        EditorLog($"Show {type}_ads sucess at: {placement}");
        LogEvent($"show_{type}_ads_success", [new("placement", placement)]);
    }

    private void OnClickAds(string type, string placement)
    {
        EditorLog($"Click {type}_ads at: {placement}");
        LogEvent($"click_{type}_ads", [new("placement", placement)]);
    }

    /// <summary>
    /// Raised before it is passed, so the first showing hands over 1 and the third reaches the
    /// milestone value.
    /// </summary>
    private void OnInterShow() => TryLog("impdau_inter_passed", ++interShowCount, MilestoneShowing);

    private void OnRewardShow() => TryLog("impdau_reward_passed", ++rewardShowCount, MilestoneShowing);

    /// <summary>
    /// Covers banners too, which the request, showing and click events leave out. Here ad_format is
    /// the enum's name, such as AppOpen, not the "aoa" used in the other events.
    /// </summary>
    private void OnAdsRevenuePaid(AdDetails ad) => LogEvent("ad_impression",
    [
        new("ad_platform", AdManager.Ins.sdk.PlatformName),
        new("ad_source", ad.Network),
        new("ad_unit_name", ad.Unit),
        new("currency", AdDetails.Currency),
        new("value", ad.Revenue),
        new("placement", ad.Placement),
        new("country_code", AdManager.Ins.sdk.CountryCode),
        new("ad_format", ad.Kind.ToString()),
    ]);
}
