/// <summary>Keeps its rectangle on the edge of an image's fill.</summary>
public sealed class ImageFillFollow : Component
{
    public required Image followImage;

    public Vector2 GetAnchorPos() => new(followImage.Rect.SizeDelta.X * (followImage.Fill - 0.5f), 0);

    protected override void OnFrame() => this.Rect.AnchoredPosition = GetAnchorPos();
}
