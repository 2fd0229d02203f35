using MainGame.Lobby.Shop;

namespace MainGame.Lobby.Prizes;

/// <summary>Draws a look from the shop's catalogue as a prize, unlocks it and returns it.</summary>
public static class LookPrizes
{
    private static readonly InventoryTab[] WearableTabs = [InventoryTab.Face, InventoryTab.Skin, InventoryTab.HornSkin, InventoryTab.Horn];

    /// <summary>A look of one kind and rarity. While the kind has locked looks only those are drawn from, so there may be none.</summary>
    public static InventoryDataItem? RewardItem(InventoryItemType type, InventoryItemRarelity rarity)
    {
        var kind = ItemKind.Of(type);
        var (owned, locked) = InventoryScrollerController.GetListItem(kind.Tab, kind.Model);
        var candidates = (locked.Count > 0 ? locked : owned).FindAll(item => item.rarelity == rarity);
        return candidates.Count > 0 ? Unlocked(Rng.Game.Pick(candidates)) : null;
    }

    /// <summary>Anything to wear of one rarity; once all of those are owned, the first of them again.</summary>
    public static InventoryDataItem RewardItemByRarelity(InventoryItemRarelity rarity)
    {
        var models = Enum.GetValues<CharacterModelType>();
        var (owned, locked) = InventoryScrollerController.GetListAllItemByRarelity(WearableTabs, models, rarity);
        return Unlocked(locked.Count > 0 ? Rng.Game.Pick(locked) : owned[0]);
    }

    private static InventoryDataItem Unlocked(InventoryDataItem item)
    {
        InventoryController.UnlockItem(item);
        return item;
    }
}
