/// <summary>Keeps its rectangle on the edge of an image's fill.</summary>
public sealed class ImageFillFollow : Component
{
    public required Image followImage;

    private CanvasRect rect => field ??= this.Rect;

    private CanvasRect imageRect => field ??= followImage.Rect;

    public Vector2 GetAnchorPos() => new(imageRect.SizeDelta.X * (followImage.Fill - 0.5f), 0);

    protected override void OnFrame() => rect.AnchoredPosition = GetAnchorPos();
}
