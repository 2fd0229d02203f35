/*
 * Builds the materials and meshes of all looks once, by the first use of the class, and afterwards
 * only looks them up. The arrays keep the order of LookTable, which decides the fallback for an
 * unknown id and the kit of a team. Dress gathers the parts of a whole Skin, while the random
 * getters pick single parts for looks made without ids. Results are shared objects, so changing
 * one changes it for all who wear it.
 */
using MainGame.Looks.Models;
using MainGame.Looks.Painting;

namespace MainGame.Looks;

/// <summary>The materials and meshes of all looks, by item id. An id that matches nothing gives the first of its kind.</summary>
public sealed class SkinTextureMapper : Singleton<SkinTextureMapper>
{
    private static readonly Material[] FaceMaterials = [.. LookTable.Shipped.Faces.Select(LookMaterials.Face)];
    private static readonly Material[] DinoBodies = Bodies(CharacterModelType.Dino, LookTable.Shipped.DinoBodies);
    private static readonly Material[] DragonBodies = Bodies(CharacterModelType.Dragon, LookTable.Shipped.DragonBodies);
    private static readonly Material[] BirdBodies = Bodies(CharacterModelType.Bird, LookTable.Shipped.BirdBodies);
    /// <summary>
    /// Kits are painted once per model, since the drawing differs by model. They are kept apart
    /// from the bodies so that neither an id nor a random draw can turn one up.
    /// </summary>
    private static readonly Material[] DinoKits = Bodies(CharacterModelType.Dino, LookTable.Shipped.TeamBodies);
    private static readonly Material[] DragonKits = Bodies(CharacterModelType.Dragon, LookTable.Shipped.TeamBodies);
    private static readonly Material[] BirdKits = Bodies(CharacterModelType.Bird, LookTable.Shipped.TeamBodies);
    private static readonly Mesh[] HornMeshes =
        [.. LookTable.Shipped.Horns.Select(horn => Horns.Build(horn.Name).Named($"Horn_{horn.Id}"))];

    public Material GetFaceMaterial(string id) => WithId(FaceMaterials, id);

    public Material GetSkinMaterial(CharacterModelType model, string id) => WithId(BodiesOf(model), id);

    public Material GetDinoSkinMaterial(string id) => GetSkinMaterial(CharacterModelType.Dino, id);

    public Material GetDragonSkinMaterial(string id) => GetSkinMaterial(CharacterModelType.Dragon, id);

    public Material GetBirdSkinMaterial(string id) => GetSkinMaterial(CharacterModelType.Bird, id);

    /// <summary>
    /// Horns wear the material of a dragon's body, so a horn material's id is a dragon body's id.
    /// </summary>
    public Material GetHornMat(string id) => GetDragonSkinMaterial(id);

    public Mesh GetHornMesh(string id) => WithId(HornMeshes, mesh => mesh.Name, id);

    /// <summary>The look that these ids make together.</summary>
    public Skin Dress(CharacterModelType model, string faceId, string bodyId, string hornMeshId, string hornMatId) =>
        new(model, GetFaceMaterial(faceId), GetSkinMaterial(model, bodyId), GetHornMesh(hornMeshId), GetHornMat(hornMatId));

    /// <summary>
    /// The team's number is a row of TeamBodies counted from 0. Unlike an unknown id, a number out
    /// of range throws.
    /// </summary>
    public Material GetTeamMaterial(CharacterModelType model, int teamId) => model.Choose(DinoKits, DragonKits, BirdKits)[teamId];

    public Material GetRandomFaceMaterial() => Rng.Game.Pick(FaceMaterials);

    public Material GetRandomSkinMaterial(CharacterModelType model) => Rng.Game.Pick(BodiesOf(model));

    public Mesh GetRandomHornMesh() => Rng.Game.Pick(HornMeshes);

    public Material GetRandomHornMat() => Rng.Game.Pick(DragonBodies);

    private static Material[] Bodies(CharacterModelType model, BodyItem[] items) =>
        [.. items.Select(item => LookMaterials.Body(model, item))];

    private static Material[] BodiesOf(CharacterModelType model) => model.Choose(DinoBodies, DragonBodies, BirdBodies);

    /// <summary>
    /// Compares the text after the last underscore: Dragon_22 answers to 22, while 1 doesn't match
    /// 01. An id must therefore hold no underscore itself, and the array must not be empty, or the
    /// fallback throws.
    /// </summary>
    private static Material WithId(Material[] materials, string id) => WithId(materials, material => material.Name, id);

    /// <summary>Every name ends with "_" and its item's id.</summary>
    private static T WithId<T>(T[] looks, Func<T, string> nameOf, string id) =>
        Array.Find(looks, look => nameOf(look) is var name && name[(name.LastIndexOf('_') + 1)..] == id) ?? looks[0];
}
