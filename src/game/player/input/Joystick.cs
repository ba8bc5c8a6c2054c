/*
 * Turns a pointer into a movement vector. A drag measures the finger's offset from the base in
 * radii, drops the unused axis, applies the dead zone, limits the length to one and places the
 * knob from the result. A press takes the same path, and a release zeroes both push and knob.
 * Snapping is applied only on reading, through Horizontal, Vertical and Direction. SetUp must come
 * first, because a drag needs the canvas that it finds.
 */
namespace Cloudstep.Game;

/// <summary>The axes that a stick moves along.</summary>
public enum AxisOptions
{
    Both = 0,
    Horizontal = 1,
    Vertical = 2,
}

/// <summary>An on-screen stick: a knob that a finger pushes about its base.</summary>
public class Joystick : Component, IDragTarget
{
    /// <summary>How far the knob travels, as a fraction of the base's half size.</summary>
    public float handleRange = 1;
    public float deadZone;
    public AxisOptions axisOptions;
    public bool snapX;
    public bool snapY;
    public required CanvasRect background;
    public required CanvasRect handle;

    private CanvasRect baseRect = null!;
    private Canvas? canvas;
    private Camera? cam;
    private Vector2 input;

    public event Action? OnPointerUpCallBack;

    public event Action? OnDragCallBack;

    public event Action? OnPointerDownCallBack;

    public float Horizontal => snapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => snapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    public float HandleRange
    {
        get => handleRange;
        set => handleRange = Math.Abs(value);
    }

    public float DeadZone
    {
        get => deadZone;
        set => deadZone = Math.Abs(value);
    }

    public AxisOptions AxisOptions
    {
        get => axisOptions;
        set => axisOptions = value;
    }

    public bool SnapX
    {
        get => snapX;
        set => snapX = value;
    }

    public bool SnapY
    {
        get => snapY;
        set => snapY = value;
    }

    public virtual void SetUp()
    {
        // Passing each field through its own property makes a negative value positive.
        HandleRange = handleRange;
        DeadZone = deadZone;
        baseRect = this.Rect;
        canvas = SceneObject.FindAbove<Canvas>();
        if (canvas is null)
        {
            Log.Error("The Joystick is not placed inside a canvas");
        }

        // With a central pivot the base's position is its centre, the point from which a drag is
        // measured.
        background.Pivot = new(0.5f);
        handle.Pin(new(0.5f));
    }

    public virtual void OnPressed(PointerEvent touch)
    {
        OnDragged(touch);
        OnPointerDownCallBack?.Invoke();
    }

    public virtual void OnDragged(PointerEvent touch)
    {
        // Raised before the new push is worked out, so a listener that reads Direction here gets
        // the previous one. The press callback comes after it and sees the new push.
        OnDragCallBack?.Invoke();
        cam = canvas!.Mode == CanvasMode.CameraSpace ? canvas.ViewCamera : null;
        var radius = background.Size / 2;
        // Dividing by the scaled radius makes 1 the rim of the base: with a radius of 100 and a
        // canvas scale of 2, a finger 100 pixels from the centre gives 0.5.
        input = (touch.Position - Canvas.ToScreen(background.Position, cam)) / (radius * canvas.ScaleFactor);
        // The axis is dropped before the length is taken, so on a horizontal stick (0.8, 0.6)
        // counts as 0.8 and not as 1.
        FormatInput();
        HandleInput(input.Length(), input.Direction, radius, cam);
        handle.AnchoredPosition = input * radius * handleRange;
    }

    public virtual void OnReleased(PointerEvent touch)
    {
        // Raised before the reset, so a listener can still read the last push.
        OnPointerUpCallBack?.Invoke();
        input = Vector2.Zero;
        handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Slides only the knob; the push that readers get is left as it was.
    /// </summary>
    public void ResetHandle() => Tween.MoveAnchored(handle, Vector2.Zero, 0.5f);

    protected override void OnCreate() => SetUp();

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? cam)
    {
        // Between the dead zone and 1 the push is kept as it is, without rescaling: with a dead
        // zone of 0.2 it jumps from 0 to just over 0.2.
        if (magnitude <= deadZone)
        {
            input = Vector2.Zero;
        }
        else if (magnitude > 1)
        {
            input = normalised;
        }
    }

    /// <summary>
    /// The anchored position that puts the base under a screen point; zero for a point outside the stick's own rectangle.
    /// </summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition) =>
        baseRect.TryScreenToLocal(screenPosition, cam, out var local) && baseRect.Bounds.Contains(local)
            ? local - (background.AnchorMax * baseRect.Size) + (baseRect.Pivot * baseRect.Size)
            : Vector2.Zero;

    private void FormatInput() => input = axisOptions switch
    {
        AxisOptions.Horizontal => input with { Y = 0 },
        AxisOptions.Vertical => input with { X = 0 },
        _ => input,
    };

    private float SnapFloat(float value, AxisOptions snapAxis)
    {
        // With a single axis there is no diagonal to weigh, so the sign is enough: -0.3 becomes
        // -1.
        if (value == 0 || axisOptions != AxisOptions.Both)
        {
            return Math.Sign(value);
        }

        // The angle from straight up runs from 0 to 180 degrees. At 10 degrees the horizontal part
        // is 0 and the vertical 1; at 45 both are 1, so a snapped diagonal is longer than one.
        var angle = input.Length() < 1e-15f ? 0 : new Vector3(input, 0).AngleTo(Vector3.Up);
        return snapAxis switch
        {
            AxisOptions.Horizontal => angle is < 22.5f or > 157.5f ? 0 : Math.Sign(value),
            AxisOptions.Vertical => angle is > 67.5f and < 112.5f ? 0 : Math.Sign(value),
            _ => value,
        };
    }
}
