/*
 * Builds the house ad templates and registers each under the path that AdView gives for its kind.
 * The three full-screen kinds share FullScreen, which varies the parts by kind, while Banner makes
 * the strip at the foot of the window. Both return an AdView that holds the parts to be driven
 * later, with the ad's click area in body.
 */
using API.Ads;

namespace Cloudstep.Content;

/// <summary>How the house ads look. Their provider loads these templates, and times and closes them.</summary>
public static class AdScreens
{
    private const float BannerWidth = 500;

    private static readonly string[] BannerTips =
    [
        "Every new land pays a coin",
        "Lost? Follow the sparkles",
        "Side paths hide skins and rides",
        "The map takes you to any open land",
    ];

    public static void Register()
    {
        Assets.Register(AdView.PathOf(AdKind.Banner), Banner);
        foreach (var kind in (AdKind[])[AdKind.AppOpen, AdKind.Interstitial, AdKind.Rewarded])
        {
            // The roll is inside the lambda, so the poster is chosen on each build and not at
            // registration. Each pass of the loop has its own kind, which its lambda keeps.
            Assets.Register(AdView.PathOf(kind), () => FullScreen(kind, Poster.All[Dice.Roll(0, Poster.All.Count)]));
        }
    }

    public static AdView FullScreen(AdKind kind, Poster poster)
    {
        var root = Frames.Canvas($"{kind} poster", ScreenLayer.Ad);
        var body = root.Group("Picture");
        poster.Picture.PaintInto(body, height: 0.59f);
        body.Badge(44).At(Anchor.TopLeft, Theme.Margin, Theme.Margin + 10);

        var card = body.Panel(660, 176).Reflowing((it, upright) => it.At(Anchor.Bottom, 0, upright ? 90 : 22));
        card.Ribbon(poster.Headline, poster.Tone, 520).At(Anchor.Top, 0, -50);
        card.Body(poster.Tip, 25, width: 560).At(0, 8);
        card.ProgressBar(out var progress, kind == AdKind.Rewarded ? Tone.Gold : poster.Tone, width: 540, height: 18)
            .At(Anchor.Bottom, 0, 30);

        var view = new AdView { body = body.Add(new Button()), progress = progress };
        if (kind == AdKind.AppOpen)
        {
            // An app-open ad gets no closeButton. This caption lies inside body, so it belongs to
            // the ad's click area.
            body.Pill("Tap to continue", width: 250, height: 44).At(Anchor.TopRight, Theme.Margin, Theme.Margin + 10);
        }
        else
        {
            // Hangs on root rather than on body, whose whole area is the ad's button.
            view.closeButton = root.RoundButton("Close ad", Icons.Close, Tone.Coral, 64).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        }

        if (kind == AdKind.Rewarded)
        {
            // The inset of 124 makes room for the close button, which ends 64 in from the margin.
            // The countdown disc sticks out 44 to the right of the pill, to 80, which leaves a gap
            // of 16.
            var reward = body.Pill("Reward in", Icons.Gift, width: 216).At(Anchor.TopRight, Theme.Margin + 124, Theme.Margin + 8);
            view.countdown = reward.Shape(Tone.Gold.Disc, 56, 56).At(Anchor.Right, -44).SceneObject.Label("3", 32).At(0, 2);
        }

        return root.Add(view);
    }

    private static AdView Banner()
    {
        var root = Frames.Canvas("Banner", ScreenLayer.Banner);
        var backing = root.Shape(null, BannerWidth, Theme.BannerHeight, Color.Clear).Named("Backing");
        backing.Rect.Pin(Anchor.Bottom);

        var strip = backing.SceneObject.AddRect("Strip").Filling(bottom: 4).Add(new Image { Sprite = Shapes.Track }).SceneObject;
        strip.Icon(Postcard.Skyport.Emblem, 38).At(Anchor.Left, 14);
        // The insets clear the neighbours by about 6: the emblem ends at 14 + 38 = 52 from the
        // left, and the badge, 26 * 1.7 wide, ends at about 56 from the right.
        strip.Label(BannerTips[Dice.Roll(0, BannerTips.Length)], 21).Filling(left: 58, right: 62);
        strip.Badge(26).At(Anchor.Right, 12);
        return root.Add(new AdView { body = strip.Add(new Button()), backing = backing });
    }

    private static SceneObject Badge(this SceneObject parent, float height)
    {
        var badge = parent.Shape(Shapes.Pill, height * 1.7f, height, Tone.Gold.Light).SceneObject.Named("Badge");
        var text = badge.Body("Ad", height * 0.6f).Filling();
        (text.Weight, text.Color) = (TypeWeight.Heavy, Theme.Ink);
        return badge;
    }
}
