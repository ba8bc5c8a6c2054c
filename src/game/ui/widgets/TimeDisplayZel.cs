/*
 * Receives the play time whenever it is set, which happens each frame, but rewrites the label only
 * when the whole second changes.
 */
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Shows the play time of this run.</summary>
public sealed class TimeDisplayZel : Component
{
    public required Label timeText;
    public float timeMin;
    public Color minColor;

    /// <summary>
    /// Null until the first update, so that 0 also counts as a change and is drawn.
    /// </summary>
    private int? shownSecond;

    public void UpdateTime(float value)
    {
        // 61.2 and 61.9 both give 61, so the second is skipped.
        if (shownSecond != (int)value)
        {
            shownSecond = (int)value;
            timeText.ShowMinutes(shownSecond.Value);
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateTime(GameplayManagerZel.Ins.PlayTime);
        GameplayManagerZel.OnUpdatePlayTime += UpdateTime;
    }

    protected override void OnDestroyed() => GameplayManagerZel.OnUpdatePlayTime -= UpdateTime;
}
