using MainGame.Lobby.Shop;

namespace MainGame.Lobby.Badges;

/// <summary>Marks the lobby's buttons behind which something waits: a look within reach, a new season, a reward to claim.</summary>
public sealed class BadgeManager(Node badgeInventory, Node badgeLeaderboard, Node badgeBattlePass) : Component
{
    public void SetLeaderboardBadgeOpened(bool isOpened)
    {
        PlayerPrefX.SetBool(KeyGame.OPENED_NEW_SEASON_RANKING, isOpened);
        UpdateLeaderboardBadge();
    }

    public void SetBattlePassBadgeActive(bool hasItemOrQuestNotClaim) => badgeBattlePass.Active = hasItemOrQuestNotClaim;

    protected override void OnEnable()
    {
        OnCoinUpdate(CoinManager.Instance.TotalCoin);
        CoinManager.Instance.OnTotalCoinChanged += OnCoinUpdate;
        UpdateLeaderboardBadge();
    }

    protected override void OnDisable() => CoinManager.Instance.OnTotalCoinChanged -= OnCoinUpdate;

    /// <summary>A locked creature comes before any item. With everything owned there is no price.</summary>
    private static int? GetMinPriceNotUnlock() => Enum.GetValues<CharacterModelType>().All(Catalogue.IsOwned)
        ? Catalogue.Items.SelectMany(items => items).Where(item => !Catalogue.IsOwned(item)).Min(item => (int?)item.priceGold)
        : InventoryController.priceCoinUnlockModel;

    private void OnCoinUpdate(int totalCoin)
    {
        Log.Info("Update Badge");
        badgeInventory.Active = totalCoin >= GetMinPriceNotUnlock();
    }

    private void UpdateLeaderboardBadge() =>
        badgeLeaderboard.Active = !PlayerPrefX.GetBool(KeyGame.OPENED_NEW_SEASON_RANKING, defaultValue: true);
}
