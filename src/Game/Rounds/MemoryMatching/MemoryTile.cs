namespace MainGame.Rounds.MemoryMatching;

/// <summary>One panel of the picture floor, or a screen that repeats the picture to find. Its picture shows only now and then.</summary>
public sealed class MemoryTile(MeshRenderer meshTile, MeshRenderer meshFaceTile, Collider colliderTile) : Component
{
    /// <summary>The blank panel under the picture.</summary>
    public MeshRenderer meshTile { get; } = meshTile;

    /// <summary>Its bounds are the ground that counts as standing on the picture.</summary>
    public MeshRenderer meshFaceTile { get; } = meshFaceTile;

    public Collider colliderTile { get; } = colliderTile;

    /// <summary>Which of the six pictures this is.</summary>
    public int memoryTileType { get; private set; }

    private const float PopSeconds = 0.18f;
    private const float PopFrom = 0.85f;

    /// <summary>A tile holds only while its picture shows; until the floor goes, the floor holds everyone anyway.</summary>
    public void SetActiveFace(bool active)
    {
        var face = meshFaceTile.Node;
        var popping = active && !face.Active;
        face.Active = active;
        colliderTile.Enabled = active;
        if (popping) // A picture that pops in catches the eye at the edge of the view.
        {
            face.LocalScale = new Vector3(PopFrom);
            face.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }
    }

    public void SetMemoryType(int kind)
    {
        memoryTileType = kind;
        meshFaceTile.Material = MemoryPictures.Faces[kind];
    }
}
