namespace Cloudstep.TestRig;

/// <summary>The way by which a scripted SDK's answers reach the game: on the next frame, unless they are slowed or stalled.</summary>
public sealed class AnswerLine
{
    /// <summary>While set, every answer waits.</summary>
    public bool IsStalled { get; set; }

    /// <summary>How late the next answer is. Answers that differ in this overtake one another.</summary>
    public Func<int> ExtraFrames { get; set; } = () => 0;

    public void Send(Action answer) => Send(answer, ExtraFrames());

    private void Send(Action answer, int framesLeft) => Runtime.Current.Post(() =>
    {
        if (IsStalled || framesLeft > 0)
        {
            Send(answer, framesLeft - 1);
        }
        else
        {
            answer();
        }
    });
}
