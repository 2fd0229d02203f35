/*
 * Start runs a routine at once up to its first wait and keeps it in the registry; Advance then
 * makes one pass over the registry, resuming routines that are due and dropping those that have
 * ended.
 */
namespace MainGame.Engine.Timing;

/// <summary>Resumes the routines whose wait is over, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Registry<Routine> routines = new();

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            // The first stretch runs inside Start, so its effects are in place when the caller
            // gets the routine.
            routine.Resume(App.Current.Clock);
        }

        return routine;
    }

    public void Advance()
    {
        var clock = App.Current.Clock;
        foreach (var routine in routines)
        {
            if (!routine.IsRunning)
                routines.Remove(routine);
            else if (routine.IsDue(clock))
                routine.Resume(clock);
        }
    }
}
