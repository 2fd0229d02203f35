using MainGame.Rounds.StatuesGame;

namespace MainGame.Playtest.Players;

/// <summary>Runs while the lamps are green and the bear's back is turned; stands still, and never jumps, once it starts to turn round.</summary>
[Plays(Map.StatuesGame)]
public sealed class BearWatcher : RacePlayer
{
    private readonly Node bear = SceneManager.Find<TeddyBear>()!.Node;
    private readonly MeshRenderer lamp = SceneManager.FindAll<MeshRenderer>().First(renderer => renderer.Node.Name == "Lamp");
    private float lastFacing = 1;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        var facing = bear.Forward.Z;
        var turningRound = facing < lastFacing - 1e-4f;
        lastFacing = facing;
        if (IsRed || turningRound)
            return (Vector3.Zero, false);
        var (direction, jump) = base.Decide();
        return (direction, jump && !HasGround(Position + direction * 0.7f));
    }

    private bool IsRed => lamp.Color.R > lamp.Color.G;
}
