/*
 * Drives the shop as a player does: trying looks on, paying with coins or adverts, choosing
 * creatures and filling emoji slots. OpenShop sets the coins and enters from the lobby, and Press
 * clicks controls in turn, scrolling the list until each is found. Results are read from the skin
 * manager, the coin total and saved preferences, and often again after a restart. The last test
 * checks the catalogue without opening the shop.
 */
using MainGame.Lobby.Shop;

namespace MainGame.Tests.Game.Lobby.Shop;

public sealed class ShopTests : IDisposable
{
    private const string CoinButton = "Buy with coins";
    private const string AdvertButton = "Buy with adverts";

    private readonly GameDriver game = new();

    private static SkinManager Skins => SkinManager.Instance;
    private static int Coins => CoinManager.Instance.TotalCoin;

    public void Dispose()
    {
        // Shutting down first means that errors raised while closing also fail the test.
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALockedLookIsOnlyTriedOnUntilItIsPaidForOnceAndThenWornAfterARestart()
    {
        OpenShop(coins: 79);
        Press("Skins", "Tangerine", CoinButton);
        // Tangerine costs 80, so 79 coins are one short, and the player goes on wearing the first
        // skin.
        Assert.Equal((79, "00"), (Coins, Skins.playerDinoSkinId));
        Assert.Same(SkinTextureMapper.Instance.GetDinoSkinMaterial("00"), Skins.playerSkin.skinMat);
        Assert.True(game.Shows(ScriptTerms.Script.Not_enough_gold_));

        CoinManager.Instance.SetCoin(200);
        var buy = game.FindControl(CoinButton)!;
        game.Click(buy);
        // The same button is clicked twice before a frame is run in between, yet 80 of the 200
        // coins may be taken just once, leaving 120.
        game.Click(buy);
        game.Run(0.5f);
        Assert.Null(game.FindControl(CoinButton));

        game.Restart();
        Assert.Equal((120, "01"), (Coins, Skins.playerDinoSkinId));
        OpenShop(coins: 0);
        Press("Skins", "Bluebell");
        Assert.Equal("1000", Skins.playerDinoSkinId);
        // With no coins left an owned look is put on at the press, with no purchase.
        Press("Tangerine");
        Assert.Equal("01", Skins.playerDinoSkinId);
    }

    [Theory]
    [InlineData("Sleepy", true, true)]
    [InlineData("Goofy", false, true)]
    [InlineData("Too Cool", true, false)]
    [InlineData("Giggle", false, false)]
    public void EachButtonShowsOnlyWhereTheItemHasThatPrice(string face, bool coins, bool adverts)
    {
        OpenShop(coins: 0);
        Press(face);
        Assert.Equal((coins, adverts), (game.FindControl(CoinButton) is not null, game.FindControl(AdvertButton) is not null));
    }

    [Fact]
    public void AClickOnItsWayCannotBuyAnAdvertOnlyItemForNothing()
    {
        OpenShop(coins: 0);
        Press("Goofy");
        var goofy = game.FindControl("Goofy")!;
        // Wink has a coin price and Goofy has none. Buying and then choosing Goofy before the next
        // frame must not turn the purchase into a free Goofy, so the worn face stays as it was.
        Press("Wink");
        game.Click(game.FindControl(CoinButton)!);
        game.Click(goofy);
        game.Run(0.5f);
        Assert.Equal("01", Skins.playerFaceId);
    }

    [Fact]
    public void OnlyWatchedAdvertsCountTowardAnItem()
    {
        game.StartAdverts();
        OpenShop(coins: 0);
        Press("Goofy", AdvertButton);
        game.SkipAdvert();
        // A skipped advert leaves the count at 0 of the 2 this item needs.
        Assert.True(game.Shows("0/2"));

        game.Run(2);
        Press(AdvertButton);
        game.WatchAdvert();
        Assert.True(game.Shows("1/2"));
        Assert.Equal("01", Skins.playerFaceId);

        game.Run(2);
        Press(AdvertButton);
        game.WatchAdvert();
        // The second watched advert unlocks the face and puts it on, and the count is saved under
        // a key of its own.
        Assert.Equal(("07", 2), (Skins.playerFaceId, Prefs.GetInt("U_FACE_ID_AD07")));
    }

    [Fact]
    public void ACreatureIsWornOnlyOnceUnlockedAndOnlyTheDragonHasHorns()
    {
        OpenShop(coins: 200);
        Press("Bird");
        // Pressing a locked creature shows it but does not change what the player is.
        Assert.Equal(CharacterModelType.Dino, Skins.playerSkin.characterModelType);

        Press("Dragon", "Unlock with coins", "Horns", "Bull");
        // Of 200 coins 20 are left, so the dragon and its horns cost 180 together.
        Assert.Equal((CharacterModelType.Dragon, 20, "06"), (Skins.playerSkin.characterModelType, Coins, Skins.playerHornMeshId));

        Press("Dino");
        Assert.Equal(CharacterModelType.Dino, Skins.playerSkin.characterModelType);
        Assert.Null(game.FindControl("Horns"));
    }

    /// <summary>
    /// Slot 3 is the third entry, which becomes "01" for Laugh. A shorter saved list is filled up
    /// to four entries, as the second case shows.
    /// </summary>
    [Theory]
    [InlineData("00,01,02,03", "00,01,01,03")]
    [InlineData("03", "03,01,01,03")]
    public void AnOwnedEmojiPressedTwiceGoesIntoTheChosenSlotAndALockedOneNever(string before, string after)
    {
        Prefs.SetString(KeyGame.USER_LIST_EMOJI_USE, before);
        OpenShop(coins: 0);
        Press("Emotes", "Snooze", "Snooze", "Laugh");
        // Snooze is locked, so pressing it twice offers no slots, and Laugh has been pressed just
        // once so far.
        Assert.Null(game.FindControl("Slot 3"));

        Press("Laugh", "Slot 3");
        Assert.Equal(after, Prefs.GetString(KeyGame.USER_LIST_EMOJI_USE));
    }

    [Fact]
    public void TheLastPressedEmojiIsStillChosenAfterAnotherTabEvenWhileLocked()
    {
        OpenShop(coins: 0);
        Press("Emotes", "Snooze", "Faces", "Emotes");
        Assert.True(game.Shows("Snooze"));
        // The name is remembered across tabs, but the price comes back only after the item is
        // pressed again.
        Assert.Null(game.FindControl(CoinButton));

        Press("Snooze");
        Assert.NotNull(game.FindControl(CoinButton));
    }

    /// <summary>A message is read where it leaves the character on the left, its name and every price and tab in sight.</summary>
    [Theory]
    [InlineData("Sleepy", CoinButton)]
    [InlineData("Dragon", "Unlock with coins")]
    public void AMessageCoversNeitherTheCharacterNorTheButtons(string look, string buy)
    {
        OpenShop(coins: 0);
        Press(look, buy);
        game.Run(0.5f);

        var shown = Stage.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(activeOnly: true)).OfType<Widget>().ToList();
        // The card is the direct parent of the message's label, so its rectangle covers the whole
        // message.
        var card = ((Widget)shown.OfType<Label>().Single(label => label.Text == ScriptTerms.Script.Not_enough_gold_).Parent!).ScreenRect;
        var showcase = shown.Single(widget => widget.Name == "Showcase").ScreenRect;
        Assert.True(card.Min.X > showcase.Max.X, $"the message reaches {card.Min.X}, over the character");
        // Items in the scrolling list are left out, since the message may lie over those.
        Assert.All(game.Pressables.Where(control => control.Node.GetAbove<RecycledList>() is null), control =>
            Assert.False(Overlap(card, control.Widget.ScreenRect), $"the message covers {control.Node.Name}"));
    }

    [Fact]
    public void TheShopOpenedAgainWhileItIsStillClosingStaysOpen()
    {
        OpenShop(coins: 0);
        game.Click("Back");
        // The closing window must not finish closing after this click; if it did, "Back" below
        // would be out of reach.
        game.Click("Shop");
        game.Run(1);
        game.Click("Back");
        Assert.NotNull(game.FindControl("Play"));
    }

    [Fact]
    public void EveryKindHasEveryRarityAndEachItemIsOwnedByItsOwnKey()
    {
        Assert.All(Catalogue.Items, items => Assert.Equal(4, items.DistinctBy(item => item.rarelity).Count()));
        // Kinds without a worn item are skipped. For the others, what a new player wears must be
        // among the items owned.
        Assert.All(ItemKind.All.Where(kind => kind.WornId is not null), kind =>
            Assert.Contains(InventoryScrollerController.GetListItem(kind.Tab, kind.Model).Owned, item => item.id == kind.WornId!()));

        // A face and a dino skin share the id "05", so the checks below show that unlocking one
        // leaves the other locked.
        InventoryController.UnlockItem(InventoryTab.Face, CharacterModelType.Dino, "05");
        var (owned, locked) = InventoryScrollerController.GetListAllItemByRarelity(
            [InventoryTab.Face, InventoryTab.Skin], [CharacterModelType.Dino, CharacterModelType.Dragon], InventoryItemRarelity.Rare);

        Assert.Equal(["DragonSkin_95", "DragonSkin_99", "Face_05"], owned.Select(item => item.EventName));
        Assert.Contains(locked, item => item.EventName == "DinoSkin_05");
        Assert.DoesNotContain(locked, item => item.type == InventoryItemType.BirdSkin);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private void OpenShop(int coins)
    {
        CoinManager.Instance.SetCoin(coins);
        game.OpenLobby();
        Press("Shop");
    }

    /// <summary>Clicks controls in turn, turning the wheel over the list until each is in reach.</summary>
    private void Press(params string[] names)
    {
        foreach (var name in names)
        {
            // Gives the window half a second to settle after the previous click before the next
            // control is looked for.
            game.Run(0.5f);
            for (var notch = 0; notch < 20 && game.FindControl(name) is null; notch++)
            {
                // The pointer is placed over the list first so that the wheel turns there.
                game.App.Input.ReportPointer(new Vector2(900, 300));
                game.App.Input.ReportScroll(-1);
                game.Run(0.6f);
            }

            game.Click(name);
        }
    }
}
