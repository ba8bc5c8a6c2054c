namespace Cloudstep.Engine;

/// <summary>Work that waits between its steps, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = new(1);
    private readonly int era;
    private bool ended;
    private Wait wait;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> first)
    {
        Owner = owner;
        era = owner.RoutineEra;
        ended = !owner.SceneObject.IsActiveInTree;
        steps.Push(first);
    }

    public bool IsRunning => !ended && era == Owner.RoutineEra;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    /// <summary>Takes the routine to its next wait, if its present one is over.</summary>
    internal void Resume(Timekeeper time, bool starting = false)
    {
        try
        {
            if (starting || (waitingSince < time.FrameNumber && wait.IsOver(time)))
            {
                waitingSince = time.FrameNumber;
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var current = steps.Peek();
            if (!current.MoveNext())
            {
                steps.Pop();
                ended |= steps.Count == 0;
            }
            else if (current.Current.Steps is { } inner)
            {
                steps.Push(inner);
            }
            else
            {
                wait = current.Current;
                return;
            }
        }
    }
}
