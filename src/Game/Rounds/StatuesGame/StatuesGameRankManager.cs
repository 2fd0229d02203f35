namespace MainGame.Rounds.StatuesGame;

/// <summary>The ranking of Bear Watch: places go by arrival, and whoever is shot is out from the bottom up.</summary>
public sealed class StatuesGameRankManager(RoundHud hud) : RankManager(hud)
{
    /// <summary>Books a shot bot.</summary>
    public void KillCharacter(int index)
    {
        if (TimeOver)
            return;
        if (IsFinal)
            SingleSurvivor(index);
        else
            MultipleSurvivor(index);
        if (!TimeOver)
            ShowCount(qualifiedCount, Limit);
    }

    /// <summary>Shows the place that a shot player leaves with.</summary>
    public void OnPlayerDeadUI()
    {
        StopLivePlace();
        ShowRank(PlayerRank = PlayerEntry.Rank);
    }
}
