/*
 * Gathers the see-saws once, on creation, so a lookup scans that list and returns the first one
 * near the position, or null.
 */
namespace MainGame.Obstacles;

/// <summary>Finds a scene's see-saws by where they stand.</summary>
public sealed class SeeSawManager : Component
{
    private List<SeeSaw> seesaws = [];

    public static SeeSawManager Instance => InstanceOf<SeeSawManager>.FindOrCreate(nameof(SeeSawManager), () => new SeeSawManager());

    public SeeSaw? getSeesaw(Vector3 position) => seesaws.Find(seesaw => seesaw.Node.Position.IsNear(position));

    protected override void OnCreate() => seesaws = SceneManager.FindAll<SeeSaw>();
}
