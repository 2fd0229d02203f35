namespace MainGame.Lobby.Shop;

/// <summary>How each rarity looks, wherever an item is shown.</summary>
public static class Rarities
{
    extension(InventoryItemRarelity rarity)
    {
        public Color Color => rarity switch
        {
            InventoryItemRarelity.Common => Color.Rgb(0x9FB4DC),
            InventoryItemRarelity.Rare => Tone.Info,
            InventoryItemRarelity.Epic => Color.Rgb(0xB860F5),
            _ => Color.Rgb(0xFFB22E),
        };

        public string Caption => rarity switch
        {
            InventoryItemRarelity.Common => ScriptTerms.NORMAL,
            InventoryItemRarelity.Rare => ScriptTerms.RARE,
            InventoryItemRarelity.Epic => ScriptTerms.EPIC,
            _ => ScriptTerms.LEGENDARY,
        };

        /// <summary>The card that an item of this rarity stands on.</summary>
        public Picture Background => Theme.Panel(rarity.Color, radius: 24);
    }
}
