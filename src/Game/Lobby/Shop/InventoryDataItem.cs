namespace MainGame.Lobby.Shop;

/// <summary>The shop's categories.</summary>
public enum InventoryTab
{
    Face,
    Skin,
    Horn,
    HornSkin,
    Emoji,
}

/// <summary>The kinds of item; each has its own list in the catalogue.</summary>
public enum InventoryItemType
{
    DinoSkin,
    DragonSkin,
    Face,
    Horn,
    HornSkin,
    Emoji,
    BirdSkin,
}

/// <summary>One item of the catalogue. A price of 0 means that it cannot be had that way; with neither price it is everyone's.</summary>
public sealed record InventoryDataItem(
    InventoryItemType type, InventoryItemRarelity rarelity, string id, string name, int priceGold, int priceAds)
{
    public ItemKind Kind => ItemKind.Of(type);
    public Picture image => Kind.Photograph(id);
    public string OwnedKey => Kind.OwnedPrefix + id;

    /// <summary>The key that counts the adverts watched for this item.</summary>
    public string AdsKey => Kind.AdsPrefix + id;

    /// <summary>What analytics call the item.</summary>
    public string EventName => $"{type}_{id}";
}
