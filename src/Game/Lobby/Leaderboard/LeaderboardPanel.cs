using System.Globalization;
using MainGame.Lobby.Badges;

namespace MainGame.Lobby.Leaderboard;

/// <summary>The leaderboard screen: the season's title, and a tab for each of its two orders.</summary>
public sealed class LeaderboardPanel : Control
{
    private static readonly Picture spTrophyEn = Theme.Slab(Tone.Reward);
    private static readonly Picture spLevelEn = Theme.Slab(Tone.Info);
    private static readonly Picture spTabDis = Theme.Slab(Tone.Quiet);

    private bool isOrderByLevel;

    public required BadgeManager badgeManager { get; init; }
    public required LeaderboardScrollController leaderboardScrollController { get; init; }
    public required Label txtTitle { get; init; }
    public required AnimatedButton btnTrophy { get; init; }
    public required AnimatedButton btnLevel { get; init; }

    public void UpdateTitle()
    {
        var month = LeaderboardController.StoredSeason % 100;
        txtTitle.Text = $"{DateTimeFormatInfo.InvariantInfo.GetMonthName(month is >= 1 and <= 12 ? (int)month : 1)} Season Ranking";
    }

    protected override void OnCreate()
    {
        btnTrophy.onClick += () =>
        {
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
