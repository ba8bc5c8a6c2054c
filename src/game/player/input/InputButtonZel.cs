using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>An on-screen button that writes its state into the input record.</summary>
public sealed class InputButtonZel : ButtonScale
{
    /// <summary>The record that it writes; the player reads "Jump", "Up" and "Down".</summary>
    public required string ID;

    private InputData? Record => InputManagerZel.Ins.IsAlive ? InputManagerZel.Ins.GetInputData(ID) : null;

    // The record is read at the start of the frame's hooks, after the pointer events and before this button's own hook:
    // written only there, a hold would reach the climber a frame late, and so would its end.
    public override void OnPressed(PointerEvent touch)
    {
        base.OnPressed(touch);
        Record?.IsPressDown = true;
        Record?.IsPressing = isPressed;
    }

    public override void OnReleased(PointerEvent touch)
    {
        base.OnReleased(touch);
        Record?.IsPressUp = true;
        Record?.IsPressing = isPressed;
    }

    protected override void OnFrame() => Record?.IsPressing = isPressed;

    // A hidden button has no more frames in which to report its release, and the climber would fly on by itself.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Record?.IsPressing = false;
    }
}
