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

    public override void ResetPosition()
    {
        base.ResetPosition();
        moveTween?.Kill();
        Transform.Position = movePoints[0].Position;
        targetQ = movePoints[0].Rotation;
        _collider.Enabled = true;
    }

    public override void Go()
    {
        base.Go();
        Move(movePoints.ConvertAll(point => point.Position));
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
}
