namespace OrinExtension;

/// <summary>Small operations on canvas elements.</summary>
public static class CanvasUIExtension
{
    /// <summary>Shows a sprite, at its native size unless told otherwise.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, bool nativeSize = true)
    {
        image.Sprite = sprite;
        if (nativeSize)
        {
            image.UseNativeSize();
        }
    }

    /// <summary>Serves a sprite in the world as well as an element on a canvas.</summary>
    public static void SetAlpha(this Element graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>Moves the pivot and leaves the rectangle where it is, as long as it is neither turned nor scaled.</summary>
    public static void SetPivot(this CanvasRect? rect, Vector2 pivot)
    {
        if (!rect.IsAlive)
        {
            return;
        }

        var moved = rect.LocalPosition + new Vector3(rect.Size * (pivot - rect.Pivot), 0);
        rect.Pivot = pivot;
        rect.LocalPosition = moved;
    }

    /// <summary>Where a world point is seen, measured from the canvas's centre.</summary>
    public static Vector2 ConvertToCanvasAnchorPos(this Vector3 worldPosition, Camera camera, CanvasRect canvasRect) =>
        (camera.ToViewport(worldPosition).XY - new Vector2(0.5f)) * canvasRect.SizeDelta;
}
