using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The rig under the player that drags turn and the virtual cameras follow.</summary>
public sealed class CameraControllerZel : Component
{
    public const float ThirdPersonHeight = 1.5f;

    /// <summary>Degrees of turn for each pixel of drag, at the middle sensitivity.</summary>
    public required float baseRotateStrength;

    /// <summary>How much the lowest sensitivity takes off that, and the highest adds.</summary>
    public required float rotateStrengthRange;

    public required float rotateSpeed;

    private const float minXAngle = -88;
    private const float maxXAngle = 88;
    private const float RestingPitch = 18;
    private const float FirstPersonHeight = 3;

    private Vector3 targetAngle;
    private float rotateStrength;

    /// <summary>Blends to a fresh view from behind the player.</summary>
    public void Refocus()
    {
        VirtualCameraControllerZel.Ins.SetCameraFollow(Transform, switchCam: true);
        targetAngle = new(RestingPitch, 0, 0);
        Transform.LocalAngles = Vector3.Zero;
    }

    public void ToggleView(bool isThirdPerson) => Transform.SetLocalPositionY(isThirdPerson ? ThirdPersonHeight : FirstPersonHeight);

    /// <summary>Turns by a drag, in pixels.</summary>
    public void UpdateInput(Vector2 input)
    {
        targetAngle.Y += rotateStrength * input.X;
        targetAngle.X = Math.Clamp(targetAngle.X - (rotateStrength * input.Y), minXAngle, maxXAngle);
    }

    public void UpdateRotateStrength(float percent) =>
        rotateStrength = baseRotateStrength - rotateStrengthRange + (percent * 2 * rotateStrengthRange);

    protected override void OnFirstFrame()
    {
        RegisterControlEvent();
        Refocus();
        UpdateRotateStrength(DataManagerZel.Ins.SensitiveSeting);
        DataManagerZel.OnChangeSensitive += UpdateRotateStrength;
    }

    protected override void OnDestroyed()
    {
        DataManagerZel.OnChangeSensitive -= UpdateRotateStrength;
        UITouchPanelZel.OnChangeInput -= UpdateInput;
    }

    protected override void OnFrame() => RotateCamera();

    private void RegisterControlEvent() => UITouchPanelZel.OnChangeInput += UpdateInput;

    private void RotateCamera() =>
        Transform.LocalRotation = Transform.LocalRotation.Toward(Quaternion.FromAngles(targetAngle), rotateSpeed * Clock.FrameTime);
}
