using MainGame.Lobby.Shop;
using MainGame.Platform.Calendar;

namespace MainGame.Lobby.Daily;

/// <summary>What the calendar's kinds of reward are to the game.</summary>
public static class RewardKinds
{
    extension(Reward reward)
    {
        /// <summary>The rarity of the look that is given; none for coins.</summary>
        public InventoryItemRarelity? Rarity => reward.Type switch
        {
            RewardType.RareItem => InventoryItemRarelity.Rare,
            RewardType.EpicItem => InventoryItemRarelity.Epic,
            RewardType.LegendaryItem => InventoryItemRarelity.Legendary,
            _ => null,
        };

        public string TypeTerm => reward.Type switch
        {
            RewardType.RareItem => ScriptTerms.RARE_ITEM,
            RewardType.EpicItem => ScriptTerms.EPIC_ITEM,
            RewardType.LegendaryItem => ScriptTerms.LEGENDARY_ITEM,
            _ => ScriptTerms.COIN,
        };
    }
}
