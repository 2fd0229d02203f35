namespace MainGame.Lobby.Shop;

/// <summary>The two parts of the shop's list.</summary>
public enum InventoryHeaderType
{
    Owned,
    Claim,
}

/// <summary>An entry of the shop's list.</summary>
public abstract record InventoryScrollData;

/// <summary>The heading over one part of the list.</summary>
public sealed record HeaderInventoryScrollData(InventoryHeaderType type) : InventoryScrollData;

/// <summary>The gap under one part of the list.</summary>
public sealed record FooterInventoryScrollData : InventoryScrollData;

/// <summary>A row of tiles; the last row of a part may be short.</summary>
public sealed record InventoryScrollRowData(InventoryScrollElementData[] cellDatas) : InventoryScrollData;

/// <summary>What one tile shows.</summary>
public sealed class InventoryScrollElementData(InventoryDataItem item, bool owned)
{
    public InventoryDataItem itemData => item;
    public bool isUnlocked => owned;
    public bool isSelected { get; set; }
    public bool isCurrentUse { get; set; }

    /// <summary>The first quick-emote slot that holds this emoji, counted from 1, or 0.</summary>
    public int emojiSlotId { get; set; }

    public bool isEmojiUsed => emojiSlotId > 0;
}
