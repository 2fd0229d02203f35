using MainGame.Lobby.Shop;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Prizes;

/// <summary>Presents what the player has just been given, over everything else.</summary>
public sealed class RewardPanel : IWidget
{
    private const float GrowSeconds = 0.3f;

    private readonly RewardPanelLayout view = new();

    public RewardPanel() => view.btnClose.onClick += view.popup._Close;

    public Widget Widget => view.popup.Widget;

    /// <summary>Says what the reward is.</summary>
    public Label Caption => view.txtReward;

    /// <param name="rarity">Puts the picture on a plate of that rarity's colour.</param>
    /// <param name="isCoin">Coins come in a shower of coins; anything else is marked as new and comes with confetti.</param>
    public void Show(Picture? picture, InventoryItemRarelity? rarity, bool isCoin)
    {
        Widget.Active = true;
        (view.imgRewardIcon.Picture, view.imgRewardIcon.Active) = (picture, picture is not null);
        view.imgRewardRarity.Active = rarity is not null;
        view.imgRewardRarity.Picture = rarity?.Background;
        view.imgRays.Color = isCoin ? Palette.Sun : rarity?.Color ?? Color.White;
        view.goOutline.Active = rarity == InventoryItemRarelity.Legendary;
        view.goRewardNew.Active = !isCoin;

        view.Prize.Scaled(0).TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        view.txtReward.Scaled(0).TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        Sparkles.Burst(view.Burst, isCoin ? Icons.Coin : null);
    }
}
