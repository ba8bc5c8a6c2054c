/*
 * Turns the object by whole turns in an endless linear tween, and restores the angles it was
 * created with on Stop.
 */
namespace OrinExtension.Animation;

/// <summary>A steady spin about the chosen local axes, on real time.</summary>
public sealed class SpinningAnim : LoopingAnim
{
    public bool spinX;
    public bool spinY;
    public bool spinZ;
    public bool reverseX;
    public bool reverseY;
    public bool reverseZ;

    /// <summary>Seconds for one turn.</summary>
    public float timeDo = 5;

    private Tween? playingTween;
    private Vector3 rootRotation;

    public override void Play()
    {
        Stop();
        // An axis that is not chosen stays at 0. With spinX, spinZ and reverseZ set this is (1, 0,
        // -1), so 360, 0 and -360 degrees in timeDo seconds.
        var turns = new Vector3(spinX ? GetMult(reverseX) : 0, spinY ? GetMult(reverseY) : 0, spinZ ? GetMult(reverseZ) : 0);
        playingTween = Tween.Spin(Transform, turns * 360, timeDo).Eased(Ease.Linear).Forever().InRealTime();
    }

    public override void Stop()
    {
        playingTween?.Kill();
        Transform.LocalAngles = rootRotation;
    }

    public int GetMult(bool reverse) => reverse ? -1 : 1;

    protected override void OnCreate() => rootRotation = Transform.LocalAngles;
}
