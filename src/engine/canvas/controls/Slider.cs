namespace Cloudstep.Engine;

/// <summary>A value from 0 to 1 that the player sets by pressing or dragging along a track.</summary>
public sealed class Slider : Control, IDragTarget
{
    /// <summary>The knob. It travels from the left edge of its parent to the right.</summary>
    public required CanvasRect knob;

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? filling;

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    }

    public void OnPressed(PointerEvent touch) => OnDragged(touch);

    public void OnDragged(PointerEvent touch)
    {
        if (Responds && knob.Parent is CanvasRect { Bounds.Width: > 0 } track && TryLocate(touch, track, out var local))
        {
            Value = (local.X - track.Bounds.Min.X) / track.Bounds.Width;
        }
    }

    public void OnReleased(PointerEvent touch) { }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        // An object initializer may set the value before the knob.
        knob?.AnchorMin = knob.AnchorMin with { X = Value };
        knob?.AnchorMax = knob.AnchorMax with { X = Value };
        filling?.Fill = Value;
    }
}
