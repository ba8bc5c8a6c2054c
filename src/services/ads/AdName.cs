namespace API.Ads;

/// <summary>What the ad manager's events call the full-screen formats.</summary>
public static class AdName
{
    public const string Inter = "interstitial";
    public const string Reward = "rewarded";
    public const string AOA = "aoa";
}
