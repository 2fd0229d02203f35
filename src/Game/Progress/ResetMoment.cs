namespace MainGame.Progress;

/// <summary>A saved moment of local time at which something starts over.</summary>
public readonly struct ResetMoment(string key)
{
    private static readonly DateTime LongAgo = new(2000, 1, 1);

    public TimeSpan Remaining => Read() - Time.LocalNow;

    public bool HasCome => Remaining <= TimeSpan.Zero;

    /// <summary>Reports the time left once a second of game time, without looking at the wall clock again, and zero last.</summary>
    public static IEnumerable<Wait> CountDown(TimeSpan remaining, Action<TimeSpan> tick)
    {
        // Each second is timed from the start, or the slack of a frame in every wait would add up to minutes in a day.
        for (var due = Time.Now + 1; remaining > TimeSpan.Zero; due++)
        {
            tick(remaining);
            yield return Wait.Seconds(due - Time.Now);
            remaining -= TimeSpan.FromSeconds(1);
        }

        tick(TimeSpan.Zero);
    }

    public void Set(DateTime moment) => PlayerPrefX.SetLong(key, moment.Ticks);

    private DateTime Read()
    {
        var ticks = PlayerPrefX.GetLong(key, LongAgo.Ticks);
        if (ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
            return new DateTime(ticks);
        Prefs.SetAside(key);
        return LongAgo;
    }
}
