/*
 * Lets the player see an item on the showcase before having it. UpdatePreview changes one part of
 * skinPreview, or plays an emoji, according to the selected tab, and the showcase then wears the
 * result. ResetPreview starts again from the player's look on the creature being browsed, and
 * withdraws any offer.
 */
namespace MainGame.Lobby.Shop;

// Trying things on. The showcase wears a copy of the player's look, so nothing here changes that look.
public sealed partial class InventoryController
{
    private Skin skinPreview = SkinManager.Instance.GetNewPlayerSkin();

    /// <summary>Where an emoji plays, beside the showcase's head.</summary>
    public required Node trfEmojiHolder { get; init; }

    private static SkinTextureMapper Mapper => SkinTextureMapper.Instance;

    /// <summary>
    /// A kind without a Wear action is passed over.
    /// </summary>
    public static void SetUseCurrentItem(InventoryDataItem item) => item.Kind.Wear?.Invoke(item.id);

    /// <summary>Names an item and its rarity over the showcase.</summary>
    public void UpdateRarelityMark(InventoryDataItem item)
    {
        panel.goMarkRarelity.Active = true;
        (panel.txtItemName.Text, panel.txtRarelity.Text) = (item.name, item.rarelity.Caption);
        panel.imgRarelity.Picture = Theme.Slab(item.rarelity.Color, radius: 13);
        panel.txtSlotHint.Active = item.type == InventoryItemType.Emoji && Catalogue.IsOwned(item);
    }

    public void UpdatePreview(InventoryDataItem item)
    {
        switch (currentSelectedTab)
        {
            case InventoryTab.Face: skinPreview.faceMat = Mapper.GetFaceMaterial(item.id); break;
            case InventoryTab.Skin: UpdateSkinMatPreview(item.id); break;
            case InventoryTab.Horn: skinPreview.hornMesh = Mapper.GetHornMesh(item.id); break;
            case InventoryTab.HornSkin: skinPreview.hornMat = Mapper.GetHornMat(item.id); break;
            case InventoryTab.Emoji: PreviewEmoji(EmojiManager.GetNewEmojiInstance(item.id)); break;
        }

        // For an emoji the look is unchanged, so Wear returns early without a bounce.
        modelRotateScript.Wear(skinPreview);
    }

    private void ResetPreview()
    {
        skinPreview = SkinManager.Instance.GetNewPlayerSkin();
        // The creature being browsed may be a locked one that the player does not wear, so the
        // copy is switched to it and then given that creature's own skin material.
        skinPreview.characterModelType = characterModelType;
        UpdateSkinMatPreview(SkinManager.Instance.GetPlayerSkinId(characterModelType));
        modelRotateScript.Wear(skinPreview);
        panel.goMarkRarelity.Active = panel.txtSlotHint.Active = false;
        Offer(null);
    }

    private void UpdateSkinMatPreview(string id) => skinPreview.skinMat = Mapper.GetSkinMaterial(characterModelType, id);

    private void PreviewEmoji(Emoji emoji)
    {
        // Clears the last emoji so that quick presses do not pile up. The list is a snapshot, so
        // destroying children cannot disturb the loop.
        foreach (var earlier in trfEmojiHolder.Children.ToList())
            earlier.Destroy();
        var effect = emoji.particleSystem.Instantiate(trfEmojiHolder);
        effect.Play();
        this.DelayFunction(effect.Node.Destroy, Emoji.ShowSeconds);
    }
}
