namespace MainGame.Lobby.Pass;

/// <summary>What each tier costs, and when the season ends.</summary>
public static class BattlePassHelpers
{
    /// <summary>The season's experience at which each tier is reached.</summary>
    public static IReadOnlyList<int> LevelExpRequires { get; } =
    [
        20, 50, 90, 130, 180, 230, 280, 330, 380, 430,
        490, 560, 620, 680, 740, 800, 870, 930, 990, 1060,
        1130, 1210, 1280, 1350, 1430, 1500, 1580, 1650, 1730, 1800,
    ];

    private static ResetMoment SeasonEnd => new(KeyGame.NEXT_BATTLE_PASS_DATE);

    public static TimeSpan RemainingTime() => SeasonEnd.Remaining;

    public static bool IsNewMonth() => SeasonEnd.HasCome;

    public static void SaveLastDatePrefs() => SeasonEnd.Set(new DateTime(Time.LocalNow.Year, Time.LocalNow.Month, 1).AddMonths(1));

    /// <summary>The thresholds on either side of some experience; beyond the last tier both are its threshold.</summary>
    public static (int Prev, int Next) GetCurrentLevelProgress(int exp)
    {
        var prev = LevelExpRequires.LastOrDefault(threshold => threshold <= exp);
        return (prev, LevelExpRequires.FirstOrDefault(threshold => threshold > exp, prev));
    }
}
