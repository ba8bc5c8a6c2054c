using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>Asks the player for one to five stars.</summary>
public static class RatingPopup
{
    private const float StarSize = 88;

    // A star takes its sprite's native size whenever it is lit or put out, so these two are drawn at the size they are shown at.
    private static readonly Sprite Lit = Icons.Star.Resized(StarSize);
    private static readonly Sprite Unlit = Icons.EmptyStar.Resized(StarSize);

    public static RateGUI Build()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(RateGUI), "Rate the climb", Tone.Violet, height: 420);
        panel.Body("Having a good time up here?\nTap a star to tell us how good!").At(0, 100);

        var stars = new List<RateStar>();
        for (var place = -2; place <= 2; place++)
        {
            var star = panel.BareButton($"Star {place + 3}", Unlit, StarSize, StarSize).At(place * 100, 4 - (place * place * 5));
            star.Transform.LocalAngles = new(0, 0, place * -6);
            stars.Add(star.SceneObject.Add(new RateStar { starImage = star.Need<Image>() }));
        }

        var later = panel.Button("Later", Tone.Blue, width: 220, height: 76).Named("Close").At(Anchor.Bottom, 0, 42);
        return root.Add(new RateGUI { closeButtons = [close, later], activeSprite = Lit, deactiveSprite = Unlit, stars = stars });
    }
}
