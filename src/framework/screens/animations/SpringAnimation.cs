namespace OrinExtension.Animation;

/// <summary>Swells its object and lets it settle back, on real time.</summary>
public sealed class SpringAnimation : SingleAnimation
{
    public float timeScaleUp = 0.1f;
    public float timeScaleDown = 0.2f;
    public Vector3 originalScale = Vector3.One;
    public Vector3 scaleUp = new(1.2f);

    private Tween? animTween;

    public override void Play(Action? finish = null)
    {
        Stop();
        Transform.LocalScale = originalScale;
        StartPhase(scaleUp, timeScaleUp, () => StartPhase(originalScale, timeScaleDown, finish));
    }

    /// <summary>Completes the present phase: a rise goes on into its fall, and a fall finishes.</summary>
    public override void Stop() => animTween?.Complete();

    /// <summary>Takes the present scale as the resting one.</summary>
    public void SetUpScale(float scale = 1.2f)
    {
        originalScale = Transform.LocalScale;
        scaleUp = originalScale * scale;
    }

    private void StartPhase(Vector3 scale, float time, Action? then) =>
        animTween = Tween.Scale(Transform, scale, time).Eased(Ease.InOutSine).InRealTime().Then(then);
}
