using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>What teaches the controls. None of it takes touches or stops the game, so a player who knows them just plays on.</summary>
internal static class Hints
{
    private const float KeySize = 30;

    public static SceneObject Move(SceneObject screen)
    {
        var hint = screen.AddRect("Move hint", new(180)).At(Anchor.BottomLeft, 56, 56);

        // Upright, the first-start panel lies just above the stick, so the words go beside it.
        var words = hint.Row(3, KeySize).Reflowing((it, upright) =>
        {
            if (upright)
            {
                it.At(Anchor.Left, hint.Rect.Size.X + 16);
            }
            else
            {
                it.At(Anchor.Top, 0, -42);
            }
        });
        Array.ForEach(["W", "A", "S", "D"], key => words.KeyCap(key, KeySize));
        words.Label(" to run", 22);
        LeadHand(hint, seconds: 1.8f, new(8, -30), new(8, 26), new(8, 26), new(52, 6), new(8, -30));
        return hint;
    }

    public static SceneObject Look(SceneObject screen)
    {
        // Upright, the boosters take the right side above the first-start panel, and a drag works anywhere.
        var hint = screen.AddRect("Look hint", new(220, 110))
            .Reflowing((it, upright) => it.At(upright ? Anchor.BottomLeft : Anchor.BottomRight, upright ? 20 : 130, upright ? 472 : 250));
        var trail = hint.Shape(Shapes.Pill, 140, 12, Color.White.WithAlpha(0.55f)).At(0, 40).SceneObject;
        trail.Icon(Icons.Left, 28).At(-84, 0);
        trail.Icon(Icons.Right, 28).At(84, 0);
        var words = hint.Row(4, KeySize).At(Anchor.Bottom);
        words.Icon(Icons.Mouse, KeySize);
        words.Label("Drag to look", 22);
        LeadHand(hint, seconds: 2.4f, new(-50, 16), new(58, 16), new(-50, 16));
        return hint;
    }

    /// <summary>A card between the stick and the jump button, until it has been closed once.</summary>
    public static void FirstStartPanel(SceneObject screen)
    {
        var panel = screen.Panel(640, 138).Named("Tutorial")
            .Reflowing((it, upright) => it.At(Anchor.Bottom, 0, upright ? 286 : Theme.BannerHeight + 10));
        panel.Heading("Climb to the very top! Jump at a ledge to grab it.", 22, width: 560).At(0, 38);

        var lessons = panel.Row(10, 66).At(0, -14);
        var run = Lesson(lessons, "Run", width: 226);
        Array.ForEach(["W", "A", "S", "D"], key => run.KeyCap(key, KeySize));
        Or(run).Shape(Shapes.StickBase, 34, 34).SceneObject.Icon(Tone.Cream.Disc, 17);
        var jump = Lesson(lessons, "Jump", width: 170);
        jump.KeyCap("Space", KeySize);
        Or(jump).Icon(Tone.Green.Disc, 34).SceneObject.Icon(Icons.Jump, 20);
        var look = Lesson(lessons, "Drag to look", width: 160);
        look.Icon(Icons.Mouse, 32);
        Or(look).Icon(Icons.Hand, 32);

        var close = panel.RoundButton("Got it", Icons.Check, Tone.Green, 56).At(Anchor.TopRight, -14, -16);
        panel.Add(new TutorialManagerZel { closeButton = close }).CheckShow();
    }

    /// <summary>A titled hollow; returns the row for its pictures.</summary>
    private static SceneObject Lesson(SceneObject lessons, string title, float width)
    {
        var well = lessons.Well(width, 66);
        well.Heading(title, 17, width).At(Anchor.Bottom, 0, 2);
        return well.Row(3, KeySize).At(0, 9);
    }

    private static SceneObject Or(SceneObject row)
    {
        row.Body("or", 17, width: 30, lines: 1);
        return row;
    }

    private static void LeadHand(SceneObject hint, float seconds, params Vector2[] path) => hint.Add(new PathAnimationZel
    {
        time = seconds,
        paths = [.. path.Select(point => hint.AddRect("Point", Vector2.Zero).At(point.X, point.Y).Transform)],
        hand = hint.Icon(Icons.Hand, 60).Named("Hand").Transform,
    });
}
