/*
 * Repeats a shake tween on the object for as long as it plays, and returns the object to its
 * resting place on Stop.
 */
using OrinExtension.Animation;

/// <summary>A rattle that dies down and starts again, on game time.</summary>
public sealed class ShakingAnim : LoopingAnim
{
    private const int Swings = 10;
    private const float ScatterDegrees = 90;

    public float timeDo;
    public float strength;

    private Vector3 rootPosition;
    private Tween? tween;

    public override void Play() => tween = Tween.Shake(Transform, timeDo, strength, Swings, ScatterDegrees).Eased(Ease.Linear).Forever();

    public override void Stop()
    {
        tween?.Kill();
        Transform.LocalPosition = rootPosition;
    }

    /// <summary>
    /// Taken at creation, before any shake has displaced the object.
    /// </summary>
    protected override void OnCreate() => rootPosition = Transform.LocalPosition;
}
