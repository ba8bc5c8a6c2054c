namespace Cloudstep.Game;

/// <summary>A draining fill with the seconds that are left, on game time.</summary>
public sealed class CountDownGroupZel : Component
{
    public required Image progressImage;
    public required Label timeText;

    private Tween? tween;

    public void CountDown(float time)
    {
        progressImage.Fill = 1;
        tween?.Kill();
        tween = Tween.Value(this, time, 0, time, left =>
        {
            timeText.Show((int)MathF.Floor(left));
            progressImage.Fill = left / time;
        }).Eased(Ease.Linear);
    }
}
