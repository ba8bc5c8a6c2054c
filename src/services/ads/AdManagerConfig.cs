namespace API.Ads;

/// <summary>How the scene sets the ad manager up.</summary>
public sealed class AdManagerConfig
{
    /// <summary>The remote value that carries the policy as JSON.</summary>
    public string RemoteConfigKey = "test_android";

    public required MediationConfigs Mediation;
}

/// <summary>The SDK's key, the unit of each format, and the banner's look.</summary>
public sealed class MediationConfigs
{
    /// <summary>Empty means that the SDK is never started. Never logged.</summary>
    public required string SdkKey;

    public required string AppOpenAdsID;
    public required string InterID;
    public required string BannerID;
    public required string RewardedID;
    public BannerEdge BannerPosition = BannerEdge.BottomCentre;
    public BannerColor BannerColor = BannerColor.NoColor;
}

public enum BannerColor
{
    Black = 0,
    NoColor = 1,
}
