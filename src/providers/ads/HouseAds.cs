/*
 * Plays the part of an ad network with templates from the game's assets, and reports each step to
 * the listener set for the ad's kind. The step that Start posts must have run before Load or
 * PrepareBanner has any effect, since both need the host object. A full-screen ad goes from Load
 * to Show, where a FullScreenAd times it and calls End; a banner is built by PrepareBanner and
 * toggled by SetBannerVisible. Listeners are called through posts to the runtime, not inside the
 * call that causes the report.
 */
using API.Ads;

namespace Cloudstep.Providers;

/// <summary>Ad mediation that shows the game's own pictures and tips. They earn nothing, and a click opens nothing.</summary>
public sealed class HouseAds : IAdMediator
{
    private const string Network = "house";

    /// <summary>The first app-open ad takes this long, or it would flash over the title and come before any remote policy.</summary>
    private const float FirstLoadSeconds = 0.8f;

    private readonly Dictionary<AdKind, AdListener> listeners = [];
    /// <summary>
    /// Kept by kind alone: a load for one unit makes the kind ready for whatever unit is shown
    /// next.
    /// </summary>
    private readonly HashSet<AdKind> loaded = [];
    private SceneObject? host;
    private bool hasLoadedAppOpen;
    private bool isShowing;
    private AdView? banner;
    private bool isBannerCounted;

    public string PlatformName => Network;

    public string CountryCode => "";

    public void Start(string key, Action started) => Runtime.Current.Post(() =>
    {
        host = Scene.Current.Add(new SceneObject("House ads") { OutlivesScene = true });
        started();
    });

    public void Listen(AdKind kind, AdListener listener) => listeners[kind] = listener;

    public bool IsReady(AdKind kind, string unit) => loaded.Contains(kind);

    public void Load(AdKind kind, string unit)
    {
        // Without a host the request is dropped with no report, neither Loaded nor LoadFailed.
        if (host is null)
        {
            return;
        }

        if (kind == AdKind.AppOpen && !hasLoadedAppOpen)
        {
            // Set before the wait, so that the delayed call passes this branch and does the load.
            hasLoadedAppOpen = true;
            Delay.RealSeconds(host, FirstLoadSeconds, () => Load(kind, unit));
            return;
        }

        Runtime.Current.Post(() =>
        {
            if (Assets.Paths.Contains(AdView.PathOf(kind)))
            {
                loaded.Add(kind);
                ListenerOf(kind).Loaded?.Invoke(Details(kind, unit));
            }
            else
            {
                ListenerOf(kind).LoadFailed?.Invoke(new(AdFault.NothingToShow, "There is no such house ad.", AdView.PathOf(kind)));
            }
        });
    }

    public void Show(AdKind kind, string unit, string placement)
    {
        var listener = ListenerOf(kind);
        // The order matters: while another ad is up, Remove is not reached and the loaded ad is
        // kept for later. Otherwise Remove uses the ad up, so each showing needs a load of its
        // own.
        if (isShowing || !loaded.Remove(kind))
        {
            AdFailure failure = isShowing ? new(AdFault.ScreenTaken, "Another ad is up.") : new(AdFault.NotLoaded, "No ad is loaded.");
            Tell(listener.ShowFailed, failure);
            return;
        }

        var ad = Details(kind, unit, placement);
        var overlay = new SceneObject($"{kind} ad") { IsOverlay = true, OutlivesScene = true };
        // The template can be relied on here, since a kind enters the loaded set only when its
        // path is among the assets.
        var view = overlay.AddChild(Template.Rebuild(TemplateOf(kind)!.SceneObject)).Need<AdView>();
        view.body.Clicked += () => Tell(listener.Clicked, ad);
        overlay.Add(new FullScreenAd(kind, view, ranOut => End(overlay, ad, ranOut)));
        Scene.Current.Add(overlay);
        App.IsCovered = isShowing = true;
        Tell(listener.Shown, ad);
        Tell(listener.Paid, ad);
    }

    public void PrepareBanner(string unit, BannerEdge edge)
    {
        // Built once, hidden, under the host; a later call keeps the first edge and only loads
        // again.
        if (host is not null && banner is null && TemplateOf(AdKind.Banner) is { } template)
        {
            banner = Template.Copy(template, host.Transform);
            banner.SceneObject.Active = false;
            banner.backing?.Rect.Pin(new(0.5f, edge == BannerEdge.TopCentre ? 1 : 0));
            banner.body.Clicked += () => Tell(ListenerOf(AdKind.Banner).Clicked, Details(AdKind.Banner, unit));
        }

        Load(AdKind.Banner, unit);
    }

    public void TintBanner(string unit, Color background) => banner?.backing?.Color = background;

    public void SetBannerVisible(string unit, bool visible)
    {
        if (banner is null)
        {
            return;
        }

        banner.SceneObject.Active = visible;
        // Paid is reported at the first showing only; hiding the banner and showing it again adds
        // none.
        if (visible && !isBannerCounted)
        {
            isBannerCounted = true;
            Tell(ListenerOf(AdKind.Banner).Paid, Details(AdKind.Banner, unit));
        }
    }

    private static AdView? TemplateOf(AdKind kind) => Assets.Load<AdView>(AdView.PathOf(kind));

    private static AdDetails Details(AdKind kind, string unit, string placement = "") => new(Network, kind, unit, placement, Revenue: 0);

    private static void Tell<T>(Action<T>? handler, T news) => Runtime.Current.Post(() => handler?.Invoke(news));

    private AdListener ListenerOf(AdKind kind) => listeners.GetValueOrDefault(kind) ?? new();

    // All three land in one frame, ahead of its report of the resume, so the game wakes with the outcome already known.
    private void End(SceneObject overlay, AdDetails ad, bool ranOut)
    {
        // Posted ahead of the reports. A rewarded ad that runs its 3 seconds gives Rewarded, then
        // Closed; one closed at 2 seconds gives Closed alone.
        Runtime.Current.Post(() =>
        {
            overlay.Destroy();
            App.IsCovered = isShowing = false;
        });
        if (ranOut && ad.Kind == AdKind.Rewarded)
        {
            Tell(ListenerOf(ad.Kind).Rewarded, ad);
        }

        Tell(ListenerOf(ad.Kind).Closed, ad);
    }
}
