/*
 * Takes a picture of each full-screen ad format and one of the banner over the play controls. Each
 * shot starts its own ad service through StartAds, then loads or prepares the ad before showing
 * it.
 */
using API.Ads;
using Cloudstep.Content;
using Cloudstep.Providers;

namespace Cloudstep.Tools;

/// <summary>The house ads, each format with another of the posters.</summary>
internal sealed class AdShots : IShots
{
    public IEnumerable<Shot> All()
    {
        foreach (var (index, kind) in new[] { AdKind.AppOpen, AdKind.Interstitial, AdKind.Rewarded }.Index())
        {
            yield return new($"ad-{kind.ToString().ToLowerInvariant()}", studio =>
            {
                var ads = StartAds(studio);
                // The screen is registered under the path for this format before the ad is loaded.
                // The index gives the three formats the first three posters.
                Assets.Register(AdView.PathOf(kind), () => AdScreens.FullScreen(kind, Poster.All[index]));
                ads.Load(kind, "");
                // Showing waits until the ad reports that it is ready.
                studio.PlayUntil(() => ads.IsReady(kind, ""));
                ads.Show(kind, "", "");
                studio.Play(1.2f);
            });
        }

        yield return new("ad-banner", studio =>
        {
            var screen = Frames.Canvas("Controls", ScreenLayer.Play);
            screen.SkyBackdrop();
            screen.StickZone();
            screen.UpButton();
            screen.DownButton();
            Scene.Current.Add(screen);

            var ads = StartAds(studio);
            ads.PrepareBanner("", BannerEdge.BottomCentre);
            ads.SetBannerVisible("", true);
            studio.Step();
        });
    }

    /// <summary>
    /// The ad screens are registered before the service starts, and one step is run before it is
    /// handed out.
    /// </summary>
    private static HouseAds StartAds(Studio studio)
    {
        AdScreens.Register();
        var ads = new HouseAds();
        ads.Start("", () => { });
        studio.Step();
        return ads;
    }
}
