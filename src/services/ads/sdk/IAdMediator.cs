namespace API.Ads;

/// <summary>The ad mediation SDK, as far as the game uses it. Its listeners are called on the main thread, on a later frame.</summary>
public interface IAdMediator
{
    /// <summary>What reports call this platform.</summary>
    string PlatformName { get; }

    /// <summary>The player's country in two letters; empty when it is not known.</summary>
    string CountryCode { get; }

    void Start(string key, Action started);

    void Listen(AdKind kind, AdListener listener);

    void Load(AdKind kind, string unit);

    /// <summary>True from a successful load until that ad is shown.</summary>
    bool IsReady(AdKind kind, string unit);

    void Show(AdKind kind, string unit, string placement);

    /// <summary>Makes and loads the banner, which stays out of sight until it is asked for.</summary>
    void PrepareBanner(string unit, BannerEdge edge);

    void TintBanner(string unit, Color background);

    void SetBannerVisible(string unit, bool visible);
}

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum BannerEdge
{
    BottomCentre,
    TopCentre,
}
