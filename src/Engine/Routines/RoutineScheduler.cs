namespace Lapmoor.Engine;

/// <summary>Resumes waiting routines in the order in which they first waited.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        if (!routine.IsDone)
        {
            routines.Add(routine);
        }

        return routine;
    }

    public void Run(bool atEndOfFrame)
    {
        // Routines started during this pass have had their step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Poll(atEndOfFrame);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
