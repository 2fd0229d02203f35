namespace MainGame.Engine.Tweens;

/// <summary>Advances the running tweens in the order they were made, so the newest has the last word on a shared value.</summary>
internal sealed class TweenRunner
{
    private readonly Registry<Tween> tweens = new();

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void Advance()
    {
        var clock = App.Current.Clock;
        foreach (var tween in tweens)
        {
            if (!tween.IsRunning)
                tweens.Remove(tween);
            else if (tween.Clock != TweenClock.FixedStep)
                tween.Advance(tween.Clock == TweenClock.Real ? clock.RealDelta : clock.Delta);
        }
    }

    public void AdvanceFixed()
    {
        foreach (var tween in tweens)
        {
            if (tween is { Clock: TweenClock.FixedStep, IsRunning: true })
                tween.Advance(Time.FixedDeltaTime);
        }
    }

    public void Kill(Node host, bool complete)
    {
        foreach (var tween in tweens)
        {
            if (tween.Host == host)
                tween.Kill(complete);
        }
    }
}
