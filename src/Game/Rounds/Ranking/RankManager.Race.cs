/*
 * Runs the ranking of a race. SetUpRace starts a routine that keeps the player's live place until
 * they finish, while GetRaceMapRank books each arrival and hands the player's own to
 * OnPlayerArrived. The round ends through GameOver or, in the final, as soon as the player
 * arrives.
 */
namespace MainGame.Rounds.Ranking;

// On a race, places go by arrival.
public partial class RankManager
{
    private const float LivePlaceIntervalSeconds = 0.05f;

    /// <summary>
    /// Kept apart from PlayerRank, which the live routine overwrites; setting it is also what ends
    /// that routine.
    /// </summary>
    private int playerFinishRank = Properties.Unplaced;
    private Routine? livePlace;

    protected int qualifiedCount { get; private set; }

    private bool PlayerHasFinished => playerFinishRank != Properties.Unplaced;

    /// <summary>Ends a race, because its places are full or its clock has run out.</summary>
    public void GameOver()
    {
        // From here on FinishRank answers 0, so no late arrival is given a place.
        TimeOver = true;
        TurnOffController();
        if (PlayerHasFinished)
        {
            if (hud.imgQualified.LocalScale.X == 0)
                ShowFinishFlag();
            ReportGameOver(withCoins: false);
            ScenesManager.Instance.LoadTransitScreenWait(BannerSeconds);
            return;
        }

        // The live place is still followed while the offer is open, and is read when it is
        // refused. With a limit of 20, place 3 becomes 21 and place 35 stays.
        ShowEliminated();
        if (IsFinal)
            PutPlayerOut(PlayerRank, BannerSeconds);
        else // However far ahead the player stood, being out is never paid as a place that goes on.
            this.DelayFunction(() => ShowRevive(() => PutPlayerOut(Math.Max(PlayerRank, Limit + 1), secondsToLeave: 1)), 1.7f);
    }

    /// <summary>For a round that works out the player's place in its own way.</summary>
    protected void StopLivePlace() => livePlace?.Stop();

    private void SetUpRace()
    {
        livePlace = StartRoutine(FollowLivePlace());
        ShowCount(qualifiedCount, Limit);
    }

    private IEnumerable<Wait> FollowLivePlace()
    {
        var pool = Pooler.Instance;
        while (!PlayerHasFinished)
        {
            var playerZ = pool.Player.Children[0].Position.Z;
            // Only characters strictly ahead count: with the player at 9 and others at 12 and 9,
            // the place is 2.
            PlayerRank = 1;
            foreach (var character in pool.allDinoPool)
                PlayerRank += character.Children[0].Position.Z > playerZ ? 1 : 0;
            ShowRank(PlayerRank);
            yield return Wait.Seconds(LivePlaceIntervalSeconds);
        }
    }

    private int GetRaceMapRank(int index)
    {
        if (qualifiedCount == Limit)
            return Properties.Unplaced;
        var entry = PlayerDataManager.Instance.DinoList[index];
        entry.Rank = ++qualifiedCount;
        if (PlayerHasFinished)
            Click();
        // Has to come before GameOver: a player who takes the last place would otherwise be
        // treated as not finished and put out.
        if (entry.Player)
            OnPlayerArrived();
        if (!IsFinal && qualifiedCount == Limit)
            GameOver();
        ShowCount(qualifiedCount, Limit);
        return qualifiedCount;
    }

    private void OnPlayerArrived()
    {
        Celebrate();
        ShowRank(playerFinishRank = qualifiedCount);
        if (!IsFinal)
        {
            ShowQualified();
            return;
        }

        TimeOver = true;
        ShowFinishFlag();
        TurnOffController();
        ReportGameOver(withCoins: false);
        this.DelayFunction(() => ScenesManager.Instance.LoadEnding(1), 1.5f);
    }

    private void ShowFinishFlag()
    {
        Click();
        UIDotween.Popup(hud.imgFinishedFlag);
    }

    private void PutPlayerOut(int rank, float secondsToLeave)
    {
        PlayerEntry.Kill();
        // Set before the report, which reads the rank from the entry to look up the coins.
        PlayerEntry.Rank = rank;
        Click();
        ReportGameOver(withCoins: true);
        ScenesManager.Instance.LoadTransitScreenWait(secondsToLeave);
    }
}
