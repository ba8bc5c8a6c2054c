/*
 * Shows the stick's base only between press and release. A press places the base before the
 * inherited code measures the push, which therefore starts from the new position. Drags reach
 * HandleInput, which shifts the base when the finger is beyond the threshold.
 */
namespace Cloudstep.Game;

/// <summary>A stick that appears under the finger, and whose base is pulled along once the finger goes too far.</summary>
public sealed class CustomDynamicJoystick : Joystick
{
    public float moveThreshold = 1;

    public float MoveThreshold
    {
        get => moveThreshold;
        set => moveThreshold = Math.Abs(value);
    }

    public override void SetUp()
    {
        // Writing the field back through its property turns a negative threshold positive.
        MoveThreshold = moveThreshold;
        base.SetUp();
        background.SceneObject.Active = false;
    }

    public override void OnPressed(PointerEvent touch)
    {
        background.AnchoredPosition = ScreenPointToAnchoredPosition(touch.Position);
        background.SceneObject.Active = true;
        base.OnPressed(touch);
    }

    public override void OnReleased(PointerEvent touch)
    {
        background.SceneObject.Active = false;
        base.OnReleased(touch);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? cam)
    {
        if (magnitude > moveThreshold)
        {
            // Moves by the excess alone: with a threshold of 1, a magnitude of 1.5 shifts the base
            // by half its radius.
            background.AnchoredPosition += normalised * (magnitude - moveThreshold) * radius;
        }

        base.HandleInput(magnitude, normalised, radius, cam);
    }
}
