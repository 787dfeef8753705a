namespace Spirehop.Engine.Timing;

/// <summary>Steps the running routines once a frame, in the order they began.</summary>
public sealed class RoutineScheduler(GameClock clock)
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    internal void Update()
    {
        // Those begun during this pass have had their step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(clock);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
