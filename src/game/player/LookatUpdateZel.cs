namespace Cloudstep.Game;

/// <summary>Eases its object round to face the way the character does.</summary>
public sealed class LookatUpdateZel : Component
{
    public Transform? cameraRotator;
    public required Transform characterTrans;
    public float clampAngle;
    public required float speed;

    private Quaternion targetQ = Quaternion.Identity;

    protected override void OnFrame()
    {
        targetQ = characterTrans.Rotation;
        Transform.Rotation = Transform.Rotation.Toward(targetQ, speed * Clock.FrameTime);
    }
}
