using System.Globalization;
using API.Ads;

namespace Cloudstep.Providers;

/// <summary>Times a house ad that is up, and reports once that it is over: with true if its time ran out, false if it was closed.</summary>
internal sealed class FullScreenAd(AdKind kind, AdView view, Action<bool> ended) : Component
{
    private readonly float length = kind == AdKind.AppOpen ? 1.5f : 3;
    private readonly float closableAfter = kind == AdKind.Interstitial ? 1 : 0;
    private float elapsed;

    protected override void OnCreate()
    {
        (kind == AdKind.AppOpen ? view.body : view.closeButton)?.Clicked += () => End(ranOut: false);
        ShowTime();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.RealFrameTime;
        ShowTime();
        if (elapsed >= length)
        {
            End(ranOut: true);
        }
    }

    private void ShowTime()
    {
        view.progress?.Fill = elapsed / length;
        view.closeButton?.SceneObject.Active = elapsed >= closableAfter;

        Span<char> digits = stackalloc char[2];
        Math.Max(1, (int)MathF.Ceiling(length - elapsed)).TryFormat(digits, out var count, provider: CultureInfo.InvariantCulture);
        view.countdown?.Write(digits[..count]);
    }

    private void End(bool ranOut)
    {
        if (Enabled)
        {
            Enabled = false;
            ended(ranOut);
        }
    }
}
