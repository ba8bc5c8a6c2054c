namespace Cloudstep.Game;

/// <summary>A draining fill with the seconds that are left, on game time.</summary>
public sealed class CountDownGroupZel : Component
{
    public required Image progressImage;
    public required Label timeText;

    private Tween? tween;

    public void CountDown(float time)
    {
        Show(time, time);
        tween?.Kill();
        tween = Tween.Value(this, time, 0, time, left => Show(left, time)).Eased(Ease.Linear);
    }

    private void Show(float left, float time)
    {
        timeText.Show((int)MathF.Floor(left));
        progressImage.Fill = left / time;
    }
}
