/*
 * Checks which looks are handed out as prizes, calling LookPrizes directly and judging by what the
 * catalogue counts as owned. A running game holds the player's collection, and each gift changes
 * it, so later gifts in a test draw from fewer locked looks.
 */
using MainGame.Lobby.Pass;
using MainGame.Lobby.Prizes;
using MainGame.Lobby.Shop;

namespace MainGame.Tests.Game.Lobby.Prizes;

public sealed class LookPrizesTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLookOfThePassIsANewOneForANewPlayer() =>
        Assert.All(BattlePassManager.Table.Where(reward => reward.LookType is not null), reward =>
        {
            // The list is fixed here because the filter would otherwise run again after the gift
            // and leave out the look just given.
            var locked = Catalogue.Items[reward.LookType!.Value].Where(item => !Catalogue.IsOwned(item)).ToList();

            var look = LookPrizes.RewardItem(reward.LookType.Value, reward.rarity);

            Assert.Contains(look, locked);
            Assert.Equal((reward.rarity, true), (look!.rarelity, Catalogue.IsOwned(look)));
        });

    [Fact]
    public void AnOwnedLookIsGivenAgainOnlyWhenItsWholeKindIsOwned()
    {
        var faces = Catalogue.Items[InventoryItemType.Face].ToLookup(face => face.rarelity == InventoryItemRarelity.Epic);
        faces[true].ToList().ForEach(InventoryController.UnlockItem);
        // The epic faces are all owned but other faces are still locked, so nothing is given.
        Assert.Null(LookPrizes.RewardItem(InventoryItemType.Face, InventoryItemRarelity.Epic));

        faces[false].ToList().ForEach(InventoryController.UnlockItem);
        var again = LookPrizes.RewardItem(InventoryItemType.Face, InventoryItemRarelity.Epic);
        Assert.Contains(again, faces[true]);
        // The repeated look is also put on.
        Assert.Equal(again!.id, SkinManager.Instance.playerFaceId);
    }

    [Fact]
    public void ADailyGiftIsSomethingNewToWearUntilNothingOfItsRarityIsLeft()
    {
        var wearable = Catalogue.Items.SelectMany(items => items)
            .Where(item => item is { rarelity: InventoryItemRarelity.Legendary, type: not InventoryItemType.Emoji }).ToList();

        // The count is taken once, so this many gifts cover every legendary item only if none of
        // them is a repeat.
        for (var left = wearable.Count(item => !Catalogue.IsOwned(item)); left > 0; left--)
            LookPrizes.RewardItemByRarelity(InventoryItemRarelity.Legendary);

        Assert.All(wearable, item => Assert.True(Catalogue.IsOwned(item)));
        // With nothing new left, the gift still returns a wearable item of that rarity.
        Assert.Contains(LookPrizes.RewardItemByRarelity(InventoryItemRarelity.Legendary), wearable);
    }
}
