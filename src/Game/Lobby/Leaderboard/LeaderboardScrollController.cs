/*
 * Shows the top lists held by LeaderboardController and keeps the notices over them in step. The
 * panel picks an order through SetRankByTrophy or SetRankByLevel, and the service's events bring
 * newer lists to TakeList; both ways end in ShowOrder, which refills the rows and the player's own
 * row. RecycledList then asks for rows through IRowSource. Update settles each frame which notice
 * stands in for an empty list. Every InititalAndSubscribeEvent needs its
 * UnsubscribeEventLeaderboard.
 */
namespace MainGame.Lobby.Leaderboard;

/// <summary>Feeds the list and the player's own row from the leaderboard's client.</summary>
public sealed class LeaderboardScrollController : Component, IRowSource
{
    private List<LeaderboardScrollData> listData = [];
    private bool isOrderByLevel;

    public required RecycledList myScroller { get; init; }
    public required LeaderboardCellView localUserCell { get; init; }
    public required Widget goLoading { get; init; }
    public required Widget goNoInternet { get; init; }
    public required Widget goEmpty { get; init; }
    public required Widget goUnreadable { get; init; }

    public int RowCount => listData.Count;
    public float RowSize => LeaderboardLayout.RowHeight;

    private static LeaderboardController Service => LeaderboardController.Instance;

    public Widget CreateRow() => LeaderboardLayout.Cell().Widget;

    /// <summary>
    /// The row must be one that CreateRow made, since the cell view is looked up on it. Recycled
    /// rows come back with another index, so all their contents are refreshed from the data.
    /// </summary>
    public void ShowRow(Widget row, int index) => row.Get<LeaderboardCellView>()!.RefreshData(listData[index]);

    public void InititalAndSubscribeEvent()
    {
        goNoInternet.Active = !ToolUtils.IsInternetAvailable();
        // The star turns only while the service still marks its first fetch as pending; later
        // openings go straight to the lists it holds.
        goLoading.Active = LeaderboardController.isFirstTimeFetchLeaderboard;
        Service.eventLocalUserScoreUpdated += OnLocalUserScoreUpdated;
        Service.eventListTopUserByLevelUpdated += OnListTopUserByLevelUpdated;
        Service.eventListTopUserByTrophyUpdated += OnListTopUserByTrophyUpdated;
    }

    /// <summary>
    /// Must mirror the subscriptions above. A handler left behind would be added again at the next
    /// opening, and each update would then refill the list more than once.
    /// </summary>
    public void UnsubscribeEventLeaderboard()
    {
        Service.eventLocalUserScoreUpdated -= OnLocalUserScoreUpdated;
        Service.eventListTopUserByLevelUpdated -= OnListTopUserByLevelUpdated;
        Service.eventListTopUserByTrophyUpdated -= OnListTopUserByTrophyUpdated;
    }

    public void SetRankByTrophy() => ShowOrder(byLevel: false, Service.listTopUserScoreByTrophy);

    public void SetRankByLevel() => ShowOrder(byLevel: true, Service.listTopUserScoreByLevel);

    protected override void OnCreate() => myScroller.Source = this;

    protected override void Update()
    {
        // The connection is polled only while loading. After that the offline notice keeps its
        // last value until a list arrives or the screen is opened again.
        if (goLoading.Active)
            goNoInternet.Active = !ToolUtils.IsInternetAvailable();

        // With nothing held, a failed read is said as such: a spinning star or an empty season would be a promise, or a lie.
        var unreadable = listData.Count == 0 && Service.IsTopListUnreadable(isOrderByLevel);
        if (unreadable)
            goLoading.Active = false;
        goUnreadable.Active = unreadable;
        // No rows while loading shows the star, no rows after a failed read shows the unreadable
        // notice, and only no rows with neither of these counts as an empty season.
        goEmpty.Active = listData.Count == 0 && !goLoading.Active && !unreadable;
    }

    private void ShowOrder(bool byLevel, List<UserScore> top)
    {
        // Set first, because both calls below read it to build their data.
        isOrderByLevel = byLevel;
        SetListData(top);
        SetLocalUserCellView();
    }

    private void SetListData(List<UserScore> top)
    {
        LeaderboardController.PrintListUserScore(nameof(SetListData), top);
        // Rank is simply the position, so the list has to arrive sorted with the best first: the
        // entry at index 0 becomes rank 1.
        listData = [.. top.Select((user, i) => new LeaderboardScrollData(isOrderByLevel, i + 1, user))];
        myScroller.Reload();
        myScroller.JumpTo(0);
    }

    /// <summary>
    /// Until the service holds a score for the player, the row is built from the local data.
    /// </summary>
    private void SetLocalUserCellView() => localUserCell.RefreshData(new LeaderboardScrollData(
        isOrderByLevel, Service.GetLocalUserRank(isOrderByLevel), Service.localUserScore ?? Service.ScoreFromLocalData()));

    private void OnLocalUserScoreUpdated(object? sender, UserScoreArgs args)
    {
        Log.Info($"zmolog OnLocalUserScoreUpdated {args.userScore}");
        SetLocalUserCellView();
    }

    private void OnListTopUserByLevelUpdated(object? sender, ListUserScoreArgs args) =>
        TakeList(nameof(OnListTopUserByLevelUpdated), byLevel: true, args.listUserScore);

    private void OnListTopUserByTrophyUpdated(object? sender, ListUserScoreArgs args) =>
        TakeList(nameof(OnListTopUserByTrophyUpdated), byLevel: false, args.listUserScore);

    private void TakeList(string caller, bool byLevel, List<UserScore> top)
    {
        goLoading.Active = false;
        goNoInternet.Active = !ToolUtils.IsInternetAvailable();
        LeaderboardController.PrintListUserScore(caller, top);
        // A list for the other tab ends the loading but is not drawn. SetRankByTrophy and
        // SetRankByLevel read the service's own list when that tab is opened.
        if (byLevel == isOrderByLevel)
            ShowOrder(byLevel, top);
    }
}
