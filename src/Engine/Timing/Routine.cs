namespace MainGame.Engine.Timing;

/// <summary>Code that runs over several frames. It ends when its host's object is switched off or destroyed.</summary>
public sealed class Routine
{
    /// <summary>Frame times do not add up exactly, and a wait of one second should take sixty frames, not sixty-one.</summary>
    private const double RoundingSeconds = 1e-5;

    private readonly Component host;
    private readonly int hostEpoch;
    private readonly IEnumerator<Wait> steps;
    private bool stopped;
    private Wait wait;
    private double dueAt;
    private long waitingSinceFrame;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        this.host = host;
        this.steps = steps.GetEnumerator();
        hostEpoch = host.RoutineEpoch;
        stopped = !host.Node.IsLive;
    }

    public bool IsRunning => !stopped && hostEpoch == host.RoutineEpoch;

    public void Stop() => stopped = true;

    internal bool IsDue(GameClock clock) =>
        clock.Frame > waitingSinceFrame && NowFor(clock) >= dueAt && (wait.Condition?.Invoke() ?? true);

    internal void Resume(GameClock clock)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitingSinceFrame = clock.Frame;
        dueAt = NowFor(clock) + wait.Duration - RoundingSeconds;
    }

    private double NowFor(GameClock clock) => wait.InRealTime ? clock.RealNow : clock.Now;
}
