namespace Cloudstep.Engine;

/// <summary>Work that waits between its steps, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> current;

    /// <summary>The steps that wait for <see cref="current"/> to end; made only when a routine runs other steps as part of it.</summary>
    private Stack<IEnumerator<Wait>>? outer;

    private int era;
    private bool ended;
    private Wait wait;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> first)
    {
        Owner = owner;
        current = first;
        Begin(first);
    }

    /// <summary>
    /// One that has not begun and is not listed, for <see cref="Component.Run(IEnumerator{Wait}, Routine?)"/> to begin on.
    /// </summary>
    internal Routine(Component owner)
    {
        Owner = owner;
        current = Enumerable.Empty<Wait>().GetEnumerator();
        ended = true;
    }

    public bool IsRunning => !ended && era == Owner.RoutineEra;

    internal Component Owner { get; }

    /// <summary>Whether the runner still holds it; one that has left may begin again.</summary>
    internal bool IsListed { get; set; }

    public void Stop() => ended = true;

    /// <summary>Sets it going anew, on other steps, as though it had just been made.</summary>
    internal void Begin(IEnumerator<Wait> first)
    {
        current = first;
        outer?.Clear();
        era = Owner.RoutineEra;
        ended = !Owner.SceneObject.IsActiveInTree;
        wait = default;
        waitingSince = 0;
    }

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
            if (!current.MoveNext())
            {
                if (outer is { Count: > 0 })
                {
                    current = outer.Pop();
                }
                else
                {
                    ended = true;
                }
            }
            else if (current.Current.Steps is { } inner)
            {
                (outer ??= new(1)).Push(current);
                current = inner;
            }
            else
            {
                wait = current.Current;
                return;
            }
        }
    }
}
