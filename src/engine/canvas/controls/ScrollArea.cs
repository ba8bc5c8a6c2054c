namespace Cloudstep.Engine;

public enum Direction2D
{
    Vertical,
    Horizontal,
}

/// <summary>
/// Slides a larger rectangle behind its parent by drag and wheel, never past its ends. A <see cref="Clip"/> on that parent hides the
/// rest.
/// </summary>
public sealed class ScrollArea : Control, IDragTarget, IWheelTarget
{
    private const float Friction = 5;
    private const float NotchLength = 110;
    private const float WheelSpeed = 18;
    private const float RestingSpeed = 4;

    /// <summary>What slides. Content smaller than the view rests where its pivot says.</summary>
    public required CanvasRect content;

    public Direction2D direction;

    private int? finger;
    private float lastGrip;
    private float draggedThisFrame;
    private float speed;
    private float wheelLeft;

    /// <summary>Raised every frame, once the content has settled in its place.</summary>
    public event Action? Settled;

    public CanvasRect View => (CanvasRect)content.Parent!;

    /// <summary>The part of the content that is in view, in the content's space.</summary>
    public Rectangle Visible => new(View.Bounds.Min - content.LocalPosition.XY, View.Bounds.Max - content.LocalPosition.XY);

    private Vector2 Axis => direction == Direction2D.Vertical ? Vector2.UnitY : Vector2.UnitX;

    public void OnPressed(PointerEvent touch)
    {
        if (Responds && finger is null && TryLocate(touch, View, out var local))
        {
            Halt();
            (finger, lastGrip) = (touch.FingerId, Along(local));
        }
    }

    public void OnDragged(PointerEvent touch)
    {
        if (finger == touch.FingerId && TryLocate(touch, View, out var local))
        {
            var step = Along(local) - lastGrip;
            lastGrip += step;
            draggedThisFrame += step;
            Slide(step);
        }
    }

    public void OnReleased(PointerEvent touch) => finger = finger == touch.FingerId ? null : finger;

    public void OnWheel(float notches)
    {
        if (Responds)
        {
            wheelLeft += notches * NotchLength * (direction == Direction2D.Vertical ? -1 : 1);
        }
    }

    protected override void OnDisabled() => Halt();

    protected override void OnAfterFrame()
    {
        var time = Clock.RealFrameTime;
        content.Find<Layout>()?.Arrange();
        if (finger is null)
        {
            var wheeled = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelSpeed * time));
            wheelLeft -= wheeled;
            speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Exp(-Friction * time);
            Slide(wheeled + (speed * time));
        }
        else if (time > 0)
        {
            speed = speed.Toward(draggedThisFrame / time, 1 - MathF.Exp(-20 * time));
        }

        draggedThisFrame = 0;
        Settled?.Invoke();
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    private void Halt() => (finger, speed, wheelLeft) = (null, 0, 0);

    private void Slide(float distance)
    {
        var (most, least) = (Along(Visible.Min - content.Bounds.Min), Along(Visible.Max - content.Bounds.Max));
        var allowed = least <= most ? Math.Clamp(distance, least, most) : float.Lerp(most, least, Along(content.Pivot));
        if (allowed != distance)
        {
            (speed, wheelLeft) = (0, 0);
        }

        content.AnchoredPosition += Axis * allowed;
    }
}
