namespace MainGame.Engine.Graphics;

/// <summary>
/// A part that puts materials of its own on a renderer while its scene runs. Drawing makes them ready with the scene's, since a
/// surface first made when it shows would make that frame late.
/// </summary>
public interface IMaterialsToCome
{
    IEnumerable<(MeshRenderer Renderer, Material Material)> MaterialsToCome { get; }
}
