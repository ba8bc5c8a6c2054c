using API;

namespace Cloudstep.TestRig;

/// <summary>
/// The four SDKs under a test's control. Left alone they answer on the next frame, every ad loads and is watched to its end,
/// and the fetch succeeds with no values.
/// </summary>
public sealed class ScriptedSdk
{
    public ScriptedAds Ads { get; } = new();
    public ScriptedRemoteValues Remote { get; } = new();
    public RecordedAnalytics Analytics { get; } = new();
    public RecordedAttribution Attribution { get; } = new();

    /// <summary>SDKs that dawdle, fail and answer out of order, the same way for the same seed.</summary>
    public static ScriptedSdk Unreliable(int seed)
    {
        var dice = new Random(seed);
        var sdk = new ScriptedSdk();
        sdk.Ads.Line.ExtraFrames = sdk.Remote.Line.ExtraFrames = () => dice.Next(30);
        sdk.Ads.Fills = _ => dice.Next(4) > 0;
        sdk.Ads.Ending = _ =>
            dice.GetItems([AdEnding.Watched, AdEnding.ClosedEarly, AdEnding.RewardAfterClose, AdEnding.FailsToShow], 1)[0];
        sdk.Remote.FetchSucceeds = dice.Next(2) == 0;
        return sdk;
    }

    /// <summary>What the play scene takes.</summary>
    public ServiceSdks Bundle(bool testMode = false) => new()
    {
        Ads = Ads,
        RemoteValues = Remote,
        Analytics = Analytics,
        Attribution = Attribution,
        Mediation = new() { SdkKey = "scripted-key", AppOpenAdsID = "open", InterID = "inter", BannerID = "banner", RewardedID = "video" },
        AttributionAppToken = "scripted-token",
        IsTestMode = testMode,
    };
}
