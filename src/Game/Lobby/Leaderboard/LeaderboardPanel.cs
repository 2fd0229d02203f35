/*
 * Runs the leaderboard screen's tabs and title, and leaves the rows to
 * LeaderboardScrollController. Each opening subscribes that controller to the service's events,
 * shows the trophy order and asks for a fresh score; each closing unsubscribes it. Switching tabs
 * repaints the two buttons and then has the controller show the other order.
 */
using MainGame.Lobby.Badges;
using static MainGame.Terms.ScriptTerms.SeasonRanking;

namespace MainGame.Lobby.Leaderboard;

/// <summary>The leaderboard screen: the season's title, and a tab for each of its two orders.</summary>
public sealed class LeaderboardPanel : Control
{
    /// <summary>
    /// The lit pictures use the same tones that LeaderboardLayout gives the two buttons, so change
    /// them together.
    /// </summary>
    private static readonly Picture spTrophyEn = Theme.Slab(Tone.Reward);
    private static readonly Picture spLevelEn = Theme.Slab(Tone.Info);
    private static readonly Picture spTabDis = Theme.Slab(Tone.Quiet);

    /// <summary>
    /// Indexed by month less one, so the calendar order matters.
    /// </summary>
    private static readonly string[] TitleTerms =
    [
        January_Season_Ranking, February_Season_Ranking, March_Season_Ranking, April_Season_Ranking,
        May_Season_Ranking, June_Season_Ranking, July_Season_Ranking, August_Season_Ranking,
        September_Season_Ranking, October_Season_Ranking, November_Season_Ranking, December_Season_Ranking,
    ];

    private bool isOrderByLevel;

    public required BadgeManager badgeManager { get; init; }
    public required LeaderboardScrollController leaderboardScrollController { get; init; }
    public required Label txtTitle { get; init; }
    public required AnimatedButton btnTrophy { get; init; }
    public required AnimatedButton btnLevel { get; init; }

    /// <summary>
    /// The season's last two digits are read as the month: a season ending in 03 gives index 2,
    /// March. Digits outside 01 to 12 find no term and fall back to January.
    /// </summary>
    public void UpdateTitle() =>
        txtTitle.Text = TitleTerms.ElementAtOrDefault((int)(LeaderboardController.StoredSeason % 100) - 1) ?? January_Season_Ranking;

    protected override void OnCreate()
    {
        btnTrophy.onClick += () =>
        {
            // A press on the tab already shown is ignored, since showing it again would reload the
            // list and throw the player back to the top.
            if (isOrderByLevel)
                SetOrderByTrophy();
        };
        btnLevel.onClick += () =>
        {
            if (!isOrderByLevel)
                SetOrderByLevel();
        };
    }

    protected override void OnEnable()
    {
        // Subscribing comes before the refresh, so that no update it raises is missed. The lists
        // already held are shown meanwhile, in trophy order whichever tab was open last.
        leaderboardScrollController.InititalAndSubscribeEvent();
        SetOrderByTrophy();
        LeaderboardController.Instance.RefreshUserScore();
        GameEventTracker.LogLeaderboardShow();
        GameEventTracker.LogScreenViewRanking();
        UpdateTitle();
        badgeManager.SetLeaderboardBadgeOpened(true);
    }

    protected override void OnDisable() => leaderboardScrollController.UnsubscribeEventLeaderboard();

    private void SetOrderByTrophy()
    {
        ChangeUITab(byLevel: false);
        leaderboardScrollController.SetRankByTrophy();
    }

    private void SetOrderByLevel()
    {
        ChangeUITab(byLevel: true);
        leaderboardScrollController.SetRankByLevel();
    }

    private void ChangeUITab(bool byLevel)
    {
        isOrderByLevel = byLevel;
        (btnTrophy.image.Picture, btnLevel.image.Picture) = byLevel ? (spTabDis, spLevelEn) : (spTrophyEn, spTabDis);
    }
}
