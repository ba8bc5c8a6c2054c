namespace OrinExtension.Animation;

/// <summary>A pulse between two scales, on real time.</summary>
public sealed class ScaleAnim : LoopingAnim
{
    public Vector3 originalScale = Vector3.One;
    public Vector3 targetScale = new(0.9f);

    /// <summary>Seconds for the way out.</summary>
    public float time = 0.5f;

    /// <summary>Seconds for the way back.</summary>
    public float time2 = 0.5f;

    private Tween? seq;

    public override void Play()
    {
        Transform.LocalScale = originalScale;
        seq = Tween.Sequence(ScaleTo(targetScale, time), ScaleTo(originalScale, time2)).Forever().InRealTime();
    }

    public override void Stop()
    {
        seq?.Kill();
        Transform.LocalScale = originalScale;
    }

    private Tween ScaleTo(Vector3 scale, float seconds) => Tween.Scale(Transform, scale, seconds).Eased(Ease.InOutSine);
}
