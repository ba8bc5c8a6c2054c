namespace Cloudstep.Game;

/// <summary>
/// A platform that sails once through its points, turning its bow toward the next, and waits at the last until it is reset.
/// </summary>
public sealed class ShipZel : TransporterZel
{
    public required float speed;
    public required float rotationSpeed;

    /// <summary>Where the points are kept, for the authoring tools.</summary>
    public Transform? movePointParent;

    public required List<Transform> movePoints;

    private Tween? moveTween;
    private Quaternion targetQ = Quaternion.Identity;
    private Collider _collider = null!;
    private Vector3[] voyageRoute = [];
    private float voyageSpeed;
    private Tween? voyage;

    public override void ResetPosition()
    {
        base.ResetPosition();
        moveTween?.Kill();
        if (!IsVoyageRoute())
        {
            PrepareVoyage();
        }

        Transform.Position = movePoints[0].Position;
        targetQ = movePoints[0].Rotation;
        _collider.Enabled = true;
    }

    public override void Go()
    {
        base.Go();
        if (voyage is { IsIdle: true } && speed == voyageSpeed && IsVoyageRoute())
        {
            moveTween?.Kill();
            Transform.Position = voyageRoute[0];
            moveTween = voyage.Replay();
        }
        else
        {
            Move(movePoints.ConvertAll(point => point.Position));
        }

        _collider.Enabled = false;
    }

    public void Move(IReadOnlyList<Vector3> path)
    {
        moveTween?.Kill();
        Transform.Position = path[0];
        moveTween = Tween.PathAtSpeed(Transform, path, speed, SteerFrom).Eased(Ease.Linear);

        void SteerFrom(int reached)
        {
            if (reached < path.Count - 1)
            {
                targetQ = Quaternion.Facing(path[reached + 1] - Transform.Position) with { X = 0, Z = 0 };
            }
        }
    }

    protected override void OnCreate() => _collider = Need<Collider>();

    protected override void OnFrame() => Transform.Rotation = Transform.Rotation.Toward(targetQ, rotationSpeed * Clock.FrameTime);

    // The voyage through the points is made when the ship is first put in its place, and again only if the points have moved
    // since, and replayed while it is not under way, so that boarding allocates nothing; otherwise a voyage is made anew, as it
    // always was.
    private void PrepareVoyage()
    {
        voyageRoute = [.. movePoints.ConvertAll(point => point.Position)];
        voyageSpeed = speed;
        voyage = Tween.PathAtSpeed(Transform, voyageRoute, speed, SteerOnVoyage).Eased(Ease.Linear).HeldBack();
    }

    private bool IsVoyageRoute()
    {
        if (voyageRoute.Length != movePoints.Count)
        {
            return false;
        }

        for (var i = 0; i < voyageRoute.Length; i++)
        {
            if (voyageRoute[i] != movePoints[i].Position)
            {
                return false;
            }
        }

        return true;
    }

    private void SteerOnVoyage(int reached)
    {
        if (reached < voyageRoute.Length - 1)
        {
            targetQ = Quaternion.Facing(voyageRoute[reached + 1] - Transform.Position) with { X = 0, Z = 0 };
        }
    }
}
