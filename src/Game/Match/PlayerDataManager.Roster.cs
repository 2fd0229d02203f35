namespace MainGame.Match;

// The fifty characters. The roster is built once and reset for each match.
public sealed partial class PlayerDataManager
{
    public const int RosterSize = 50;
    public const int PlayerIndex = 49;

    private const int PodiumSize = 4;

    public List<Properties> DinoList { get; } = new(RosterSize);
    public Properties PlayerEntry => DinoList[PlayerIndex];

    /// <summary>Every entry but the player's, in roster order.</summary>
    public IEnumerable<Properties> Bots => DinoList.Take(PlayerIndex);

    public void RestartGame()
    {
        foreach (var entry in DinoList)
            entry.Respawn();
        if (showName)
            ResetName();
    }

    public void ResetRank()
    {
        foreach (var entry in DinoList)
            entry.Rank = Properties.Unplaced;
    }

    public int AliveCount()
    {
        var count = 0;
        foreach (var entry in DinoList)
            count += entry.Alive ? 1 : 0;
        return count;
    }

    /// <summary>Trims or refills the field so that exactly so many go on, the player counted when alive.</summary>
    public void SettleSurvivors(int count)
    {
        KillAndKeepNumCharacterAlive(count);
        RespawnAmount(count);
    }

    /// <summary>Puts out the worst placed bots, equals in roster order, until so many are left; those bots share that place.</summary>
    public void KillAndKeepNumCharacterAlive(int numAlive)
    {
        var surplus = AliveCount() - numAlive;
        if (surplus <= 0)
            return;
        var worstFirst = Bots.Where(bot => bot.Alive).OrderByDescending(bot => bot.Rank).ToList();
        foreach (var bot in worstFirst.Take(surplus))
            bot.Kill();
        foreach (var bot in worstFirst.Skip(surplus))
            bot.Rank = numAlive;
    }

    /// <summary>Brings bots back, in roster order, until so many characters are alive.</summary>
    public void RespawnAmount(int amount)
    {
        foreach (var bot in Bots.Where(bot => !bot.Alive).Take(amount - AliveCount()))
            bot.Alive = true;
    }

    /// <summary>The leaders, best first: four after a race; otherwise all who are left, made up to four by the next best.</summary>
    public List<Properties> GetTop4()
    {
        var byPlace = DinoList.OrderBy(entry => entry.Rank).ThenByDescending(entry => entry.Alive);
        return ScenesManager.CurrentMap is { IsRace: true }
            ? [.. byPlace.Take(PodiumSize)]
            : [.. byPlace.OrderByDescending(entry => entry.Alive).Take(Math.Max(AliveCount(), PodiumSize))];
    }

    private void BuildRoster()
    {
        for (var index = 0; index < RosterSize; index++)
        {
            var name = GetRandName(NameDictionary.Keys);
            DinoList.Add(new Properties(SkinManager.Instance.GetRandomEnemySkin(), alive: true, index, name));
        }
    }
}
