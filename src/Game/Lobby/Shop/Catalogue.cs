/*
 * Joins the shipped looks with a price table into a lookup by item type, built once when the class
 * is first used, and answers whether an item or a creature is owned. Prices come from an item's
 * rarity unless its id is listed as free or for adverts only. Ownership is not kept here: it is
 * worked out at each call from the price, a fixed starting set and the stored flags.
 */
using System.Collections.Frozen;

namespace MainGame.Lobby.Shop;

/// <summary>Every look of the game with its price, and which of them the player owns.</summary>
public static class Catalogue
{
    /// <summary>
    /// Static initialisers run from top to bottom, and building Items reads the prices, so this has
    /// to stay above it.
    /// </summary>
    private static readonly PriceTable Prices = Content.Json<PriceTable>("tables/prices.json");
    private static readonly string[] FirstDragonColors = ["06", "31", "41", "42", "49", "52", "72", "89", "95", "99"];
    private static readonly string[] FirstHorns = ["05", "06", "07", "08", "09", "10", "11"];

    private static readonly FrozenSet<string> OwnedFromTheStart =
    [
        .. FirstDragonColors.Select(id => KeyGame.USER_DRAGON_MAT_ID_UNLOCKED + id),
        .. FirstDragonColors.Select(id => KeyGame.USER_HORN_MAT_ID_UNLOCKED + id),
        .. FirstHorns.Select(id => KeyGame.USER_HORN_MESH_ID_UNLOCKED + id),
        KeyGame.USER_BIRD_MAT_ID_UNLOCKED + "1000",
        KeyGame.USER_DINO_MAT_ID_UNLOCKED + "1000",
    ];

    /// <summary>The items of each kind, in the order of the shop.</summary>
    public static ILookup<InventoryItemType, InventoryDataItem> Items { get; } = new[]
    {
        Priced(InventoryItemType.Face, LookTable.Shipped.Faces),
        Priced(InventoryItemType.DinoSkin, LookTable.Shipped.DinoBodies),
        Priced(InventoryItemType.DragonSkin, LookTable.Shipped.DragonBodies),
        Priced(InventoryItemType.BirdSkin, LookTable.Shipped.BirdBodies),
        Priced(InventoryItemType.Horn, LookTable.Shipped.Horns),
        Priced(InventoryItemType.HornSkin, LookTable.Shipped.DragonBodies),
        Priced(InventoryItemType.Emoji, LookTable.Shipped.Emojis),
    }.SelectMany(items => items).ToLookup(item => item.type);

    /// <summary>
    /// Any one of three grounds is enough: no price at all, a key in the starting set, or a stored
    /// flag.
    /// </summary>
    public static bool IsOwned(InventoryDataItem item) =>
        item is { priceGold: 0, priceAds: 0 } || OwnedFromTheStart.Contains(item.OwnedKey) || PlayerPrefX.GetBool(item.OwnedKey);

    /// <summary>
    /// The key holds the enum's number, so renumbering the creatures would tie stored unlocks to
    /// the wrong ones.
    /// </summary>
    public static bool IsOwned(CharacterModelType model) =>
        model == CharacterModelType.Dino || PlayerPrefX.GetBool(KeyGame.USER_MODEL_TYPE_UNLOCKED + (int)model);

    private static IEnumerable<InventoryDataItem> Priced(InventoryItemType type, IEnumerable<LookItem> looks) =>
        from look in looks
        let price = Prices.Of(type, look)
        select new InventoryDataItem(type, look.Rarity, look.Id, look.Name, price.Gold, price.Ads);

    private sealed record Price(int Gold, int Ads);

    private sealed record PriceTable(
        Dictionary<InventoryItemRarelity, Price> ByRarity,
        Dictionary<InventoryItemType, string[]> Free,
        Dictionary<InventoryItemType, string[]> AdvertsOnly)
    {
        /// <summary>
        /// Free is looked at first and so wins over AdvertsOnly. A rarity price of 500 gold and 3
        /// adverts becomes 0 and 3 for an adverts-only item. Both tables need an entry for every
        /// type asked for, even an empty one, or the lookup throws.
        /// </summary>
        public Price Of(InventoryItemType type, LookItem look) =>
            Free[type].Contains(look.Id) ? new Price(0, 0)
            : AdvertsOnly[type].Contains(look.Id) ? ByRarity[look.Rarity] with { Gold = 0 }
            : ByRarity[look.Rarity];
    }
}
