namespace MainGame.Lobby.Pass;

/// <summary>Shows one entry of the list of tiers.</summary>
public sealed class BattlePassScrollerCellView(TierLayout view, Action<BattlePassItemData> claim) : Component
{
    private static readonly Picture Reached = Theme.Disc(Palette.Pink);
    private static readonly Picture Ahead = Theme.Disc(Tone.Quiet.Darker(0.3f));

    private readonly BattlePassScrollerItemView battlePassItemVip = new(view.Vip, claim);
    private readonly BattlePassScrollerItemView battlePassItemFree = new(view.Free, claim);

    public void SetData(BattlePassScrollerData row)
    {
        view.goCurrentUnlock.Active = row.isCurrentUnlock;
        view.goStart.Active = row.isFirstItem;
        view.goRoadIn.Active = view.goTierInfor.Active = !row.isFirstItem;
        view.goBackgroundFill.Active = !row.isLastItem;

        // The road between two tiers is drawn half by each, so that none of it goes missing when one scrolls out of view.
        view.imgFillIn.FillAmount = Scalar.Clamp01(2 * row.previousProgress - 1);
        view.imgFill.FillAmount = Scalar.Clamp01(2 * row.nextLevelProgress);
        if (row is not { battlePassItemVip: { } vip, battlePassItemFree: { } free })
            return;
        view.txtCurrentLevel.Format("{0}", row.tier);
        view.imgMedal.Picture = vip.status.isReadyToClaim ? Reached : Ahead;
        battlePassItemVip.RefreshData(vip);
        battlePassItemFree.RefreshData(free);
    }
}
