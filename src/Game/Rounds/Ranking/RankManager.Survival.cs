namespace MainGame.Rounds.Ranking;

// In an arena, the first one out gets the worst place.
public partial class RankManager
{
    private const float FallViewSeconds = 1.5f;

    private int playerCount;
    private int eliminatedCount;

    /// <summary>How many are left when the round is settled.</summary>
    private int Survivors => IsFinal ? 1 : Limit;

    /// <summary>Books an elimination in round 1 or 2, and answers the place given.</summary>
    public int MultipleSurvivor(int index) => Eliminate(index, onlyQualifiersLeft: () =>
    {
        ReportGameOver(withCoins: false);
        ShowQualified();
    });

    /// <summary>Books an elimination in the final, and answers the place given.</summary>
    public int SingleSurvivor(int index) => Eliminate(index, onlyQualifiersLeft: () => StartRoutine(WinSingleSurvivor()));

    /// <summary>A won soccer round ends the match, whichever round it is.</summary>
    public void WinSoccerMap(int playerRank)
    {
        Win(PlayerRank = playerRank);
        StartRoutine(WinSingleSurvivor());
    }

    /// <summary>The way out for a player who has lost and already has a place.</summary>
    public IEnumerable<Wait> LoseSurvivor()
    {
        TurnOffController();
        yield return Wait.Seconds(FallViewSeconds); // Let the player see what happened before the banner covers it.
        Click();
        ShowEliminated();
        yield return Wait.Seconds(1);
        if (IsFinal)
            LoadEnding();
        else
            ShowRevive(LoadEnding);
    }

    /// <summary>Settles the round with the player out.</summary>
    public void Lose()
    {
        TimeOver = true;
        PlayerEntry.Kill();
        StartRoutine(LoseSurvivor());
    }

    private void SetUpMapSurvivor()
    {
        hud.imgFinishCount.Picture = Icons.KnockedOut;
        ShowStanding();
    }

    private void ShowStanding()
    {
        ShowRank(playerCount - eliminatedCount);
        ShowCount(eliminatedCount, playerCount - Survivors);
    }

    private int Eliminate(int index, Action onlyQualifiersLeft)
    {
        var entry = PlayerDataManager.Instance.DinoList[index];
        var place = entry.Rank = playerCount - eliminatedCount++;
        if (entry.Player)
        {
            Lose();
            return place;
        }

        ShowStanding();
        if (place == Survivors + 1)
        {
            Win(Survivors);
            onlyQualifiersLeft();
        }

        return place;
    }

    private void Win(int rank)
    {
        Celebrate();
        PlayerEntry.Rank = rank;
        TimeOver = true;
    }

    private IEnumerable<Wait> WinSingleSurvivor()
    {
        TurnOffController();
        yield return Wait.Seconds(1.5f);
        ReportGameOver(withCoins: true);
        ScenesManager.Instance.LoadEnding(1);
    }
}
