using API.Ads;
using OrinExtension.Animation;

namespace Cloudstep.Content;

/// <summary>The first thing that a player sees: the title over the sky, and the bar.</summary>
public static class LoadingScreen
{
    public static LoadingGUI Build()
    {
        var root = Frames.Screen(nameof(LoadingGUI), ScreenLayer.Loading, appearsAtOnce: true);
        Postcard.Skyport.PaintInto(root, height: 0.47f);
        Drift.Float(root, "Title", Logo.Wordmark, new(0.5f, 0.83f), sway: new(0, 4), seconds: 4, scale: 0.92f)
            .Reflowing((title, upright) => title.Rect.AnchorMin = title.Rect.AnchorMax = new(0.5f, upright ? 0.73f : 0.83f));

        var bar = root.ProgressBar(out var filling, Tone.Gold, width: 520).Reflowing((it, upright) =>
            it.At(Anchor.Bottom, 0, upright ? 110 : 58));
        var caption = bar.Body("Loading", width: 160, lines: 1).At(22, -38);

        // From the left, so that the word stands still while its dots come and go.
        (caption.Weight, caption.Color, caption.Alignment) = (TypeWeight.Heavy, Theme.Ink, Anchor.Left);
        caption.SceneObject.Add(new LoadingTextAnim());
        return root.Add(new LoadingGUI { loadImage = filling });
    }
}
