namespace API.Ads;

/// <summary>The advertising policy. Its JSON form, stored or remote, has these fields in this order.</summary>
public sealed class AdsRemoteSetting
{
    public const string BannerGroup = "Banner Settings";
    public const string FullScreenGroup = "Inter & Reward Video Settings";
    public const string AppOpenGroup = "AOA Settings";

    public bool IsShowBanner = true;
    public bool IsBannerInStart = true;

    /// <summary>Clicks in one run after which the banner goes for good.</summary>
    public int MaxClickBanner = 3;

    /// <summary>Real seconds from an interstitial or a rewarded video to the next interstitial.</summary>
    public int TimeBetweenShowFull = 20;

    /// <summary>Looked at only when the SDK starts: 0 or less switches interstitials off.</summary>
    public int MaxClickFull = 3;

    /// <summary>Looked at only when the SDK starts: 0 or less switches rewarded videos off.</summary>
    public int MaxClickVideo = 3;

    public bool IsShowAOA = true;

    /// <summary>Seconds that the start waits for the first app-open ad.</summary>
    public float MaxTimeLoadAOAInStart = 10;

    /// <summary>Seconds on the wall clock between two return-to-app ads.</summary>
    public int TimeBetweenRefocusShow = 5;

    public bool IsRefocusShowAds = true;
    public bool SkipAOAInFirstTimeLogin;
}
