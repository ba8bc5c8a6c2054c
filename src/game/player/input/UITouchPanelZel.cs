using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The drag panel: follows one finger and publishes how far it has moved since the last frame, in pixels.</summary>
public class UITouchPanelZel : Component, IPressTarget
{
    private const float ReleaseDelay = 0.1f;

    private bool isTouched;
    private Vector3 lastTouchPosition;
    private bool resetTouch;
    private int touchedFingerID;

    public static event Action<Vector2>? OnChangeInput;

    public virtual void OnPressed(PointerEvent touch)
    {
        isTouched = true;
        resetTouch = true;
        touchedFingerID = touch.FingerId;
        lastTouchPosition = GetTouchedPos();
    }

    public virtual void OnReleased(PointerEvent touch) => OnEndInput();

    public void OnEndInput() => isTouched = false;

    /// <summary>Where the followed finger is; zero when it is no longer down.</summary>
    public Vector3 GetTouchedPos() => new(GestureExtension.GetTouchByFingerID(touchedFingerID).Position, 0);

    protected override void OnFrame()
    {
        // A finger that vanished without a release reads as the screen's corner, and following it there would whip the camera round.
        isTouched = isTouched && GestureExtension.GetTouchByFingerID(touchedFingerID).IsDown;
        if (!isTouched)
        {
            return;
        }

        var position = GetTouchedPos();
        var moved = position - lastTouchPosition;
        if (moved == Vector3.Zero)
        {
            return;
        }

        lastTouchPosition = position;
        if (resetTouch)
        {
            resetTouch = false;
            return;
        }

        OnChangeInput?.Invoke(moved.XY);
    }

    protected override void OnAppFocus(bool focused) => OnEndInput();

    protected override void OnAppPaused(bool paused) => OnEndInput();

    protected override void OnDisabled() => Delay.RealSeconds(this, ReleaseDelay, OnEndInput);
}
