/*
 * Draws one reward card and passes its presses on. The click handler is attached once, in the
 * constructor, and reads the reward that RefreshData stored last, so a card reused for another
 * tier claims what it shows now.
 */
using MainGame.Lobby.Shop;

namespace MainGame.Lobby.Pass;

/// <summary>Shows one reward on its card: locked, ready or claimed.</summary>
public sealed class BattlePassScrollerItemView
{
    private const float CornerRadius = 22;

    private readonly RewardCardLayout view;
    private BattlePassItemData? shown;

    public BattlePassScrollerItemView(RewardCardLayout view, Action<BattlePassItemData> claim)
    {
        this.view = view;
        view.btnClaim.onClick += () =>
        {
            // Nothing is stored before the first RefreshData, and a press then does nothing.
            if (shown is not null)
                claim(shown);
        };
    }

    public void RefreshData(BattlePassItem item)
    {
        var (data, status) = item;
        var reference = ItemReference.Of(data.rewardType);
        shown = data;
        view.Widget.Name = data.id;
        view.imgBg.Picture = Theme.Panel(item.CanBeClaimed ? Tone.Go : PassArt.ToneOf(data.type), CornerRadius);
        view.imgBgRarity.Color = data.rarity.Color.Lighter(data.rarity == InventoryItemRarelity.Common ? 0.7f : 0.25f);
        view.imgItem.Picture = reference.icon;
        view.txtTitle.Text = reference.title;
        view.txtValue.Format("x{0}", data.rewardAmount);
        // The badge and the claim sign follow CanBeClaimed, while the lock and the claimed cover
        // each follow their own status flag.
        view.goBadge.Active = view.goClaim.Active = item.CanBeClaimed;
        view.goLock.Active = !status.isReadyToClaim;
        view.goClaimed.Active = status.isClaimed;
        view.txtTitle.Active = !status.isClaimed;
    }
}
