/*
 * Feeds the shop's list with rows and answers presses on its tiles. ReloadScrollData rebuilds
 * _data for the current tab and model, marks the tile in use, numbers the emoji tiles and reloads
 * the list, which reads the rows by index. A press comes back through OnSelectItem, which moves
 * the marks on those same tile objects and reloads again, without rebuilding _data. Open resets
 * the last pressed emoji, so it belongs before a visit's first ReloadScrollData.
 */
namespace MainGame.Lobby.Shop;

/// <summary>The shop's list: the owned items of a category over the locked ones, with the selection and the quick-emote slots.</summary>
public sealed partial class InventoryScrollerController(InventoryController inventoryController, ShopPanel panel) : IMixedRowSource
{
    private const float HeaderSize = 65;
    private const float RowSize = 200;
    private const float FooterSize = 30;
    private const string FirstEmoji = "00";

    private List<InventoryScrollData> _data = [];
    private string lastEmojiIDSelect = FirstEmoji;

    public int RowCount => _data.Count;

    private static string[] listEmojiUseIDPerSlot
    {
        get
        {
            // A slot that the save has lost falls back to the emoji it started with.
            var saved = Prefs.GetString(KeyGame.USER_LIST_EMOJI_USE, SkinManager.LIST_EMOJI_ID_DEFAULT).Split(',');
            // The defaults set the length: with four defaults and a save of two ids, slots 0 and 1
            // come from the save and slots 2 and 3 from the defaults. Surplus saved ids are
            // dropped.
            return [.. SkinManager.LIST_EMOJI_ID_DEFAULT.Split(',').Select((first, slot) => saved.ElementAtOrDefault(slot) ?? first)];
        }
        set => Prefs.SetString(KeyGame.USER_LIST_EMOJI_USE, string.Join(',', value));
    }

    /// <summary>
    /// Yields the very objects that the rows hold, so a mark set through this query shows up at the
    /// next reload of the list.
    /// </summary>
    private IEnumerable<InventoryScrollElementData> Tiles => _data.OfType<InventoryScrollRowData>().SelectMany(row => row.cellDatas);

    public float SizeOf(int index) => _data[index] switch
    {
        HeaderInventoryScrollData => HeaderSize,
        InventoryScrollRowData => RowSize,
        _ => FooterSize,
    };

    public Type KindOf(int index) => _data[index].GetType();

    public Widget CreateRowFor(int index) => _data[index] switch
    {
        HeaderInventoryScrollData => new InventoryCellViewHeader(),
        InventoryScrollRowData => new InventoryCellViewRow(OnSelectItem),
        _ => new InventoryCellViewFooter(),
    };

    /// <summary>
    /// The widget must have been made by CreateRowFor for an entry of the same kind.
    /// </summary>
    public void ShowRow(Widget row, int index)
    {
        row.Name = _data[index] switch
        {
            HeaderInventoryScrollData header => $"[Header] {header.type}",
            InventoryScrollRowData => $"[RowCell] {index}",
            _ => "[Footer]",
        };
        ((InventoryCellView)row).SetData(_data[index]);
    }

    /// <summary>Readies the list for a new visit to the shop.</summary>
    public void Open() => (panel.myScroller.Source, lastEmojiIDSelect) = (this, FirstEmoji);

    public void ReloadScrollData()
    {
        var (tab, model) = (inventoryController.currentSelectedTab, inventoryController.characterModelType);
        var (owned, locked) = GetListItem(tab, model);
        _data = [.. InitContentScroll(InventoryHeaderType.Owned, owned), .. InitContentScroll(InventoryHeaderType.Claim, locked)];

        // Only emojis lack WornId, so the other tabs look for what is worn. If no tile has the id,
        // nothing is marked and the rarity mark is left alone.
        var currentUseId = ItemKind.Of(tab, model).WornId?.Invoke() ?? lastEmojiIDSelect;
        // On the emotes tab this is the emoji pressed last, which may still be locked.
        if (Tiles.FirstOrDefault(tile => tile.itemData.id == currentUseId) is { } current)
        {
            current.isSelected = current.isCurrentUse = true;
            inventoryController.UpdateRarelityMark(current.itemData);
        }

        // New tiles start with slot 0, so the numbers have to be written again after each rebuild
        // and before the list redraws.
        UpdateSlotEmojiTag();
        panel.myScroller.Reload();
        panel.myScroller.JumpTo(0);
    }

    /// <summary>
    /// An empty part still gets its heading and gap, so a reloaded list has at least four entries.
    /// With three tiles to a row, seven items would give rows of 3, 3 and 1.
    /// </summary>
    private static IEnumerable<InventoryScrollData> InitContentScroll(InventoryHeaderType part, List<InventoryDataItem> items) =>
    [
        new HeaderInventoryScrollData(part),
        .. items.Select(item => new InventoryScrollElementData(item, part == InventoryHeaderType.Owned))
            .Chunk(InventoryCellViewRow.Tiles)
            .Select(tiles => new InventoryScrollRowData(tiles)),
        new FooterInventoryScrollData(),
    ];

    private void OnSelectItem(InventoryScrollElementData tile)
    {
        var item = tile.itemData;
        if (item.type == InventoryItemType.Emoji)
        {
            lastEmojiIDSelect = item.id;
            // isSelected still tells the state before this press, because UpdateSelectItem runs
            // further down. The first press on an owned emoji therefore selects it, and the second
            // opens the dialog.
            if (tile is { isUnlocked: true, isSelected: true })
                panel.slotEmojiSelectDialog.ActiveDialog(item.image, listEmojiUseIDPerSlot, slot => ChangeItemSlot(item.id, slot));
        }
        else if (tile.isSelected)
        {
            return;
        }

        inventoryController.UpdateRarelityMark(item);
        inventoryController.UpdatePreview(item);
        UpdateSelectItem(tile);
        inventoryController.Offer(tile.isUnlocked ? null : item);
        panel.myScroller.Reload();
    }

    /// <summary>An owned item is put on at once; a locked one is only tried on.</summary>
    private void UpdateSelectItem(InventoryScrollElementData pressed)
    {
        // With A worn, pressing a locked B selects B and leaves A in use; pressing an owned C then
        // gives C both marks.
        foreach (var tile in Tiles)
        {
            tile.isSelected = tile == pressed;
            if (pressed.isUnlocked)
                tile.isCurrentUse = tile.isSelected;
        }

        if (pressed.isUnlocked)
            InventoryController.SetUseCurrentItem(pressed.itemData);
    }

    private void ChangeItemSlot(string itemID, int slotIndex)
    {
        // Other slots keep their ids, so an emoji may fill several: putting a into slot 2 of
        // a,b,c,d gives a,b,a,d, and its tile shows 1.
        listEmojiUseIDPerSlot = [.. listEmojiUseIDPerSlot.Select((id, slot) => slot == slotIndex ? itemID : id)];
        UpdateSlotEmojiTag();
        panel.myScroller.Reload();
    }

    private void UpdateSlotEmojiTag()
    {
        var slots = listEmojiUseIDPerSlot;
        // IndexOf gives -1 for an emoji in no slot, which becomes the 0 that isEmojiUsed reads as
        // unused.
        foreach (var tile in Tiles.Where(tile => tile.itemData.type == InventoryItemType.Emoji))
            tile.emojiSlotId = Array.IndexOf(slots, tile.itemData.id) + 1;
    }
}
