using API;

namespace Cloudstep.Providers;

/// <summary>The four SDKs as a desktop serves them, from a data folder and a person's settings. None of them needs a window.</summary>
public static class LocalProviders
{
    /// <param name="dataPath">The data folder.</param>
    /// <param name="settings">The texts that are set, by their dotted keys. An SDK key that is set but empty switches the ads off.</param>
    /// <param name="testMode">The ad manager's test switch.</param>
    public static ServiceSdks For(string dataPath, IReadOnlyDictionary<string, string> settings, bool testMode = false) => new()
    {
        Ads = new HouseAds(),
        RemoteValues = new JsonRemoteValues(RemoteSource(dataPath, settings.GetValueOrDefault("remoteConfig", ""))),
        Analytics = new FileAnalytics(Path.Combine(dataPath, "analytics.jsonl")),
        Attribution = new FileAttribution(Path.Combine(dataPath, "attribution.jsonl")),
        Mediation = new()
        {
            // House ads check no key. This one opens nothing; it only has to be there for them to be started.
            SdkKey = settings.GetValueOrDefault("ads.sdkKey", "local-house-ads"),
            AppOpenAdsID = settings.GetValueOrDefault("ads.appOpenId", "house-app-open"),
            InterID = settings.GetValueOrDefault("ads.interstitialId", "house-interstitial"),
            BannerID = settings.GetValueOrDefault("ads.bannerId", "house-banner"),
            RewardedID = settings.GetValueOrDefault("ads.rewardedId", "house-rewarded"),
        },
        AttributionAppToken = settings.GetValueOrDefault("attributionAppToken", ""),
        IsTestMode = testMode,
    };

    private static string? RemoteSource(string dataPath, string setting)
    {
        if (setting != "")
        {
            return Web.IsAddress(setting) ? setting : Path.Combine(dataPath, setting);
        }

        var usualFile = Path.Combine(dataPath, "remote-config.json");
        return File.Exists(usualFile) ? usualFile : null;
    }
}
