namespace Cloudstep.Content;

/// <summary>Sways a piece of a painted view about its place, on real time, for as long as it is on show.</summary>
internal sealed class Drift : Component
{
    public required Vector2 sway;
    public required float seconds;

    private Vector2 home;

    /// <summary>Adds a swaying picture, centred on a point that is given in fractions of its parent.</summary>
    public static SceneObject Float(
        SceneObject parent, string name, Sprite sprite, Vector2 anchor, Vector2 sway, float seconds, float scale = 1)
    {
        var piece = parent.AddRect(name, sprite.Size * scale);
        piece.Rect.AnchorMin = piece.Rect.AnchorMax = anchor;

        // A picture at exactly its own scale is set on whole pixels, and would move in jerks.
        piece.Transform.LocalScale = new(1.001f);
        piece.Add(new Image { Sprite = sprite, TakesHits = false });
        piece.Add(new Drift { sway = sway, seconds = seconds });
        return piece;
    }

    protected override void OnCreate() => home = this.Rect.AnchoredPosition;

    protected override void OnFrame() => this.Rect.AnchoredPosition = home + (sway * MathF.Sin(Clock.RealTime / seconds * MathF.Tau));
}
