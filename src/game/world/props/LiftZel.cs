namespace Cloudstep.Game;

/// <summary>A platform that carries the player up once and waits there until it is reset.</summary>
public sealed class LiftZel : TransporterZel
{
    public required float timeMove;
    public required Transform startPos;
    public required Transform destination;

    private Tween? moveTween;

    // The ride up is made with the lift and replayed while it is not under way, so that boarding allocates nothing. It heads
    // for where the destination stands, which does not move.
    private Tween ride = null!;

    public override void ResetPosition()
    {
        base.ResetPosition();
        moveTween?.Kill();
        Transform.Position = startPos.Position;
    }

    public override void Go()
    {
        base.Go();
        moveTween = ride.IsIdle
            ? ride.Replay(timeMove)
            : Tween.Move(Transform, destination.Position, timeMove).Eased(Ease.Linear).InPhysicsStep();
    }

    protected override void OnCreate() =>
        ride = Tween.MoveTo(Transform, () => destination.Position, timeMove).Eased(Ease.Linear).InPhysicsStep().HeldBack();
}
