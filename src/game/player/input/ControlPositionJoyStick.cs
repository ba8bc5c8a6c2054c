/*
 * Forwards the presses, drags and releases of a screen zone to a joystick, which it first moves
 * under the finger, and raises a static event with the movement once a frame. SetMainJoyStick
 * wires the stick at creation and can be called again to swap it; subclasses hook in through Init
 * and the three callbacks. Being disabled, or a change of focus or pause, lets the stick go, which
 * zeroes its push.
 */
namespace Cloudstep.Game;

/// <summary>The movement zone: brings the stick to the finger, and publishes the stick's or the keyboard's push every frame.</summary>
public class ControlPositionJoyStick : Component, IDragTarget
{
    private const float LeastKeyboardPush = 0.1f;

    public required Joystick _mJoyStick;
    public bool disableWhenNotUse;

    private CanvasRect JoyStickParent = null!;
    private CanvasRect JoyStickRect = null!;
    private PointerRouter eventSystem = null!;
    private Canvas? _mCanvas;
    private Camera? _mCamera;

    public static event Action<Vector2>? OnChangeMoveInput;

    protected CanvasRect? _mCanvasRect { get; private set; }

    public void SetMainJoyStick(Joystick joystick)
    {
        // The old stick must drop its handlers, or it would go on calling this zone after a swap.
        // At creation the same stick is passed in, and removing handlers that were not yet added
        // does nothing.
        if (_mJoyStick.IsAlive)
        {
            _mJoyStick.OnPointerUpCallBack -= OnPointerUpCallback;
            _mJoyStick.OnPointerDownCallBack -= OnPointerDownCallback;
            _mJoyStick.OnDragCallBack -= OnDragCallback;
        }

        _mJoyStick = joystick;
        JoyStickRect = joystick.Rect;
        _mCamera = Camera.Main;
        eventSystem = PointerRouter.Current;
        _mCanvas = SceneObject.FindAbove<Canvas>();
        _mCanvasRect = _mCanvas?.Rect;
        joystick.OnPointerUpCallBack += OnPointerUpCallback;
        joystick.OnPointerDownCallBack += OnPointerDownCallback;
        joystick.OnDragCallBack += OnDragCallback;
        // Runs once the stick, camera and canvas fields are filled, so an override can use them,
        // but before the stick sets itself up.
        Init();
        joystick.SetUp();
        joystick.SceneObject.Active = !disableWhenNotUse;
    }

    public virtual void OnReleased(PointerEvent touch) => LetGo(touch);

    public virtual void OnPressed(PointerEvent touch)
    {
        JoyStickRect.AnchoredPosition = GetAnchorPos(JoyStickParent, touch.Position);
        _mJoyStick.OnPressed(touch);
        _mJoyStick.SceneObject.Active = true;
    }

    public virtual void OnDragged(PointerEvent touch) => _mJoyStick.OnDragged(touch);

    /// <summary>
    /// The main camera is passed only if the canvas has a view camera; otherwise the conversion
    /// gets null. A point that cannot be converted gives zero.
    /// </summary>
    public Vector2 GetAnchorPos(CanvasRect parent, Vector2 screenPos) =>
        parent.TryScreenToLocal(screenPos, _mCanvas?.ViewCamera is null ? null : _mCamera, out var local) ? local : Vector2.Zero;

    protected virtual void Init() { }

    protected virtual void OnPointerUpCallback() { }

    protected virtual void OnPointerDownCallback() { }

    protected virtual void OnDragCallback() { }

    protected override void OnCreate()
    {
        JoyStickParent = this.Rect;
        SetMainJoyStick(_mJoyStick);
    }

    protected override void OnFrame()
    {
        var keys = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical")).Direction;
        // Keys win over the stick. Only their direction counts, so axes of 1 and 1 give about
        // (0.71, 0.71), and idle keys give zero, which lets the stick through. The event is raised
        // for a zero push too, so listeners also learn of a stop.
        OnChangeMoveInput?.Invoke(keys.LengthSquared() < LeastKeyboardPush ? _mJoyStick.Direction : keys);
    }

    protected override void OnDisabled() => LetGo(new(eventSystem));

    protected override void OnAppFocus(bool focused) => OnReleased(new(PointerRouter.Current));

    protected override void OnAppPaused(bool paused) => OnReleased(new(PointerRouter.Current));

    private void LetGo(PointerEvent touch)
    {
        _mJoyStick.OnReleased(touch);
        _mJoyStick.SceneObject.Active = !disableWhenNotUse;
    }
}
