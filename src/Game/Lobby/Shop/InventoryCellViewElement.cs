using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Shop;

/// <summary>One tile of the shop: the very item on a card of its rarity, with marks for worn, locked and emote slot.</summary>
public sealed class InventoryCellViewElement : Widget
{
    private const float Side = 180;

    private readonly Image imgBgRarelity = new Image().Filling();
    private readonly Image imgItem = new();
    private readonly Image goOutLine = new Image(Theme.Flat(30)).Colored(Palette.Pink).Filling(-9);
    private readonly Image goEpicOuline = Icon(Icons.Glare, Side - 8);
    private readonly Image goMarkUsed = Icon(Theme.Disc(Tone.Go), 54).With(Icon(Icons.Check, 36).At(Anchor.Center, y: 2));
    private readonly Image goMarkLocked = Icon(Icons.Lock, 46);
    private readonly Image goEmojiSlot = Icon(Theme.Disc(Tone.Go), 54);
    private readonly Label txtSlot = new(TextStyle.Heading with { Size = 28 });
    private InventoryScrollElementData? data;

    public InventoryCellViewElement(Action<InventoryScrollElementData> onPress)
    {
        goEpicOuline.Add(new starGlare());
        this.Sized(Side, Side).With(
            goOutLine, imgBgRarelity, Icon(LobbyIcons.Halo, Side - 8).At(Anchor.Center, y: 3), goEpicOuline, imgItem,
            goMarkUsed.At(Anchor.BottomRight, 2, 0),
            goMarkLocked.At(Anchor.BottomRight, -7, 15),
            goEmojiSlot.With(txtSlot.Filling(0, 0, 0, 4)).At(Anchor.BottomRight, 2, 0));
        Add(new Button()).Clicked += () => onPress(data!);
        Add(new ButtonsVisual { DontPopAtStart = true });
    }

    /// <summary>Without data the tile is hidden.</summary>
    public void RefreshData(InventoryScrollElementData? tile)
    {
        (data, Active) = (tile, tile is not null);
        if (tile is null)
            return;
        var item = tile.itemData;
        (Name, imgBgRarelity.Picture, imgItem.Picture) = (item.name, item.rarelity.Background, item.image);
        imgItem.Filling(PictureMargin(item.Kind.Tab)).Anchored = new Vector2(0, Theme.Lip / 2);
        goEpicOuline.Active = item.rarelity == InventoryItemRarelity.Legendary;
        goOutLine.Active = tile.isSelected;
        goMarkUsed.Active = tile.isCurrentUse && item.type != InventoryItemType.Emoji;
        goMarkLocked.Active = !tile.isUnlocked;
        goEmojiSlot.Active = tile.isEmojiUsed;
        txtSlot.Format("{0}", tile.emojiSlotId);
    }

    /// <summary>An emoji fills its picture, a portrait ends at the card's lip, and a whole body has air round it already.</summary>
    private static float PictureMargin(InventoryTab tab) => tab switch
    {
        InventoryTab.Emoji => 26,
        InventoryTab.Skin => 0,
        _ => 7.5f,
    };
}
