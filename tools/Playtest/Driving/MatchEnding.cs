namespace MainGame.Playtest.Driving;

/// <summary>Brings a game straight to the end of a match.</summary>
public static class MatchEnding
{
    /// <summary>The bots take the other places in roster order.</summary>
    public static void EndMatchIn(this GameDriver game, int place)
    {
        game.StartAdverts();
        var roster = PlayerDataManager.Instance;
        foreach (var bot in roster.Bots)
            bot.Rank = bot.index + (bot.index + 1 < place ? 1 : 2);
        roster.PlayerEntry.Rank = place;
        game.Open(ScenesManager.GameFinish);
    }
}
