using API.Ads;

namespace Cloudstep.TestRig;

/// <summary>How a scripted full-screen ad goes.</summary>
public enum AdEnding
{
    Watched,
    ClosedEarly,
    RewardAfterClose,
    FailsToShow,

    /// <summary>It stays up until <see cref="ScriptedAds.End"/>.</summary>
    StaysUp,
}

/// <summary>Ad mediation that draws nothing and does as it is told. Like a real one, it covers the app while an ad is up.</summary>
public sealed class ScriptedAds : IAdMediator
{
    public const double Revenue = 0.25;

    private readonly Dictionary<AdKind, AdListener> listeners = [];
    private readonly HashSet<AdKind> loaded = [];

    public string PlatformName => "scripted";
    public string CountryCode => "NZ";
    public AnswerLine Line { get; } = new();

    /// <summary>Whether the next load of a kind succeeds.</summary>
    public Func<AdKind, bool> Fills { get; set; } = _ => true;

    public Func<AdKind, AdEnding> Ending { get; set; } = _ => AdEnding.Watched;

    public bool IsStarted { get; private set; }
    public bool IsBannerVisible { get; private set; }
    public Color? BannerTint { get; private set; }

    /// <summary>The ad that is up, if any.</summary>
    public AdDetails? Showing { get; private set; }

    /// <summary>Every load that was asked for, with the game time.</summary>
    public List<(AdKind Kind, float At)> Loads { get; } = [];

    /// <summary>The placement of every full-screen ad that came up.</summary>
    public List<string> Shown { get; } = [];

    public void Start(string key, Action started) => Line.Send(() =>
    {
        IsStarted = true;
        started();
    });

    public void Listen(AdKind kind, AdListener listener) => listeners.Add(kind, listener);

    public bool IsReady(AdKind kind, string unit) => loaded.Contains(kind);

    public void Load(AdKind kind, string unit)
    {
        if (!IsStarted)
        {
            return;
        }

        Loads.Add((kind, Clock.GameTime));
        Line.Send(() =>
        {
            if (Fills(kind))
            {
                loaded.Add(kind);
                Listener(kind).Loaded?.Invoke(Details(kind, unit));
            }
            else
            {
                Listener(kind).LoadFailed?.Invoke(new(AdFault.NothingToShow, "The script has no ad."));
            }
        });
    }

    public void Show(AdKind kind, string unit, string placement)
    {
        var wasLoaded = loaded.Remove(kind);
        Line.Send(() =>
        {
            var ending = Ending(kind);
            if (!wasLoaded || Showing is not null || ending == AdEnding.FailsToShow)
            {
                Listener(kind).ShowFailed?.Invoke(new(AdFault.ScreenTaken, "The scripted ad failed to show."));
                return;
            }

            Showing = Details(kind, unit) with { Placement = placement };
            Shown.Add(placement);
            App.IsCovered = true;
            Listener(kind).Shown?.Invoke(Showing);
            Listener(kind).Paid?.Invoke(Showing);
            if (ending != AdEnding.StaysUp)
            {
                End(ending);
            }
        });
    }

    /// <summary>Takes down the ad that is up.</summary>
    public void End(AdEnding ending = AdEnding.Watched) => Line.Send(() =>
    {
        var ad = Showing ?? throw new InvalidOperationException("No ad is up.");
        var listener = Listener(ad.Kind);
        Showing = null;
        App.IsCovered = false;
        var reports = ending switch
        {
            AdEnding.Watched => listener.Rewarded + listener.Closed,
            AdEnding.RewardAfterClose => listener.Closed + listener.Rewarded,
            _ => listener.Closed,
        };
        reports?.Invoke(ad);
    });

    /// <summary>Clicks the ad that is up, or else the banner.</summary>
    public void Click()
    {
        var ad = Showing ?? Details(AdKind.Banner, "banner");
        Line.Send(() => Listener(ad.Kind).Clicked?.Invoke(ad));
    }

    public void PrepareBanner(string unit, BannerEdge edge) => Load(AdKind.Banner, unit);

    public void TintBanner(string unit, Color background) => BannerTint = background;

    public void SetBannerVisible(string unit, bool visible) => IsBannerVisible = visible && listeners.ContainsKey(AdKind.Banner);

    private static AdDetails Details(AdKind kind, string unit) => new("script", kind, unit, "", Revenue);

    private AdListener Listener(AdKind kind) => listeners.GetValueOrDefault(kind) ?? new();
}
