/*
 * Checks how the skin manager turns saved choices, unlocks and team kits into materials and
 * meshes, and that the art behind the looks exists. Tests start a GameDriver first and then use
 * the manager through its static instance. Describe flattens a skin into the names of its body,
 * face, horn mesh and horn material, so that one string comparison covers the whole look.
 */
using MainGame.Looks;

namespace MainGame.Tests.Game.Looks;

public sealed class SkinManagerTests
{
    private static SkinManager Manager => SkinManager.Instance;

    [Fact]
    public void EachModelKeepsItsOwnBodyAcrossARestart()
    {
        using var game = new GameDriver();
        // This reference is held through the unlocks, to show that a rebuild changes the same skin
        // object in place.
        var held = Manager.playerSkin;
        Assert.Equal("Dino_00 Face_01 Horn_02 Dragon_22", Describe(held));

        // Without a rebuild the face is unlocked but not yet worn; Face_07 appears on the held
        // skin after the later calls that do rebuild.
        Manager.UnlockNewFace("07", rebuild: false);
        Assert.Equal("Face_01", held.faceMat.Name);
        Manager.UnlockNewDragonSkin("13", rebuild: true);
        Manager.UnlockNewCharacterModel(CharacterModelType.Bird, rebuild: true);
        Assert.Equal("Bird_00 Face_07 Horn_02 Dragon_22", Describe(held));

        game.Step();
        game.Restart();
        // The dragon body 13 was unlocked while the model was a Dino, so it shows here for the
        // first time, after the restart.
        Manager.ChangeCharacterModel(CharacterModelType.Dragon, rebuild: true);
        Assert.Equal("Dragon_13 Face_07 Horn_02 Dragon_22", Describe(Manager.playerSkin));
        Assert.All(["U_FACE_ID_UN07", "U_DRAGON_UN13", "U_MODEL_UN2"], key => Assert.Equal(1, Prefs.GetInt(key)));
    }

    [Fact]
    public void ASaveThatNamesNothingKnownStillGivesALook()
    {
        using var game = new GameDriver(beforeFirstFrame: () =>
        {
            // No model has the number 7, and the look falls back to Dino.
            Prefs.SetInt("U_MODEL_USE", 7);
            Prefs.SetString("U_DINO_USE", "2"); // Only the ends of ids: "02", and "01" or "11".
            Prefs.SetString("U_HORN_MESH_USE", "1");
        });

        Assert.Equal(CharacterModelType.Dino, Manager.playerSkin.characterModelType);
        Assert.Equal("Dino_00 Face_01 Horn_02 Dragon_22", Describe(Manager.playerSkin));
    }

    /// <summary>
    /// The Dragon wears the kit on its horns as well, hence Dragon_1 as horn material and two
    /// renderers; the other models keep Dragon_22 and have one.
    /// </summary>
    [Theory]
    [InlineData(CharacterModelType.Dino, "Dino_1 Face_01 Horn_02 Dragon_22", 1)]
    [InlineData(CharacterModelType.Dragon, "Dragon_1 Face_01 Horn_02 Dragon_1", 2)]
    [InlineData(CharacterModelType.Bird, "Bird_1 Face_01 Horn_02 Dragon_22", 1)]
    public void ATeamKitIsWornByOneModelAndLeavesThePlayersLookAlone(CharacterModelType model, string expected, int renderers)
    {
        using var game = new GameDriver();
        Manager.ChangeCharacterModel(model, rebuild: true);
        var (kit, character) = (Manager.GetNewPlayerSkin(), CharacterModel.Build());

        kit.SetTeam(1);
        Manager.ApplyCharacterSkin(character, kit);

        Assert.Equal(expected, Describe(kit));
        Assert.NotEqual(expected, Describe(Manager.playerSkin));
        // Single fails both when no child is active and when a second model was left showing.
        var shown = Assert.Single(character.Children, child => child.Active);
        Assert.Same(CharacterModel.AnimatorOf(character, model).Node, shown);
        // Comparing with a repeated material checks two things at once: how many renderers there
        // are and that they share the kit's own material object.
        Assert.Equal(Enumerable.Repeat(kit.skinMat, renderers), shown.GetAllBelow<MeshRenderer>().Select(renderer => renderer.Material));
    }

    [Fact]
    public void EveryLookHasItsOwnIdAndItsArt()
    {
        using var game = new GameDriver();
        var table = LookTable.Shipped;
        LookItem[][] kinds = [table.Faces, table.DinoBodies, table.DragonBodies, table.BirdBodies, table.Horns, table.Emojis];
        Assert.All(kinds, kind => Assert.Distinct(kind.Select(item => item.Id)));

        var drawings = table.Faces.Select(face => SkinTextureMapper.Instance.GetFaceMaterial(face.Id).Texture)
            .Concat(table.Emojis.Select(emoji => LookPictures.Emoji(emoji.Id)));
        // A picture without its file would otherwise go unnoticed until it had to be drawn.
        Assert.All(drawings, drawing => Assert.True(Content.Exists($"art/{Assert.IsType<ArtPicture>(drawing).Name}.svg")));
    }

    [Fact]
    public void ModelsAreLightEnoughForACrowd()
    {
        using var game = new GameDriver();
        var meshes = CharacterModel.Build(Manager.playerSkin).GetAllBelow<MeshRenderer>().Select(renderer => renderer.Mesh);

        Assert.All(meshes, mesh =>
        {
            Assert.InRange(mesh.Vertices.Length, 1, 1600);
            Assert.InRange(mesh.Coarse!.Vertices.Length, 1, 550);
        });
    }

    private static string Describe(Skin skin) => $"{skin.skinMat.Name} {skin.faceMat.Name} {skin.hornMesh.Name} {skin.hornMat.Name}";
}
