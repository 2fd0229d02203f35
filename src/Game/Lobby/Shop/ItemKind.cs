/*
 * Keeps in one table what differs between kinds of item, so that callers find an entry and use its
 * delegates instead of switching on the type. One Of searches by item type, the other by tab and
 * model through IsIn, which also filters the table for GetListAllItemByRarelity. The delegates
 * reach SkinManager only when they are called, so building the table does not touch the player's
 * look.
 */
using static MainGame.Progress.KeyGame;

namespace MainGame.Lobby.Shop;

/// <summary>What sets one kind of item apart: its place in the shop, its keys in the save, and how it is put on.</summary>
/// <param name="Model">The creature that a body belongs to; every other kind ignores it.</param>
public sealed record ItemKind(InventoryItemType Type, InventoryTab Tab, CharacterModelType Model, string OwnedPrefix, string AdsPrefix)
{
    /// <summary>In the order in which rewards draw from them.</summary>
    public static IReadOnlyList<ItemKind> All { get; } =
    [
        new(InventoryItemType.DragonSkin, InventoryTab.Skin, CharacterModelType.Dragon, USER_DRAGON_MAT_ID_UNLOCKED, USER_DRAGON_MAT_ADS)
        {
            // The three body kinds need a lambda to add their creature; the other kinds pass a
            // LookPictures method that takes the id alone.
            Photograph = id => LookPictures.Body(CharacterModelType.Dragon, id),
            WornId = () => Skins.playerDragonSkinId,
            Wear = id => Skins.ChangeDragonSkin(id, rebuild: true),
            Unlock = id => Skins.UnlockNewDragonSkin(id, rebuild: true),
        },
        new(InventoryItemType.BirdSkin, InventoryTab.Skin, CharacterModelType.Bird, USER_BIRD_MAT_ID_UNLOCKED, USER_BIRD_MAT_ADS)
        {
            Photograph = id => LookPictures.Body(CharacterModelType.Bird, id),
            WornId = () => Skins.playerBirdSkinId,
            Wear = id => Skins.ChangeBirdSkin(id, rebuild: true),
            Unlock = id => Skins.UnlockNewBirdSkin(id, rebuild: true),
        },
        new(InventoryItemType.DinoSkin, InventoryTab.Skin, CharacterModelType.Dino, USER_DINO_MAT_ID_UNLOCKED, USER_DINO_MAT_ADS)
        {
            Photograph = id => LookPictures.Body(CharacterModelType.Dino, id),
            WornId = () => Skins.playerDinoSkinId,
            Wear = id => Skins.ChangeDinoSkin(id, rebuild: true),
            Unlock = id => Skins.UnlockNewDinoSkin(id, rebuild: true),
        },
        new(InventoryItemType.Horn, InventoryTab.Horn, CharacterModelType.Dino, USER_HORN_MESH_ID_UNLOCKED, USER_HORN_MESH_ADS)
        {
            Photograph = LookPictures.Horn,
            WornId = () => Skins.playerHornMeshId,
            Wear = id => Skins.ChangeHornMesh(id, rebuild: true),
            Unlock = id => Skins.UnlockNewHornMesh(id, rebuild: true),
        },
        new(InventoryItemType.HornSkin, InventoryTab.HornSkin, CharacterModelType.Dino, USER_HORN_MAT_ID_UNLOCKED, USER_HORN_MAT_ADS)
        {
            Photograph = LookPictures.HornSkin,
            WornId = () => Skins.playerHornMatId,
            Wear = id => Skins.ChangeHornMat(id, rebuild: true),
            Unlock = id => Skins.UnlockNewHornMat(id, rebuild: true),
        },
        new(InventoryItemType.Emoji, InventoryTab.Emoji, CharacterModelType.Dino, USER_EMOJI_ID_UNLOCKED, USER_EMOJI_ADS)
        {
            Photograph = LookPictures.Emoji,
            Unlock = id => PlayerPrefX.SetBool(USER_EMOJI_ID_UNLOCKED + id, true),
        },
        new(InventoryItemType.Face, InventoryTab.Face, CharacterModelType.Dino, USER_FACE_ID_UNLOCKED, USER_FACE_ADS)
        {
            Photograph = LookPictures.Face,
            WornId = () => Skins.playerFaceId,
            Wear = id => Skins.ChangeFace(id, rebuild: true),
            Unlock = id => Skins.UnlockNewFace(id, rebuild: true),
        },
    ];

    /// <summary>
    /// Required, like Unlock, so an entry that leaves either out does not compile.
    /// </summary>
    public required Func<string, Picture> Photograph { get; init; }
    /// <summary>
    /// Takes the bare item id. The emoji entry joins it to its save key itself, while the others
    /// leave the unlocking to SkinManager.
    /// </summary>
    public required Action<string> Unlock { get; init; }

    /// <summary>Emojis have neither this nor <see cref="Wear"/>: they go into the quick-emote slots instead.</summary>
    public Func<string>? WornId { get; init; }

    /// <summary>
    /// Null for emojis, so a caller that handles every kind has to check before calling.
    /// </summary>
    public Action<string>? Wear { get; init; }

    /// <summary>
    /// Looked up at each use, so the static table does not hold on to one instance.
    /// </summary>
    private static SkinManager Skins => SkinManager.Instance;

    /// <summary>
    /// Throws if no entry has the type, so a new InventoryItemType needs an entry in All before it
    /// is looked up here.
    /// </summary>
    public static ItemKind Of(InventoryItemType type) => All.First(kind => kind.Type == type);

    /// <summary>
    /// Skin with Bird passes over the dragon entry and finds BirdSkin; Horn finds the same entry
    /// whatever the model.
    /// </summary>
    public static ItemKind Of(InventoryTab tab, CharacterModelType model) => All.First(kind => kind.IsIn([tab], [model]));

    /// <summary>
    /// The model counts on the Skin tab alone: for the tabs Skin and Face and the model Bird,
    /// BirdSkin and Face pass, but DragonSkin and DinoSkin do not.
    /// </summary>
    public bool IsIn(IEnumerable<InventoryTab> tabs, IEnumerable<CharacterModelType> models) =>
        tabs.Contains(Tab) && (Tab != InventoryTab.Skin || models.Contains(Model));
}
