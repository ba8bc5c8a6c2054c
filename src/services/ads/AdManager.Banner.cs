/*
 * Prepares the banner when the SDK starts, shows or hides it on request, and withdraws it after
 * too many clicks. RequestBanner has to run first, since it registers the listener and makes the
 * banner that ShowBanner reveals. The click handler and ShowBanner share numClickBanner, so a
 * banner hidden at the cap is not shown again by a later request.
 */
namespace API.Ads;

public sealed partial class AdManager
{
    /// <summary>A hide was asked for before the SDK had started.</summary>
    private bool IsHideBanner;

    private int numClickBanner;

    /// <summary>True while the banner's clicks are still below their cap.</summary>
    public bool IsClickedBanner => numClickBanner < RemoteSettings.MaxClickBanner;

    public void ShowBanner()
    {
        if (IsCheating)
        {
            return;
        }

        if (!RemoteSettings.IsShowBanner)
        {
            Log("Can't Show Banner");
        }
        else if (!IsClickedBanner)
        {
            Log("Can't Request Banner");
        }
        else
        {
            Log("ShowBanner: " + Mediation.BannerID);
            sdk.SetBannerVisible(Mediation.BannerID, true);
        }
    }

    public void HideBanner()
    {
        Log("Hide banner");
        if (IsAdsInited)
        {
            sdk.SetBannerVisible(Mediation.BannerID, false);
        }
        else
        {
            IsHideBanner = true;
        }
    }

    private void RequestBanner()
    {
        // No click has been counted when the SDK starts, so only a cap of 0 or less stops here,
        // and then no banner is made.
        if (!IsClickedBanner)
        {
            Log("RequestCan'tRequest");
            return;
        }

        sdk.Listen(AdKind.Banner, new()
        {
            LoadFailed = OnBannerAdFailedEvent,
            Clicked = OnBannerAdClickedEvent,
            Paid = OnBannerAdRevenuePaidEvent,
        });
        sdk.PrepareBanner(Mediation.BannerID, Mediation.BannerPosition);
        // NoColor becomes white with zero alpha, which is fully transparent; the other colour
        // gives black.
        sdk.TintBanner(Mediation.BannerID, Mediation.BannerColor == BannerColor.NoColor ? Color.White.WithAlpha(0) : Color.Black);
    }

    private void OnBannerAdFailedEvent(AdFailure failure) => Log("FailLoadBanner");

    private void OnBannerAdClickedEvent(AdDetails ad)
    {
        IsAdsLeaveApp = true;
        // Counted before the test: with a cap of 3, the third click makes 3 < 3 false and hides
        // the banner.
        numClickBanner++;
        if (!IsClickedBanner)
        {
            HideBanner();
        }
    }

    private void OnBannerAdRevenuePaidEvent(AdDetails ad) => OnAdsRevenuePaid?.Invoke(ad);
}
