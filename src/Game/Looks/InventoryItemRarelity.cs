namespace MainGame.Looks;

/// <summary>How rare an item is.</summary>
public enum InventoryItemRarelity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
