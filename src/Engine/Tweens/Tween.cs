namespace MainGame.Engine.Tweens;

/// <summary>How a tween repeats.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>Which clock a tween follows.</summary>
public enum TweenClock
{
    Game,
    Real,

    /// <summary>Game time in fixed steps, for things that characters stand on.</summary>
    FixedStep,
}

/// <summary>A change over time. It runs from the moment it is made and ends when its host is destroyed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private LoopKind loopKind;
    private int loops = 1;
    private int completedLoops;
    private float elapsed;
    private Action? onComplete;

    private protected Tween(Node host, Ease ease)
    {
        Host = host;
        this.ease = ease;
        App.Current.Tweens.Add(this);
    }

    public Node Host { get; }
    public bool IsRunning => !IsStopped && !Host.IsDestroyed;

    internal abstract float Duration { get; }
    internal TweenClock Clock { get; private set; }
    private bool IsStopped { get; set; }

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Eased(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    public Tween Looped(LoopKind kind, int count = Forever)
    {
        (loopKind, loops) = (kind, count);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween On(TweenClock clock)
    {
        Clock = clock;
        return this;
    }

    /// <summary>Runs an action when the tween reaches its end.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && loops != Forever)
            Finish();
        IsStopped = true;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;
        while (elapsed >= Duration && IsRunning)
        {
            if (completedLoops + 1 == loops || Duration <= 0)
            {
                Finish();
                return;
            }

            ShowPass(1);
            completedLoops++;
            elapsed -= Duration;
            if (loopKind == LoopKind.Restart)
                Rewind();
        }

        if (IsRunning)
            ShowPass(elapsed / Duration);
    }

    internal void ShowEased(float progress) => Show(curve?.Evaluate(progress) ?? ease.Evaluate(progress));

    internal void NotifyComplete() => onComplete?.Invoke();

    internal virtual void Rewind() { }

    private protected abstract void Show(float easedProgress);

    private void ShowPass(float progress) => ShowEased(loopKind == LoopKind.Yoyo && completedLoops % 2 == 1 ? 1 - progress : progress);

    private void Finish()
    {
        completedLoops = Math.Max(loops - 1, 0);
        ShowPass(1);
        IsStopped = true;
        NotifyComplete();
    }
}
