/*
 * Keeps the player's choices of model, face, body and horns in Prefs and turns them into the one
 * Skin object that others share. The Change methods save a choice; the Unlock methods first mark
 * an item as owned and then choose it. Saving alone leaves playerSkin as it was: only with rebuild
 * true are all choices reread and copied into it. SkinTextureMapper turns ids into materials and
 * meshes, and supplies the random looks of bots.
 */
namespace MainGame.Looks;

/// <summary>Keeps the look that the player has chosen, makes up looks for bots, and dresses characters.</summary>
public sealed class SkinManager : Singleton<SkinManager>
{
    public const int MODEL_TYPE_ID_DEFAULT = 0;
    public const string FACE_ID_DEFAULT = "01";
    public const string DINO_SKIN_ID_DEFAULT = "00";
    public const string DRAGON_SKIN_ID_DEFAULT = "22";
    public const string BIRD_SKIN_ID_DEFAULT = "00";
    public const string HORN_MESH_ID_DEFAULT = "02";
    /// <summary>
    /// Horns are coloured from the dragon bodies, so keeping this equal to DRAGON_SKIN_ID_DEFAULT
    /// gives default horns the default body's colour.
    /// </summary>
    public const string HORN_MAT_ID_DEFAULT = "22";
    public const string LIST_EMOJI_ID_DEFAULT = "00,01,02,03";

    /// <summary>
    /// Bots draw their model as a number from 0, so the enum's values must stay consecutive from 0,
    /// and this count must grow with them.
    /// </summary>
    private const int ModelCount = 3;

    public SkinManager() => playerSkin = SelectedSkin();

    /// <summary>One object for the whole run, changed in place, so whoever holds it sees every change.</summary>
    public Skin playerSkin { get; }

    /// <summary>
    /// A saved number that names no model counts as Dino, so the callers only ever get a defined
    /// value.
    /// </summary>
    public CharacterModelType playerCharacterModelType =>
        (CharacterModelType)Prefs.GetInt(KeyGame.USER_MODEL_TYPE_CURRENT_USE, MODEL_TYPE_ID_DEFAULT) is var saved && Enum.IsDefined(saved)
            ? saved
            : CharacterModelType.Dino;

    public string playerFaceId => Prefs.GetString(KeyGame.USER_FACE_ID_CURRENT_USE, FACE_ID_DEFAULT);
    public string playerDinoSkinId => Prefs.GetString(KeyGame.USER_DINO_MAT_ID_CURRENT_USE, DINO_SKIN_ID_DEFAULT);
    public string playerDragonSkinId => Prefs.GetString(KeyGame.USER_DRAGON_MAT_ID_CURRENT_USE, DRAGON_SKIN_ID_DEFAULT);
    public string playerBirdSkinId => Prefs.GetString(KeyGame.USER_BIRD_MAT_ID_CURRENT_USE, BIRD_SKIN_ID_DEFAULT);
    public string playerHornMeshId => Prefs.GetString(KeyGame.USER_HORN_MESH_ID_CURRENT_USE, HORN_MESH_ID_DEFAULT);
    public string playerHornMatId => Prefs.GetString(KeyGame.USER_HORN_MAT_ID_CURRENT_USE, HORN_MAT_ID_DEFAULT);

    private static SkinTextureMapper Mapper => SkinTextureMapper.Instance;

    /// <summary>Dresses the <see cref="CharacterModel"/> at or below a node, which need not be live.</summary>
    public void ApplyCharacterSkin(Node character, Skin skin) => CharacterModel.Below(character).Wear(skin);

    public Skin GetPlayerSkin() => playerSkin;

    /// <summary>
    /// Gives a separate Skin for changes, such as a team's kit, that must not reach the player's
    /// own look. It doesn't follow later rebuilds, and it shares its materials and meshes with
    /// playerSkin.
    /// </summary>
    public Skin GetNewPlayerSkin() => playerSkin.Copy();

    /// <summary>The body that the player has chosen for a model; each model keeps its own.</summary>
    public string GetPlayerSkinId(CharacterModelType model) => model.Choose(playerDinoSkinId, playerDragonSkinId, playerBirdSkinId);

    /// <summary>
    /// Draws from the full tables, whatever the player owns. Horns are drawn for each model, though
    /// only the dragon shows them.
    /// </summary>
    public Skin GetRandomEnemySkin()
    {
        var model = (CharacterModelType)Rng.Game.Range(0, ModelCount);
        var (face, hornMesh, hornMat) = (Mapper.GetRandomFaceMaterial(), Mapper.GetRandomHornMesh(), Mapper.GetRandomHornMat());
        return new Skin(model, face, Mapper.GetRandomSkinMaterial(model), hornMesh, hornMat);
    }

    public void ChangeCharacterModel(CharacterModelType model, bool rebuild)
    {
        Prefs.SetInt(KeyGame.USER_MODEL_TYPE_CURRENT_USE, (int)model);
        if (rebuild)
            Rebuild();
    }

    public void ChangeFace(string id, bool rebuild) => Select(KeyGame.USER_FACE_ID_CURRENT_USE, id, rebuild);

    public void ChangeDinoSkin(string id, bool rebuild) => Select(KeyGame.USER_DINO_MAT_ID_CURRENT_USE, id, rebuild);

    public void ChangeDragonSkin(string id, bool rebuild) => Select(KeyGame.USER_DRAGON_MAT_ID_CURRENT_USE, id, rebuild);

    public void ChangeBirdSkin(string id, bool rebuild) => Select(KeyGame.USER_BIRD_MAT_ID_CURRENT_USE, id, rebuild);

    public void ChangeHornMesh(string id, bool rebuild) => Select(KeyGame.USER_HORN_MESH_ID_CURRENT_USE, id, rebuild);

    public void ChangeHornMat(string id, bool rebuild) => Select(KeyGame.USER_HORN_MAT_ID_CURRENT_USE, id, rebuild);

    public void UnlockNewCharacterModel(CharacterModelType model, bool rebuild)
    {
        Prefs.SetInt(KeyGame.USER_MODEL_TYPE_UNLOCKED + (int)model, 1);
        ChangeCharacterModel(model, rebuild);
    }

    public void UnlockNewFace(string id, bool rebuild) => Unlock(KeyGame.USER_FACE_ID_UNLOCKED, ChangeFace, id, rebuild);

    public void UnlockNewDinoSkin(string id, bool rebuild) => Unlock(KeyGame.USER_DINO_MAT_ID_UNLOCKED, ChangeDinoSkin, id, rebuild);

    public void UnlockNewDragonSkin(string id, bool rebuild) => Unlock(KeyGame.USER_DRAGON_MAT_ID_UNLOCKED, ChangeDragonSkin, id, rebuild);

    public void UnlockNewBirdSkin(string id, bool rebuild) => Unlock(KeyGame.USER_BIRD_MAT_ID_UNLOCKED, ChangeBirdSkin, id, rebuild);

    public void UnlockNewHornMesh(string id, bool rebuild) => Unlock(KeyGame.USER_HORN_MESH_ID_UNLOCKED, ChangeHornMesh, id, rebuild);

    public void UnlockNewHornMat(string id, bool rebuild) => Unlock(KeyGame.USER_HORN_MAT_ID_UNLOCKED, ChangeHornMat, id, rebuild);

    /// <summary>
    /// Unlocking also puts the item on: for face 07 it sets the key made of the prefix and 07 to 1,
    /// then saves 07 as the current face.
    /// </summary>
    private static void Unlock(string ownershipPrefix, Action<string, bool> select, string id, bool rebuild)
    {
        Prefs.SetInt(ownershipPrefix + id, 1);
        select(id, rebuild);
    }

    /// <summary>
    /// Stores the id as given; one that matches nothing later shows as the first item of its kind.
    /// With rebuild false the choice waits for the next rebuild, so several can be saved and then
    /// applied at once.
    /// </summary>
    private void Select(string key, string id, bool rebuild)
    {
        Prefs.SetString(key, id);
        if (rebuild)
            Rebuild();
    }

    /// <summary>
    /// Overwrites all five fields whichever choice changed, so a team's kit put on playerSkin comes
    /// off again.
    /// </summary>
    private void Rebuild()
    {
        var selected = SelectedSkin();
        playerSkin.characterModelType = selected.characterModelType;
        (playerSkin.faceMat, playerSkin.skinMat) = (selected.faceMat, selected.skinMat);
        (playerSkin.hornMesh, playerSkin.hornMat) = (selected.hornMesh, selected.hornMat);
    }

    /// <summary>
    /// The constructor calls this to fill playerSkin, so it must not read playerSkin itself, which
    /// is still null then.
    /// </summary>
    private Skin SelectedSkin()
    {
        var model = playerCharacterModelType;
        return Mapper.Dress(model, playerFaceId, GetPlayerSkinId(model), playerHornMeshId, playerHornMatId);
    }
}
