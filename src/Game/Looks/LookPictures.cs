using MainGame.Looks.Moves;

namespace MainGame.Looks;

/// <summary>Photographs of looks, for the shop, rewards and avatars. An item is shown on the look that everyone starts with.</summary>
public static class LookPictures
{
    /// <summary>The moment of standing about at which the head is turned toward the camera.</summary>
    private const float GlancePhase = 0.6f;

    private static readonly Framing Whole = new("whole", TurnDegrees: 54, new(0.08f, 0.88f, 0), Distance: 3.85f);
    private static readonly Framing Head = new("head", TurnDegrees: 28, new(0, 1.22f, 0), Distance: 2.5f);
    private static readonly Framing Headwear = new("headwear", TurnDegrees: 30, new(0.04f, 1.42f, 0), Distance: 2.95f);

    /// <summary>The character from head to foot.</summary>
    public static Picture Of(Skin skin) => Photograph(skin, Whole);

    /// <summary>The character's head and shoulders.</summary>
    public static Picture Portrait(Skin skin) => Photograph(skin, skin.characterModelType == CharacterModelType.Dragon ? Headwear : Head);

    public static Picture Portrait(CharacterModelType model) => Portrait(Dressed(model));

    public static Picture Model(CharacterModelType model) => Of(Dressed(model));

    public static Picture Body(CharacterModelType model, string id) => Of(Dressed(model, body: id, hornMat: id));

    public static Picture Face(string id) => Portrait(Dressed(CharacterModelType.Dino, face: id));

    public static Picture Horn(string id) => Portrait(Dressed(CharacterModelType.Dragon, hornMesh: id));

    public static Picture HornSkin(string id) => Portrait(Dressed(CharacterModelType.Dragon, body: id, hornMat: id));

    public static Picture Emoji(string id) => EmojiManager.GetNewEmojiInstance(id).sprite;

    private static Skin Dressed(
        CharacterModelType model, string? body = null, string face = SkinManager.FACE_ID_DEFAULT,
        string hornMesh = SkinManager.HORN_MESH_ID_DEFAULT, string hornMat = SkinManager.HORN_MAT_ID_DEFAULT)
    {
        body ??= model.Choose(SkinManager.DINO_SKIN_ID_DEFAULT, SkinManager.DRAGON_SKIN_ID_DEFAULT, SkinManager.BIRD_SKIN_ID_DEFAULT);
        return SkinTextureMapper.Instance.Dress(model, face, body, hornMesh, hornMat);
    }

    private static Snapshot Photograph(Skin skin, Framing framing)
    {
        var worn = skin.Copy(); // The picture is taken later, and the player's look may have changed by then.
        var key = $"look {framing.Name} {worn.skinMat.Name} {worn.faceMat.Name} {worn.hornMesh.Name} {worn.hornMat.Name}";
        return new Snapshot(key, Pose, framing.Target + new Vector3(0, 0.16f, -1) * framing.Distance, framing.Target);

        // The sun stands toward -z, so the model is turned round to have it in its face.
        Node Pose()
        {
            var model = CharacterModel.Build(worn);
            model.LocalEulerAngles = Vector3.Up * (180 + framing.TurnDegrees);
            CharacterModel.AnimatorOf(model, worn.characterModelType).Play(CharacterGraph.Idle.Name, GlancePhase);
            return model;
        }
    }

    private sealed record Framing(string Name, float TurnDegrees, Vector3 Target, float Distance);
}
