/*
 * Builds the widgets that lie over the game: a name tag, a curtain, a speech bubble and a frame
 * rate label. Each method first makes the shapes and texts, then adds the component that drives
 * them and hands it references to those parts. The name tag comes back as a scene object of its
 * own for the caller to place, while the others are added to the given screen. The tag and the
 * bubble share one tail sprite.
 */
using Cloudstep.Content;
using OrinExtension.Animation;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>How the toolkit's widgets that lie over the game are put on a screen.</summary>
internal static class OverlaySamples
{
    /// <summary>Joins the bottom edge of a cream slab, and points down.</summary>
    private static readonly Sprite Tail = new(44, 34, canvas =>
    {
        // The layers are painted from back to front. Their tips lie at 31, 28 and 20, so a rim of
        // ink and a band of shade stay in sight below the face.
        canvas.Fill("M3 9H41L22 31Z", Theme.Ink, swell: 2);
        canvas.Fill("M2 4H42L22 28Z", Tone.Cream.Shade);
        canvas.Fill("M4 0H40L22 20Z", Tone.Cream.Face);
    });

    public static TransformFollowerUI NameTag()
    {
        var follower = new SceneObject("Name tag", new CanvasRect());
        // The slab sits 62 above the follower's own point, which leaves room for the tail below
        // it.
        var tag = follower.Shape(Tone.Cream.Slab, 250, 76).At(0, 62).SceneObject;
        tag.Shape(Tail, Tail.Size.X, Tail.Size.Y).At(Anchor.Bottom, 0, -22);
        tag.Icon(Icons.Flag, 44).At(Anchor.Left, 18, 4);
        var text = tag.Body("Checkpoint", 26, width: 170, lines: 1).At(24, 4);
        (text.Weight, text.Color) = (TypeWeight.Heavy, Theme.Ink);
        return follower.Add(new TransformFollowerUI());
    }

    extension(SceneObject screen)
    {
        public TransitionGUI Curtain()
        {
            var curtain = screen.Group("Curtain").Add(new Image { Color = Theme.Ink });
            // The transition is added to the screen and not to the curtain, which it only refers
            // to.
            return screen.Add(new TransitionGUI { curtain = curtain, timeOpen = 0.4f, timeWait = 0.2f, timeClose = 0.4f });
        }

        public Speech SpeechBubble()
        {
            var button = screen.BareButton("Speech", Tone.Cream.Slab, 600, 150).Hidden();
            var bubble = button.SceneObject;
            bubble.Shape(Tail, Tail.Size.X, Tail.Size.Y).At(Anchor.Bottom, 0, -22);
            var text = bubble.Body("", 30).Filling(36, 24, 70, 18);
            (text.Alignment, text.Color) = (Anchor.Left, Theme.Ink);
            bubble.Icon(Icons.Right, 36).At(Anchor.BottomRight, 24, 28).SceneObject
                .Add(new YoYoAnimation { axis = AnimAxis.X, distance = 8, timeDo = 0.4f, startInEnable = true });
            return bubble.Add(new Speech { mainButton = button, speechText = text, timeDoText = 0.03f, maxTimeWait = 2 });
        }

        public FpsLogger FrameRateLabel()
        {
            var pill = screen.Pill("", width: 160);
            return pill.Add(
                new FpsLogger { showFps = true, fpsText = pill.Caption, goodFpsColor = Tone.Green.Light, badFpsColor = Tone.Coral.Light });
        }
    }
}
