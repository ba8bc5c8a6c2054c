namespace Cloudstep.Game;

/// <summary>Shuttles its object back and forth through its points for ever.</summary>
public sealed class MoveObjectZel : Component
{
    public required List<Transform> points;

    /// <summary>The seconds for one way.</summary>
    public required float timeMove;

    protected override void OnFirstFrame()
    {
        Transform.Position = points[0].Position;
        Tween.Path(Transform, points.ConvertAll(point => point.Position), timeMove).Eased(Ease.Linear).Forever().BackAndForth();
    }
}
