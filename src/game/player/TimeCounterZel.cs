using System.Globalization;

namespace Cloudstep.Game;

/// <summary>The countdown above the character's head.</summary>
public sealed class TimeCounterZel : Component
{
    public required Label text;
    public required Color warningColor;
    public required Image progressImage;

    private const float WarningTime = 3;

    private Tween? tween;
    private int shownSeconds = -1;

    /// <summary>Counts down on game time. A countdown that is replaced or stopped never finishes.</summary>
    public void CountDown(float time, Action? finish)
    {
        SceneObject.Active = true;
        tween?.Kill();

        // A vehicle is often taken on a pause screen, and until play goes on the last countdown's figure would show.
        Show(time, time);
        tween = Tween.Value(this, time, 0, time, left => Show(left, time)).Eased(Ease.Linear).Then(() =>
        {
            SceneObject.Active = false;
            finish?.Invoke();
        });
    }

    public void StopCountDown()
    {
        tween?.Kill();
        SceneObject.Active = false;
    }

    private void Show(float left, float time)
    {
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }

        text.Color = left > WarningTime ? Color.White : warningColor;
        progressImage.Fill = left / time;
    }
}
