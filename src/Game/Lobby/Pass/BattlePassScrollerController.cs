/*
 * Turns the season's two reward tracks into rows for a recycled list, and claims the rewards
 * pressed there. LoadData rebuilds the rows and makes this object the list's source; CreateRow
 * then supplies the widgets and ShowRow fills them. A press on a card goes through
 * OnClaimButtonPressed to the pass manager, and OnClaimSuccess presents the result on the reward
 * panel.
 */
using MainGame.Lobby.Prizes;
using MainGame.Lobby.Shop;

namespace MainGame.Lobby.Pass;

/// <summary>One entry of the list of tiers. The first is only the start of the road, and has no rewards.</summary>
/// <param name="previousProgress">How far the road that leads here is filled.</param>
/// <param name="nextLevelProgress">How far the road that leads on is filled.</param>
public sealed record BattlePassScrollerData(
    BattlePassItem? battlePassItemVip, BattlePassItem? battlePassItemFree, float previousProgress, float nextLevelProgress)
{
    public int tier => battlePassItemVip?.data.tier ?? 0;
    public bool isFirstItem => battlePassItemVip is null;
    public bool isCurrentUnlock { get; init; }
    public bool isLastItem { get; init; }
}

/// <summary>Fills the list of tiers from the season, and claims the rewards that are pressed.</summary>
public sealed class BattlePassScrollerController(RecycledList scroller, BattlePassManager battlePassManager, RewardPanel goRewardPanel)
    : IRowSource
{
    private readonly List<BattlePassScrollerData> data = [];

    public int RowCount => data.Count;
    public float RowSize => TierLayout.Width;

    public void LoadData()
    {
        var (season, level) = (battlePassManager.GetCurrentBattlePass(), battlePassManager.GetCurrentLevel());
        // Zip stops at the shorter track, so a tier is listed if both tracks have a reward for it.
        var pairs = season.listItemVip.Zip(season.listItemFree).ToList();
        data.Clear();
        // The start takes index 0, which makes the first pair row 1 and lets a row's index be
        // compared directly with the level.
        data.Add(new BattlePassScrollerData(null, null, 0, level == 0 ? 0 : 1) { isCurrentUnlock = level == 0 });
        foreach (var (vip, free) in pairs)
        {
            var row = data.Count;
            // At level 3 with a ratio of 0.4, rows 1 and 2 get 1, row 3 gets 0.4 and later rows 0.
            // Row 4 takes over that 0.4 as its previousProgress.
            var fill = row < level ? 1 : row == level ? battlePassManager.GetCurrentLevelProgressRatio() : 0;
            data.Add(new BattlePassScrollerData(vip, free, data[^1].nextLevelProgress, fill)
            {
                isCurrentUnlock = row == level,
                isLastItem = row == pairs.Count,
            });
        }

        scroller.Source = this;
        scroller.Reload();
        scroller.JumpTo(Math.Max(battlePassManager.GetCurrentLevelIndex() - 1, 0));
    }

    public Widget CreateRow()
    {
        var view = new TierLayout();
        view.Widget.Add(new BattlePassScrollerCellView(view, OnClaimButtonPressed));
        return view.Widget;
    }

    public void ShowRow(Widget row, int index)
    {
        row.Name = $"Cell {index}";
        // Relies on the component that CreateRow attached, so the widget must come from there.
        row.Get<BattlePassScrollerCellView>()!.SetData(data[index]);
    }

    private void OnClaimButtonPressed(BattlePassItemData reward)
    {
        battlePassManager.ClaimBattlePassItem(reward.type, reward.id, OnClaimSuccess);
        scroller.Reload();
    }

    private void OnClaimSuccess(BattlePassItem item, InventoryDataItem? look)
    {
        var (reference, isCoin) = (ItemReference.Of(item.data.rewardType), item.data.rewardType == BattlePassRewardType.Coin);
        goRewardPanel.Caption.Format("{0} x{1}", new Phrase(reference.title), item.data.rewardAmount);
        goRewardPanel.Show(isCoin ? reference.icon : look?.image, item.data.rarity, isCoin);
        AudioManager.Instance.PlaySoundFX(SoundFX.CollectStar);
    }
}
