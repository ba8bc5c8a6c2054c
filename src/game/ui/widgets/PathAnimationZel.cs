namespace Cloudstep.Game;

/// <summary>Leads a tutorial's hand along a path, over and over.</summary>
public sealed class PathAnimationZel : Component
{
    /// <summary>Seconds for one pass.</summary>
    public required float time;

    public required Transform hand;
    public required List<Transform> paths;

    public void DoAnim()
    {
        var points = paths.ConvertAll(point => point.LocalPosition);
        hand.LocalPosition = points[0];
        Tween.LocalPath(hand, points, time).Eased(Ease.Linear).Forever();
    }

    protected override void OnFirstFrame() => DoAnim();
}
