using MainGame.Platform.Languages;

namespace MainGame.Lobby.Shop;

// Paying for items and creatures, with coins or with adverts.
public sealed partial class InventoryController
{
    public const int priceCoinUnlockModel = 180;

    private const int priceAdsUnlockModel = 1;

    /// <summary>Where a translated message takes its number or name.</summary>
    private const string TermGap = "2222";

    /// <summary>The locked item that the two price buttons stand for.</summary>
    private InventoryDataItem? offered;

    public required ParticleEmitter confetti { get; init; }

    private string ModelAdsKey => characterModelType == CharacterModelType.Bird ? KeyGame.UNLOCK_BIRD_ADS : KeyGame.UNLOCK_DRAGON_ADS;
    private string ModelEventName => $"Unlock{characterModelType}";

    /// <summary>Makes an item the player's, who also puts it on unless it is an emoji.</summary>
    public static void UnlockItem(InventoryTab tab, CharacterModelType model, string id)
    {
        ItemKind.Of(tab, model).Unlock(id);
        Log.Info($"unlock {tab} || {model} || {id}");
    }

    public static void UnlockItem(InventoryDataItem item) => UnlockItem(item.Kind.Tab, item.Kind.Model, item.id);

    /// <summary>Shows a button for each price that an item has, and none without an item.</summary>
    public void Offer(InventoryDataItem? item)
    {
        offered = item;
        (panel.btnBuyCoin.Widget.Active, panel.btnBuyAds.Widget.Active) = (item?.priceGold > 0, item?.priceAds > 0);
        if (item is not null)
            UpdateButtonCost(item);
    }

    /// <summary>Not along the top, where the tabs that a message is about are, nor over the character or the prices.</summary>
    private void Toast(string text) => ToastUIScript.Instance.ShowToast(text, over: panel.MessageSpot);

    private void Toast(string message, string value) => Toast(message.Replace(TermGap, value, StringComparison.Ordinal));

    private bool Pay(int coins, string eventName)
    {
        GeneralGameEventTracker.LogShopBuyConfirm(eventName);
        if (CoinManager.Instance.SubtractCoin(coins))
            return true;
        Toast(ScriptTerms.Script.Not_enough_gold_);
        GeneralGameEventTracker.LogShopBuyFail(eventName);
        return false;
    }

    /// <param name="onWatched">Gets the number of adverts that the counter now holds.</param>
    private void WatchAdvert(AdsType type, string eventName, string counterKey, string noAdvertText, Action<int> onWatched)
    {
        GeneralGameEventTracker.LogShopBuyConfirm(eventName);
        AdService.instance.ShowReward(type.ToString(), state =>
        {
            if (state == RewardedState.Completed)
            {
                Prefs.SetInt(counterKey, Prefs.GetInt(counterKey) + 1);
                onWatched(Prefs.GetInt(counterKey));
                return;
            }

            if (state == RewardedState.Skip && type == AdsType.BuyItem)
                Toast("Ads Skip");
            Toast(state == RewardedState.Skip ? ScriptTerms.Script.Cancel_ : noAdvertText);
            GeneralGameEventTracker.LogShopBuyFail(eventName);
        });
    }

    private void UpdateButtonCost(InventoryDataItem item)
    {
        panel.btnBuyCoin.ShowCoins(item.priceGold);
        panel.btnBuyAds.ShowAdverts(Prefs.GetInt(item.AdsKey), item.priceAds);
    }

    // A button acts a moment after its click, by when the offer may be another or none: so each looks at it again.
    private void PressBtnBuyCoin()
    {
        if (offered is { priceGold: > 0 } item && Pay(item.priceGold, item.EventName))
            UnlockCurrentItem(item);
    }

    private void PressBtnBuyItemByAds()
    {
        if (offered is { priceAds: > 0 } item)
            WatchAdvert(AdsType.BuyItem, item.EventName, item.AdsKey, "Ads Not Available", seen => OnWatchAdsGetItemSuccess(item, seen));
    }

    private void OnWatchAdsGetItemSuccess(InventoryDataItem item, int watched)
    {
        if (watched >= item.priceAds)
        {
            UnlockCurrentItem(item);
            return;
        }

        UpdateButtonCost(item);
        Toast(ScriptLocalization.Script.Watch_1_more_ads_to_unlock_, $"{item.priceAds - watched}");
    }

    private void UnlockCurrentItem(InventoryDataItem item)
    {
        UnlockItem(item.Kind.Tab, characterModelType, item.id);
        ResetPreview();
        inventoryScrollerController.ReloadScrollData();
        Celebrate();
        QuestManager.Instance.DoQuest(QuestType.BuyNAnyItem, 1);
        Toast(ScriptTerms.Script.Unlocked____);
        GeneralGameEventTracker.LogShopBuySuccess(item.EventName);
    }

    private void PressBtnUnlockModelByCoin()
    {
        if (!Catalogue.IsOwned(characterModelType) && Pay(priceCoinUnlockModel, ModelEventName))
            UnlockNewModel(characterModelType);
    }

    private void PressBtnUnlockModelByAds()
    {
        var model = characterModelType;
        if (!ToolUtils.IsInternetAvailable())
            Toast("No Internet available");
        else if (!Catalogue.IsOwned(model))
            WatchAdvert(AdsType.Unlock, ModelEventName, ModelAdsKey, "No Ads Available", _ => UnlockNewModel(model));
    }

    private void UnlockNewModel(CharacterModelType model)
    {
        SkinManager.Instance.UnlockNewCharacterModel(model, rebuild: true);
        ActiveModelTab(model);
        Celebrate();
        Toast(ScriptLocalization.Script.DRAGON_Unlock, Localization.Current.Translate(model.ToString()));
        GeneralGameEventTracker.LogShopBuySuccess(ModelEventName);
    }

    private void Celebrate()
    {
        AudioManager.Instance.PlaySoundFX(SoundFX.PurchasedItem);
        modelRotateScript.Cheer();
        confetti.Play();
    }
}
