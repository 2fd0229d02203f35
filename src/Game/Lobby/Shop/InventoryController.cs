/*
 * Runs the look shop from opening to closing. Enabling the component shows the fitting room and
 * selects the creature the player wears; from then on the creature and category buttons change
 * characterModelType and currentSelectedTab, which the preview and the payments also read.
 * ActiveModelTab is the central step: it refreshes the tabs, the preview and either the item list
 * or the unlock offer, and it runs again after a creature is unlocked.
 */
using MainGame.Lobby.Profile;

namespace MainGame.Lobby.Shop;

/// <summary>The look shop: browse by creature and category, try things on, and unlock them.</summary>
public sealed partial class InventoryController : Component
{
    private readonly ShopPanel panel;
    private readonly InventoryScrollerController inventoryScrollerController;

    /// <summary>
    /// The required properties are set after this constructor, so the scroller controller must not
    /// read them from the instance while it is being built.
    /// </summary>
    public InventoryController(ShopPanel panel) =>
        (this.panel, inventoryScrollerController) = (panel, new InventoryScrollerController(this, panel));

    /// <summary>The player has pressed the way back.</summary>
    public event Action? Closed;

    /// <summary>Holds the shop's own showcase, which takes the lobby's place on the podium.</summary>
    public required Node fittingRoom { get; init; }

    public required RotateShowCse modelRotateScript { get; init; }
    public CharacterModelType characterModelType { get; private set; }
    public InventoryTab currentSelectedTab { get; private set; }

    public void Open()
    {
        // Switching off first makes OnEnable run even if the node is still active, so each opening
        // starts afresh.
        Node.Active = false; // It may still be on its way out.
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        panel.btnBack.onClick += Close;
        panel.btnBuyCoin.Button.onClick += PressBtnBuyCoin;
        panel.btnBuyAds.Button.onClick += PressBtnBuyItemByAds;
        panel.btnUnlockModelByCoin.Button.onClick += PressBtnUnlockModelByCoin;
        panel.btnUnlockModelByAds.Button.onClick += PressBtnUnlockModelByAds;
        // Enum values serve as indexes here, so the panel's tabs must be in the enum's order. Each
        // handler keeps its own model, as foreach makes a new variable for every turn.
        foreach (var model in Enum.GetValues<CharacterModelType>())
            panel.listModelTab[(int)model].Button.onClick += () => PressModelTab(model);
        foreach (var tab in Enum.GetValues<InventoryTab>())
            panel.listTabButton[(int)tab].Button.onClick += () => CheckPressTab(tab);
    }

    protected override void OnEnable()
    {
        fittingRoom.Active = true;
        modelRotateScript.FaceFront();
        inventoryScrollerController.Open();
        ActiveModelTab(SkinManager.Instance.playerSkin.characterModelType);
        GameEventTracker.LogInventoryOpen();
        GameEventTracker.LogScreenViewInventory();
    }

    protected override void Update() => panel.FitList();

    private void Close()
    {
        fittingRoom.Active = false;
        Closed?.Invoke();
        panel.popup._Close();
    }

    private void PressModelTab(CharacterModelType model)
    {
        if (model != characterModelType)
            ActiveModelTab(model);
    }

    /// <summary>
    /// Also called for the creature already shown, after its purchase, which is why the check for a
    /// repeated press is in PressModelTab.
    /// </summary>
    private void ActiveModelTab(CharacterModelType model)
    {
        characterModelType = model;
        var isOwned = Catalogue.IsOwned(model);
        // Only an owned creature becomes the player's; a locked one is just shown on the showcase.
        if (isOwned)
            SkinManager.Instance.ChangeCharacterModel(model, rebuild: true);
        ActiveModelTabUI();
        // Going back to Face keeps the selection off the two horn tabs, which are hidden below for
        // any creature but the dragon.
        SelectTabUI(InventoryTab.Face);
        // Needs characterModelType to be set already, since it picks the creature and skin
        // material by it.
        ResetPreview();
        foreach (var hornTab in new[] { InventoryTab.Horn, InventoryTab.HornSkin })
            panel.listTabButton[(int)hornTab].Widget.Active = model == CharacterModelType.Dragon;

        (panel.goContentUnlocked.Active, panel.goContentLocked.Active) = (isOwned, !isOwned);
        if (isOwned)
            inventoryScrollerController.ReloadScrollData();
        else
            SetActiveLockedContent();
    }

    private void CheckPressTab(InventoryTab tab)
    {
        // A second press on the same tab keeps the item being tried on and its offer.
        if (tab == currentSelectedTab)
            return;
        SelectTabUI(tab);
        ResetPreview();
        inventoryScrollerController.ReloadScrollData();
    }

    private void ActiveModelTabUI()
    {
        foreach (var model in Enum.GetValues<CharacterModelType>())
        {
            panel.listModelTab[(int)model].Show(model == characterModelType);
            // Read afresh each time, so a padlock goes as soon as its creature is unlocked.
            panel.listModelTab[(int)model].Padlock.Active = !Catalogue.IsOwned(model);
        }
    }

    private void SelectTabUI(InventoryTab tab)
    {
        currentSelectedTab = tab;
        foreach (var (index, button) in panel.listTabButton.Index())
            button.Show(index == (int)tab);
    }

    /// <summary>
    /// Reached only for a locked creature. Dino counts as owned from the start, so the wording has
    /// just the dragon and the bird to tell apart.
    /// </summary>
    private void SetActiveLockedContent()
    {
        panel.imgNotifyUnlockModel.Picture = LookPictures.Model(characterModelType);
        panel.txtUnlockModel.Text = characterModelType == CharacterModelType.Dragon ? "Unlock the Dragon!" : "Unlock the Bird!";
        panel.btnUnlockModelByCoin.ShowCoins(priceCoinUnlockModel);
        panel.btnUnlockModelByAds.ShowAdverts(Prefs.GetInt(ModelAdsKey), priceAdsUnlockModel);
    }
}
