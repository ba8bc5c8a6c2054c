namespace Cloudstep.Engine;

public abstract partial class Tween
{
    /// <summary>Takes any property from the value that it has at the start to another.</summary>
    public static Tween Of<T>(EngineObject target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) =>
        new PropertyTween<T>(target, read, write, (from, progress) => progress == 1 ? to : mix(from, to, progress), seconds);

    /// <summary>Hands a running number to a callback.</summary>
    public static Tween Value(EngineObject owner, float from, float to, float seconds, Action<float> apply) =>
        Of(owner, () => from, apply, to, seconds, float.Lerp);

    public static Tween Move(Transform target, Vector3 to, float seconds) =>
        Of(target, () => target.Position, value => target.Position = value, to, seconds, Vector3.Lerp);

    /// <summary>Moves to the world position that <paramref name="to"/> gives, so that one tween can be replayed toward another place.</summary>
    public static Tween MoveTo(Transform target, Func<Vector3> to, float seconds) =>
        new PropertyTween<Vector3>(
            target, () => target.Position, value => target.Position = value,
            (from, progress) => progress == 1 ? to() : Vector3.Lerp(from, to(), progress), seconds);

    public static Tween MoveLocal(Transform target, Vector3 to, float seconds) =>
        Of(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, Vector3.Lerp);

    public static Tween Scale(Transform target, Vector3 to, float seconds) =>
        Of(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds, Vector3.Lerp);

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static Tween Turn(Transform target, Quaternion to, float seconds) =>
        Of(target, () => target.Rotation, value => target.Rotation = value, to, seconds, Quaternion.Slerp);

    /// <summary>Turns the shortest way to a local rotation.</summary>
    public static Tween TurnLocal(Transform target, Quaternion to, float seconds) =>
        Of(target, () => target.LocalRotation, value => target.LocalRotation = value, to, seconds, Quaternion.Slerp);

    /// <summary>Adds angles about the local axes, whole turns included.</summary>
    public static Tween Spin(Transform target, Vector3 angles, float seconds) =>
        new PropertyTween<Quaternion>(
            target, () => target.LocalRotation, value => target.LocalRotation = value,
            (from, progress) => from * Quaternion.FromAngles(angles * progress), seconds);

    /// <summary>Moves to a world position in one arc that rises a height above the straight line.</summary>
    public static Tween Jump(Transform target, Vector3 to, float height, float seconds) =>
        Of(target, () => target.Position, value => target.Position = value, to, seconds,
            (from, end, t) => Vector3.Lerp(from, end, t) + (Vector3.Up * (4 * height * t * (1 - t))));

    /// <summary>
    /// Rattles about the local position and dies down. Each swing goes back across, off by up to <paramref name="scatter"/> degrees.
    /// </summary>
    public static Tween Shake(Transform target, float seconds, float strength, int swings, float scatter)
    {
        var stops = new Vector3[swings + 1];
        var heading = Dice.Between(0, 360);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Dice.Between(-scatter, scatter);
            var direction =
                Quaternion.About(Vector3.Up, Dice.Between(-scatter, scatter)) * Quaternion.About(Vector3.Forward, heading) * Vector3.Right;
            stops[i] = direction * (strength * (swings - i) / (swings - 1));
        }

        Vector3 Offset(float progress)
        {
            var swing = Math.Clamp((int)(progress * swings), 0, swings - 1);
            return Vector3.Lerp(stops[swing], stops[swing + 1], (progress * swings) - swing);
        }

        return new PropertyTween<Vector3>(
            target, () => target.LocalPosition, value => target.LocalPosition = value,
            (from, progress) => from + Offset(progress), seconds);
    }

    /// <summary>Travels through world points along straight segments, at one speed throughout.</summary>
    public static Tween Path(Transform target, IReadOnlyList<Vector3> points, float seconds) =>
        new PathTween(target, points, seconds, value => target.Position = value);

    /// <summary>
    /// Travels through the points as they stand each time it begins, so that one tween can be replayed along another way.
    /// </summary>
    public static Tween PathThrough(Transform target, Vector3[] points, float seconds) =>
        new PathTween(target, points, seconds, value => target.Position = value) { ReadsRouteAtStart = true };

    /// <summary>Travels through local points along straight segments, at one speed throughout.</summary>
    public static Tween LocalPath(Transform target, IReadOnlyList<Vector3> points, float seconds) =>
        new PathTween(target, points, seconds, value => target.LocalPosition = value);

    /// <summary>
    /// Travels through world points at so many units a second, and reports the index of each as it is reached, from 0 on.
    /// </summary>
    public static Tween PathAtSpeed(Transform target, IReadOnlyList<Vector3> points, float speed, Action<int>? reached = null) =>
        new PathTween(target, points, PathTween.LengthOf(points) / speed, value => target.Position = value, reached);

    /// <summary>Plays new tweens one after another, each with its own ease, on the sequence's beat.</summary>
    public static Tween Sequence(params Tween[] steps) => new SequenceTween(steps).Eased(Ease.Linear);
}
