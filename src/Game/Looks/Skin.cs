namespace MainGame.Looks;

/// <summary>The look of one character. Only the dragon shows the horns.</summary>
public sealed class Skin(CharacterModelType characterModelType, Material faceMat, Material skinMat, Mesh hornMesh, Material hornMat)
{
    public CharacterModelType characterModelType = characterModelType;
    public Material faceMat = faceMat;
    public Material skinMat = skinMat;
    public Mesh hornMesh = hornMesh;
    public Material hornMat = hornMat;

    public Skin Copy() => new(characterModelType, faceMat, skinMat, hornMesh, hornMat);

    /// <summary>Puts on a team's kit: 0 is blue and 1 is orange.</summary>
    public void SetTeam(int teamId)
    {
        skinMat = SkinTextureMapper.Instance.GetTeamMaterial(characterModelType, teamId);
        if (characterModelType == CharacterModelType.Dragon)
            hornMat = skinMat;
    }
}
