namespace Cloudstep.Engine;

/// <summary>
/// The transform of a canvas element: a rectangle tied to its parent's by two anchors, which are fractions of the parent.
/// Its local origin is its pivot. A new one is 100 units square and centred.
/// </summary>
public sealed class CanvasRect : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point, as a fraction of the rectangle, that it is placed by and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, where the anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The lower left corner, measured from the lower anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 LowerOffset
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, UpperOffset);
    }

    /// <summary>The upper right corner, measured from the upper anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 UpperOffset
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set => SetOffsets(LowerOffset, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rectangle Bounds { get; private set; } = new(new(-50), new(50));

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorSpan.At(pivot);
            base.LocalPosition = value;
        }
    }

    private Rectangle AnchorSpan => Parent is CanvasRect parent ? parent.Bounds.Part(new(anchorMin, anchorMax)) : default;

    /// <summary>Ties the rectangle's own point at a fraction, such as its top right corner, to the same point of the parent.</summary>
    public CanvasRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        (anchorMin, anchorMax, pivot, anchoredPosition) = (anchor, anchor, anchor, offset);
        Refit();
        return this;
    }

    /// <summary>Makes the rectangle follow all four edges of its parent.</summary>
    public CanvasRect Stretch(Insets margins = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margins.Lower, -margins.Upper);
        return this;
    }

    /// <summary>Where a screen point lies in this rectangle's plane; false when the view does not meet that plane.</summary>
    /// <param name="camera">The camera that sees the canvas; none for an overlay, whose world units are screen pixels.</param>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var origin = camera?.ToWorld(screenPoint, 0) ?? new(screenPoint, 0);
        var direction = camera is null ? Vector3.Forward : camera.ToWorld(screenPoint, 1) - origin;
        var distance = Vector3.Dot(Position - origin, Forward) / Vector3.Dot(direction, Forward);
        var meets = float.IsFinite(distance) && (camera is null || distance >= 0) && Scale is { X: not 0, Y: not 0 };
        local = meets ? PointToLocal(origin + (direction * distance)).XY : default;
        return meets;
    }

    /// <inheritdoc cref="TryScreenToLocal" path="/param"/>
    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
        TryScreenToLocal(screenPoint, camera, out var local) && Bounds.Contains(local);

    private protected override void OnParentChanged() => Refit();

    private void SetOffsets(Vector2 lower, Vector2 upper)
    {
        sizeDelta = upper - lower;
        anchoredPosition = lower + (sizeDelta * pivot);
        Refit();
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Refit();
        }
    }

    private void Refit()
    {
        var span = AnchorSpan;
        base.LocalPosition = new(span.At(pivot) + anchoredPosition, base.LocalPosition.Z);

        var size = span.Size + sizeDelta;
        var bounds = new Rectangle(-size * pivot, size * (Vector2.One - pivot));
        if (bounds == Bounds)
        {
            return;
        }

        Bounds = bounds;
        foreach (var child in Children)
        {
            (child as CanvasRect)?.Refit();
        }
    }
}
