namespace OrinExtension.Animation;

/// <summary>Scrolls a repeating background down by its own height, again and again, on real time.</summary>
public sealed class BGLoop : Component
{
    public float timeMove;

    protected override void OnFirstFrame() =>
        Tween.MoveAnchored(this.Rect, new(0, -this.Rect.Size.Y), timeMove).Eased(Ease.Linear).Forever().InRealTime();
}
