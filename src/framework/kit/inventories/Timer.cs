using System.Globalization;

namespace OrinExtension.GUI;

/// <summary>The largest unit that a countdown is written in.</summary>
public enum TimerType
{
    hour,
    minute,
    second,
}

/// <summary>Counts whole seconds of real time down on a label, also while its own object is inactive.</summary>
public sealed class Timer : Component
{
    public TimerType type;

    /// <summary>When not set, the label on the timer's own object.</summary>
    public Label? countDownText;

    private Routine? ieCountDown;
    private bool isStop;
    private int currentSecond;

    public Label? CountDownText => countDownText;

    /// <summary>The seconds still to count after the one on display.</summary>
    public int CurrentSecond => currentSecond;

    public static string GetCountDownFormat(int second, TimerType type) => type switch
    {
        TimerType.hour => second.GetHourFormat(),
        TimerType.minute => second.GetMinuteFormat(),
        _ => second.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Starts a countdown in place of the running one. With no seconds to count it finishes at once.</summary>
    public void CountDown(int second, Action? finish)
    {
        if (!countDownText.IsAlive)
        {
            countDownText = Need<Label>();
        }

        currentSecond = second;
        ieCountDown?.Stop();
        if (second > 0)
        {
            ieCountDown = OrinEManager.Ins.Run(IECountDown(countDownText, finish));
        }
        else
        {
            finish?.Invoke();
        }
    }

    public void AddSecond(int second) => currentSecond += second;

    /// <summary>Ends the countdown without its callback, or only holds it at the end of the second on display.</summary>
    public void StopCountDown(bool completely)
    {
        if (completely)
        {
            ieCountDown?.Stop();
        }
        else
        {
            isStop = true;
        }
    }

    public void ContinueCountDown() => isStop = false;

    public void SetType(TimerType timerType) => type = timerType;

    private IEnumerator<Wait> IECountDown(Label label, Action? finish)
    {
        while (currentSecond > 0)
        {
            label.Text = GetCountDownFormat(currentSecond--, type);
            yield return Wait.RealSeconds(1);
            while (isStop && this.IsAlive)
            {
                yield return Wait.NextFrame;
            }

            // The routine's host outlives the timer, and a timer that was never active is not told of its own end.
            if (!this.IsAlive)
            {
                yield break;
            }
        }

        finish?.Invoke();
    }
}
