namespace OrinExtension.GUI;

/// <summary>A canvas element that stays over a point of the world, also when that is off the screen.</summary>
public class TransformFollowerUI : RecylableObject
{
    private static readonly Vector2 PlaceWithoutTarget = new(100);

    /// <summary>Stays over where the target was when it was assigned.</summary>
    public bool notFollowByTransform;

    protected CanvasRect rect = null!;
    protected Transform? target;
    protected CanvasRect parent = null!;
    protected Vector2 targetAnchorPos;

    private Tween? tween;
    private Vector3 targetPosition;

    /// <summary>Sets the rectangle that positions are worked out in; the element stays where it is in the tree.</summary>
    public TransformFollowerUI SetParent(CanvasRect space)
    {
        parent = space;
        return this;
    }

    public TransformFollowerUI SetFollowTarget(Transform followed)
    {
        target = followed;
        targetPosition = followed.Position;
        return this;
    }

    public TransformFollowerUI ResetTransform()
    {
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        return this;
    }

    public TransformFollowerUI ResetPos()
    {
        Follow();
        return this;
    }

    public Vector2 GetAnchorPos() =>
        notFollowByTransform ? TransformFollowerManager.Ins.GetAnchorPos(parent, targetPosition)
        : target.IsAlive ? TransformFollowerManager.Ins.GetAnchorPos(parent, target.Position)
        : PlaceWithoutTarget;

    public void Follow() => rect.AnchoredPosition = targetAnchorPos = GetAnchorPos();

    public void ScaleUp() => ScaleTo(1.3f);

    public void ScaleDown() => ScaleTo(1);

    public float GetRightZAngle(Vector3 direction) => direction.GetRightZAngle();

    protected override void OnCreate() => rect = this.Rect;

    protected override void OnFirstFrame() => parent = Transform.Parent!.Rect;

    protected override void OnViewSettled() => Follow();

    private void ScaleTo(float scale)
    {
        tween?.Kill();
        tween = Tween.Scale(Transform, new(scale), 0.2f).Eased(Ease.InOutSine);
    }
}
