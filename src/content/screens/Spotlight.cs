using static Cloudstep.Content.Brushwork;

namespace Cloudstep.Content;

/// <summary>The click tutorial: it darkens all but one button, and a hand taps on that.</summary>
public static class Spotlight
{
    /// <summary>From the button's edge to the edge of the frame around the opening.</summary>
    private const float Surround = 32;

    /// <summary>Enough to cover any window from a button in its corner.</summary>
    private const float Reach = 4000;
    private const float HandSize = 124;

    private static readonly Color Shade = Theme.Dusk.WithAlpha(0.72f);

    private static readonly Sprite Opening = new(128, 128, canvas =>
    {
        // The square is wound against the opening, which therefore stays clear.
        var opening = Box(16, 16, 96, 96, 38);
        canvas.Fill("M-2 -2V130H130V-2Z" + opening, Shade);
        canvas.Stroke(opening, Tone.Gold.Face.WithAlpha(0.3f), 16);
        canvas.Stroke(opening, Tone.Gold.Light, 6);
    })
    { Border = new(56) };

    private static readonly MotionGraph Tapping = MotionGraph.Playing(
        new MotionClip("Tap", length: 1, loops: true)
            .Shift("Hand", (0, new(22, -30, 0)), (0.35f, Vector3.Zero), (0.5f, Vector3.Zero))
            .Stretch("Hand", (0, Vector3.One), (0.3f, Vector3.One), (0.42f, new(0.86f)), (0.62f, Vector3.One)),
        "Play");

    public static ClickTutorial Build()
    {
        var root = new SceneObject(nameof(ClickTutorial), new CanvasRect());
        var hole = root.AddRect("Hole").Add(new TutorialHoleController()).SceneObject;
        hole.AddRect("Barrier", new(2 * Reach)).Add(new HitArea());

        var frame = hole.Shape(Opening, 0, 0).Filling(-Surround, -Surround, -Surround, -Surround).SceneObject;
        ShadeBeside(frame, Anchor.TopLeft, Anchor.TopRight, new(2 * Reach, Reach));
        ShadeBeside(frame, Anchor.BottomLeft, Anchor.BottomRight, new(2 * Reach, Reach));
        ShadeBeside(frame, Anchor.BottomLeft, Anchor.TopLeft, new(Reach, 0));
        ShadeBeside(frame, Anchor.BottomRight, Anchor.TopRight, new(Reach, 0));

        // The hand turns and shrinks about its fingertip.
        var pointer = hole.AddRect("Pointer");
        pointer.Rect.Pin(new(0.78f, 0.36f));
        var hand = pointer.Icon(Icons.Hand, HandSize).Named("Hand").Rect;
        (hand.Pivot, hand.LocalAngles) = (new(0.42f, 0.88f), new(0, 0, 22));

        var animator = pointer.Add(new Animator { graph = Tapping, UsesRealTime = true });
        return root.Add(new ClickTutorial { root = root.Rect, mask = hole.Rect, handAnim = animator });
    }

    /// <summary>Darkens everything beyond the side of the frame between two of its corners.</summary>
    private static void ShadeBeside(SceneObject frame, Vector2 from, Vector2 to, Vector2 size)
    {
        var shade = frame.Shape(null, size.X, size.Y, Shade).Rect;
        (shade.AnchorMin, shade.AnchorMax, shade.Pivot) = (from, to, Vector2.One - ((from + to) / 2));
    }
}
