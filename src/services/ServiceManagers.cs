using API.Ads;
using API.LogEvent;
using API.RemoteConfig;

namespace API;

/// <summary>The services' share of a scene.</summary>
public static class ServiceManagers
{
    /// <summary>Builds the managers on one inert object.</summary>
    /// <param name="sdks">What they call.</param>
    /// <param name="remoteRecords">
    /// The game's remotely tuned records. They bind ahead of the services' own, so where both name a key, the game's default holds.
    /// </param>
    public static SceneObject Build(ServiceSdks sdks, params Component[] remoteRecords)
    {
        var root = new SceneObject("Services");
        root.Add(new AdManager { sdk = sdks.Ads, IsCheating = sdks.IsTestMode, AndroidConfigs = new() { Mediation = sdks.Mediation } });
        root.Add(new AnalyticsLogger { sdk = sdks.Analytics });
        root.Add(new AttributionLogger { sdk = sdks.Attribution, AttributionAppToken = sdks.AttributionAppToken });
        root.Add(new LumoPublisher());
        var remoteManager = root.Add(new RemoteConfigManager { sdk = sdks.RemoteValues });
        foreach (var record in remoteRecords)
        {
            root.Add(record);
        }

        root.Add(new ApiRemoteData { remoteManager = remoteManager });
        return root;
    }
}
