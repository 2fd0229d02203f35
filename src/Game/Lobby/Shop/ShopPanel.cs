using MainGame.Lobby.Menu;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Shop;

/// <summary>The shop's screen: tabs and shelves on the right, and on the left the character on its podium, over the prices.</summary>
public sealed class ShopPanel : IWidget
{
    /// <summary>How much of the screen's right side the shelves take.</summary>
    public const float Width = ShelfWidth + Margin;

    private const float Margin = LobbyHud.Margin;
    private const float ShelfWidth = 656;
    private const float ShelfTop = 100;
    private const float TabsHeight = 98;
    private const float ListScale = 0.76f;

    /// <summary>The height of the strips where messages go: a message card and a little air round it.</summary>
    private const float MessageStrip = 110;

    private readonly Widget listHolder;
    private readonly Widget underTheList = Group().Sized(0, MessageStrip).At(Anchor.Bottom);
    private readonly Widget overThePrize = Group().Sized(0, MessageStrip).At(Anchor.Top);

    public ShopPanel()
    {
        var thumb = new Image(Theme.Flat(3)).Colored(Tone.Quiet).Sized(8, 0).At(Anchor.Right, x: 11).Add(new ScrollThumb(myScroller));
        listHolder = new Image(Theme.Well(Color.Rgb(0xF6E3BE), 20)).Filling(18, TabsHeight, 18, 22);
        goContentUnlocked = Group(
            Row([.. listTabButton]).Spaced(10).At(Anchor.Top, y: -14),
            listHolder.With(myScroller.Scaled(ListScale), thumb, underTheList));
        goContentLocked = Group(
            Column(Prize(imgNotifyUnlockModel, 240), txtUnlockModel, Row(btnUnlockModelByCoin, btnUnlockModelByAds).Spaced(24)).Spaced(14),
            overThePrize);
        goMarkRarelity = Column(txtItemName, imgRarelity.With(txtRarelity.Filling(12, 2, 12, 2 + Theme.Lip))).Spaced(2);

        var shelves = Panel(Tone.Paper, 0, 0, goContentUnlocked, goContentLocked).Filling(0, ShelfTop, Margin, 8);
        Showcase = Group(goMarkRarelity.At(Anchor.Top, y: -Margin), Row(btnBuyCoin, btnBuyAds, txtSlotHint).At(Anchor.Bottom, y: Margin)).Named("Showcase");
        var body = Group(
            btnBack.CenteredAt(Anchor.TopLeft, Margin + 38, -Margin - 38),
            Showcase.Filling(0, 0, Width, 0),
            new Widget("Shelves") { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight, Pivot = Anchor.Right }.Sized(Width, 0)
                .With(Row([.. listModelTab]).Spaced(10).At(Anchor.TopLeft, 8, -Margin + 6), shelves));
        popup = Group(body).Named("Look shop").Hidden().Add(new Popup(null, PopupMotion.On(body)));
    }

    public Widget Widget => popup.Widget;
    public Popup popup { get; }
    public QuickEmoteSelectDialog slotEmojiSelectDialog { get; } = new();
    public RecycledList myScroller { get; } = ScrollList(InventoryCellView.Width, 0);
    public AnimatedButton btnBack { get; } = IconButton("Back", LobbyIcons.Back, Tone.Danger);

    /// <summary>By model number.</summary>
    public IReadOnlyList<ShopTab> listModelTab { get; } =
    [
        .. Enum.GetValues<CharacterModelType>().Select(model => new ShopTab($"{model}", LookPictures.Portrait(model), 128, iconSize: 78)),
    ];

    /// <summary>In the order of <see cref="InventoryTab"/>.</summary>
    public IReadOnlyList<ShopTab> listTabButton { get; } =
    [
        new("Faces", LobbyIcons.Face), new("Skins", LobbyIcons.Skin), new("Horns", LobbyIcons.Horn),
        new("Horn colours", LobbyIcons.Paint), new("Emotes", LobbyIcons.Emoji),
    ];

    /// <summary>The left side, where the character stands between its name and its prices.</summary>
    public Widget Showcase { get; }

    /// <summary>
    /// Where a message goes: on the shelves, clear of the character, its name and every price. That is over the last tiles of the
    /// list, or, while a creature is still to be unlocked, over the rays above its picture.
    /// </summary>
    public Widget MessageSpot => goContentLocked.Active ? overThePrize : underTheList;

    public Widget goContentUnlocked { get; }
    public Widget goMarkRarelity { get; }
    public Label txtItemName { get; } = Label(TextStyle.Title with { Size = 42 }, width: 340);
    public Image imgRarelity { get; } = new Image().Sized(190, 42);
    public Label txtRarelity { get; } = new(TextStyle.Small with { Size = 20 });
    public Label txtSlotHint { get; } = Label(TextStyle.Body with { Size = 28 }, "Press it again to choose a slot").Sized(500, 72);
    public PriceButton btnBuyCoin { get; } = new("Buy with coins", Icons.Coin, Tone.Go);
    public PriceButton btnBuyAds { get; } = new("Buy with adverts", Icons.Advert, Tone.Info);

    public Widget goContentLocked { get; }
    public Image imgNotifyUnlockModel { get; } = new();
    public Label txtUnlockModel { get; } = Label(TextStyle.Prose with { Size = 34, Heavy = true }).Sized(580, 50);
    public PriceButton btnUnlockModelByCoin { get; } = new("Unlock with coins", Icons.Coin, Tone.Go);
    public PriceButton btnUnlockModelByAds { get; } = new("Unlock with an advert", Icons.Advert, Tone.Info);

    /// <summary>The list is drawn smaller than its own units, so anchors alone cannot stretch it.</summary>
    public void FitList() => myScroller.Sized(InventoryCellView.Width, (listHolder.Size.Y - 6) / ListScale);
}
