using OrinExtension.Animation;

namespace Cloudstep.Content;

/// <summary>How screens stack. Popups that open over other popups are on top by being shown later.</summary>
public enum ScreenLayer
{
    Play = 0,
    Banner = 50,
    Notice = 75,
    Loading = 100,
    Popup = 200,
    Ad = 300,
}

/// <summary>A popup before its contents: add them to the panel, and the screen's component to the root.</summary>
public sealed record PopupFrame(SceneObject Root, SceneObject Panel, Label Title, Button CloseButton);

/// <summary>The roots that screens are built on, and their ways in and out.</summary>
public static class Frames
{
    private const float FadeIn = 0.16f;
    private const float SpringIn = 0.32f;
    private const float WayOut = 0.12f;

    /// <summary>A bare canvas at the theme's scale. An overlay goes on running while the app is paused.</summary>
    public static SceneObject Canvas(string name, ScreenLayer layer, bool isOverlay = false)
    {
        var root = new SceneObject(name, new CanvasRect()) { IsOverlay = isOverlay };
        root.Add(new Scaler { ReferenceSize = new(Theme.ShortSide), LeastLongSide = Theme.LongSide });
        root.Add(new Canvas { SortOrder = (int)layer });
        return root;
    }

    /// <summary>
    /// A screen that fades in and out, inactive until it is opened. Only the play screen can be worked while it animates.
    /// </summary>
    /// <param name="appearsAtOnce">For a screen that must hide the game from its first frame.</param>
    public static SceneObject Screen(string name, ScreenLayer layer, bool appearsAtOnce = false)
    {
        var root = Canvas(name, layer).Hidden();
        root.Add(new ElementGroup());
        root.Add(new GraphicFade
        {
            visibleConfigs = new() { Alpha = 1, TimeDo = FadeIn },
            hiddenConfigs = new() { Alpha = 0, TimeDo = layer == ScreenLayer.Loading ? 2 * FadeIn : WayOut },
        });
        root.Add(new GUIAnim { animatingInteractable = layer == ScreenLayer.Play, skipOpenAnim = appearsAtOnce });
        return root;
    }

    /// <summary>A panel with a title ribbon and a close button over the dimmed game. Up to 660 by 620 fits every window.</summary>
    public static PopupFrame Popup(string name, string title, Tone tone, float width = 600, float height = 440)
    {
        var root = Screen(name, ScreenLayer.Popup);
        root.Dim();
        var panel = root.Panel(width, height).At(0, -12).Springing();
        var ribbon = panel.Ribbon(title, tone, Math.Min(width - 130, 500)).At(Anchor.Top, 0, -36);
        var close = panel.RoundButton("Close", Icons.Close, Tone.Coral, 64).At(Anchor.TopRight, -14, -14);
        return new(root, panel, ribbon.Caption, close);
    }

    extension(SceneObject part)
    {
        /// <summary>Darkens the game behind a screen, and takes every touch that the screen does not.</summary>
        public Image Dim() => part.Group("Dim").Add(new Image { Color = Theme.Dusk });

        /// <summary>Hides the game behind a morning sky with clouds, and takes every touch that the screen does not.</summary>
        public SceneObject SkyBackdrop()
        {
            var sky = part.Group("Sky").Add(new Image { Sprite = Shapes.Sky }).SceneObject;
            (Vector2 Place, float Width, float Alpha)[] clouds =
            [
                (new(0.1f, 0.78f), 220, 0.55f), (new(0.88f, 0.86f), 170, 0.45f),
                (new(0.95f, 0.48f), 260, 0.7f), (new(0.03f, 0.36f), 190, 0.7f),
            ];
            foreach (var (place, width, alpha) in clouds)
            {
                sky.Shape(Shapes.Cloud, width, width * 0.45f, Color.White.WithAlpha(alpha)).Rect.Pin(place);
            }

            return sky;
        }

        /// <summary>Makes part of a screen spring in when the screen opens, and shrink away when it closes.</summary>
        public SceneObject Springing()
        {
            part.Add(new GraphicScale
            {
                visibleConfigs = new() { Scale = Vector3.One, Ease = Ease.OutBack, TimeDo = SpringIn },
                hiddenConfigs = new() { Scale = new(0.7f), Ease = Ease.InQuad, TimeDo = WayOut },
            });
            return part;
        }
    }
}
