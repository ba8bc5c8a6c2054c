namespace Cloudstep.Engine;

/// <summary>Resumes the waiting routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner(Timekeeper time)
{
    private readonly List<Routine> routines = [];

    /// <summary>Starts steps on <paramref name="reuse"/> if that belongs to the owner and has left the runner, else on a new routine.</summary>
    public Routine Start(Component owner, IEnumerator<Wait> steps, Routine? reuse = null)
    {
        Routine routine;
        if (reuse is { IsListed: false } && reuse.Owner == owner)
        {
            routine = reuse;
            routine.Begin(steps);
        }
        else
        {
            routine = new(owner, steps);
        }

        routines.Add(routine);
        routine.IsListed = true;
        routine.Resume(time, starting: true);
        return routine;
    }

    public void Step(bool overlayOnly)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && (!overlayOnly || routine.Owner.IsInOverlay))
            {
                routine.Resume(time);
            }
        }

        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            routine.IsListed = routine.IsRunning;
            if (routine.IsListed)
            {
                routines[kept++] = routine;
            }
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }
}
