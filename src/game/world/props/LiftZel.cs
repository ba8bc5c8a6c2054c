namespace Cloudstep.Game;

/// <summary>A platform that carries the player up once and waits there until it is reset.</summary>
public sealed class LiftZel : TransporterZel
{
    public required float timeMove;
    public required Transform startPos;
    public required Transform destination;

    private Tween? moveTween;

    public override void ResetPosition()
    {
        base.ResetPosition();
        moveTween?.Kill();
        Transform.Position = startPos.Position;
    }

    public override void Go()
    {
        base.Go();
        moveTween = Tween.Move(Transform, destination.Position, timeMove).Eased(Ease.Linear).InPhysicsStep();
    }
}
