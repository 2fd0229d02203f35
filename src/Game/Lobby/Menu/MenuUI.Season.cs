/*
 * Turns the leaderboard season when the player data names a later month than the one stored on the
 * device. The turn stores the new month, sets the trophies to zero and shows the new-season panel.
 * The player's score is sent after this check, so it is worked out from the data of the season
 * that now runs.
 */
using MainGame.Lobby.Badges;
using MainGame.Lobby.Leaderboard;
using MainGame.Lobby.Profile;
using static MainGame.Terms.ScriptTerms.SeasonRanking;

namespace MainGame.Lobby.Menu;

// What each visit to the lobby does for the leaderboard: turn the season when it is due, and write the player's record.
public sealed partial class MenuUI
{
    private static readonly string[] MonthTerms =
    [
        JANUARY, FEBRUARY, MARCH, APRIL, MAY, JUNE, JULY, AUGUST, SEPTEMBER, OCTOBER, NOVEMBER, DECEMBER,
    ];

    public required StatVisual statVisual { get; init; }
    public required BadgeManager badgeManager { get; init; }
    public required LeaderboardPanel leaderboardPanel { get; init; }
    public required Node goNewSeasonPanel { get; init; }
    public required Label txtNewSeasonLocalize { get; init; }

    private static LeaderboardController Leaderboard => LeaderboardController.Instance;

    private void CheckAddUserscore()
    {
        CheckMonthlyRank();

        // Until the remote record has been looked for and merged, writing would replace it with a beginner's.
        const string foundKey = LeaderboardController.IsFoundUserInRemoteKey;
        // Without the key nothing is written. A key of true waits for the sync, while a key of
        // false lets the score through at once and is then set to true below.
        if (!Prefs.HasKey(foundKey) || (PlayerPrefX.GetBool(foundKey) && !Leaderboard.IsSyncedDataWithRemote))
            return;
        Leaderboard.AddUserScore(Leaderboard.ScoreFromLocalData());
        PlayerPrefX.SetBool(foundKey, true);
    }

    private void CheckMonthlyRank()
    {
        var (rankingMonth, stored) = (PlayerDataManager.Instance.rankingMonth, LeaderboardController.StoredSeason);
        Log.Info($"logranking rankingMonth {rankingMonth} || preferences {stored}");
        // Equal months stop here. As the new month is stored below, a season turns once and the
        // next visit returns early.
        if (stored >= rankingMonth)
            return;
        badgeManager.SetLeaderboardBadgeOpened(false);
        PlayerPrefX.SetLong(KeyGame.CURRENT_MONTH_RANK, rankingMonth);
        // The trophies are reset before UpdateUI, so that the refresh comes after the change.
        PlayerDataManager.Instance.PlayerData.SetTrophy(0);
        Leaderboard.UpdateDatabaseReference();
        statVisual.UpdateUI();
        leaderboardPanel.UpdateTitle();
        goNewSeasonPanel.Active = true;
        SetTermSeasonMonth(rankingMonth);
    }

    /// <summary>
    /// The last two digits of the season are the month: 202403 % 100 is 3, and index 2 is MARCH. A
    /// number outside 1 to 12 finds no term and falls back to JANUARY.
    /// </summary>
    private void SetTermSeasonMonth(long season) =>
        txtNewSeasonLocalize.Text = MonthTerms.ElementAtOrDefault((int)(season % 100) - 1) ?? JANUARY;
}
