/*
 * Swings the object about its local Z axis with an endless two-leg tween, and puts the starting Z
 * angle back on Stop.
 */
namespace OrinExtension.Animation;

/// <summary>A swing from side to side, on real time.</summary>
public sealed class ClockWiseAnimation : LoopingAnim
{
    /// <summary>Seconds from one side to the other.</summary>
    public float timeDo = 0.5f;
    public float angle = 15;
    public Ease ease = Ease.InOutSine;

    private Tween? currentSeq;
    private float rootAngle;

    public override void Play()
    {
        // Starting at one extreme makes the first leg a full swing, and the second leg ends here,
        // so the loop repeats without a jump.
        Transform.LocalAngles = new(0, 0, angle);
        currentSeq = Tween.Sequence(SwingTo(-angle), SwingTo(angle)).Forever().InRealTime();
    }

    public override void Stop()
    {
        currentSeq?.Kill();
        Transform.SetLocalEulerAngleZ(rootAngle);
    }

    protected override void OnCreate() => rootAngle = Transform.LocalAngles.Z;

    private Tween SwingTo(float degrees) => Tween.TurnLocal(Transform, Quaternion.FromAngles(0, 0, degrees), timeDo).Eased(ease);
}
