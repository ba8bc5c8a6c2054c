namespace Cloudstep.Engine;

/// <summary>Resumes the waiting routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner(Timekeeper time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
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

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
