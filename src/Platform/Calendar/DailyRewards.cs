using MainGame.Platform.Storage;

namespace MainGame.Platform.Calendar;

/// <summary>
/// A calendar of rewards that are claimed in order, one every 24 hours. A missed day loses nothing, and the wait is never longer than
/// a day: a claim made while the clock ran ahead counts from the moment the clock is put back.
/// </summary>
public sealed class DailyRewards(IReadOnlyList<Reward> rewards) : Component
{
    private const string LastDayKey = "daily_reward_last_day";
    private const string LastClaimKey = "daily_reward_last_claim";
    private const string DebugOffsetKey = "daily_reward_debug_offset";

    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    /// <summary>Raised with the day that was claimed.</summary>
    public event Action<int>? Claimed;

    /// <summary>Raised once a second.</summary>
    public event Action? Ticked;

    public int Count => rewards.Count;

    /// <summary>The day that could be claimed at the last check, or 0.</summary>
    public int availableReward { get; private set; }

    /// <summary>The last day claimed, or 0.</summary>
    public int lastReward { get; private set; }

    /// <summary>Added to the wall clock, to try the calendar out without waiting.</summary>
    public TimeSpan DebugOffset
    {
        get => TimeSpan.FromSeconds(Prefs.GetInt(DebugOffsetKey));
        set => Prefs.SetInt(DebugOffsetKey, (int)value.TotalSeconds);
    }

    /// <summary>Zero once the next reward is due.</summary>
    public TimeSpan TimeLeft
    {
        get
        {
            var (lastClaim, now) = (Prefs.GetNumber(LastClaimKey, 0L), NowSeconds);
            if (lastClaim < 0 || lastClaim > DateTimeOffset.MaxValue.ToUnixTimeSeconds())
            {
                Prefs.SetAside(LastClaimKey);
                return TimeSpan.Zero;
            }

            // Otherwise a clock that was set forward for a claim and back again would lock the calendar until the day it had shown.
            if (lastClaim > now)
                Prefs.SetNumber(LastClaimKey, lastClaim = now);
            return TimeSpan.FromSeconds(Math.Max(lastClaim + (long)Interval.TotalSeconds - now, 0));
        }
    }

    /// <summary>The time left in its two largest units, such as "5h 07m", in the player's language.</summary>
    public string TimeLeftShort => TimeLeft is { TotalHours: >= 1 } left
        ? Wording.Say("{0}h {1:00}m", (int)left.TotalHours, left.Minutes)
        : Wording.Say("{0}m {1:00}s", TimeLeft.Minutes, TimeLeft.Seconds);

    /// <summary>The time left such as "05:07:09".</summary>
    public string TimeLeftHms => $@"{(int)TimeLeft.TotalHours:00}:{TimeLeft:mm\:ss}";

    private long NowSeconds => (Time.UtcNow + DebugOffset).ToUnixTimeSeconds();

    /// <param name="day">Counted from 1.</param>
    public Reward GetReward(int day) => rewards[day - 1];

    public void CheckRewards()
    {
        lastReward = Math.Clamp(Prefs.GetInt(LastDayKey), 0, Count);
        availableReward = lastReward < Count && TimeLeft == TimeSpan.Zero ? lastReward + 1 : 0;
    }

    /// <summary>Claims the day that is due, if one is.</summary>
    public void ClaimPrize()
    {
        CheckRewards();
        if (availableReward == 0)
            return;
        Prefs.SetInt(LastDayKey, availableReward);
        Prefs.SetNumber(LastClaimKey, NowSeconds);
        CheckRewards();
        Claimed?.Invoke(lastReward);
    }

    /// <summary>Forgets every claim and the debug offset.</summary>
    public void Reset()
    {
        foreach (var key in (string[])[LastDayKey, LastClaimKey, DebugOffsetKey])
            Prefs.DeleteKey(key);
        CheckRewards();
    }

    protected override void Start() => StartRoutine(TickEverySecond());

    private IEnumerable<Wait> TickEverySecond()
    {
        while (true)
        {
            Ticked?.Invoke();
            yield return Wait.RealSeconds(1);
        }
    }
}
