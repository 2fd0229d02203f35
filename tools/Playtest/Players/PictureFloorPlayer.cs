using MainGame.Rounds.MemoryMatching;

namespace MainGame.Playtest.Players;

/// <summary>Watches the flashes from the middle of the stage and remembers most of what it sees; when a picture is announced, it runs to the nearest panel it remembers with it.</summary>
[Plays(Map.MemoryMatching)]
public sealed class PictureFloorPlayer : AutoPlayer
{
    /// <summary>A person does not take in every panel of a flash.</summary>
    private const int RememberPercent = 55;

    private const float CloseEnough = 0.8f;

    private readonly MemoryMatchingManager stage = SceneManager.Find<MemoryMatchingManager>()!;
    private readonly Dictionary<MemoryTile, int> remembered = [];
    private readonly HashSet<MemoryTile> seenThisFlash = [];
    private int turn = -1;
    private Vector3? goal;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        if (stage.CurrentTurn != turn)
            (turn, goal) = (stage.CurrentTurn, null);
        if (stage.CurrentState == MemoryMatchingManager.State.Wait)
            remembered.Clear();
        Watch();

        var target = stage.goQuestionHolder.Active ? goal ??= Answer() : goal ?? Vector3.Zero;
        if (stage.CurrentState == MemoryMatchingManager.State.ShowResult || (target - Position).Flat.Length() < CloseEnough)
            return (Vector3.Zero, false);
        return (Toward(target), false);
    }

    private void Watch()
    {
        var flashing = false;
        foreach (var tile in stage.arrayMemoryTile)
        {
            if (!tile.meshFaceTile.Node.Active)
                continue;
            flashing = true;
            if (seenThisFlash.Add(tile) && Whim.Next(100) < RememberPercent)
                remembered[tile] = tile.memoryTileType;
        }

        if (!flashing)
            seenThisFlash.Clear();
    }

    /// <summary>The middle of the nearest panel remembered with the picture; failing that, of the nearest one not remembered with another.</summary>
    private Vector3 Answer()
    {
        var tiles = stage.arrayMemoryTile.Cast<MemoryTile>().OrderBy(tile => (tile.Node.Position - Position).Flat.Length()).ToList();
        var choice = tiles.Find(tile => remembered.GetValueOrDefault(tile, -1) == stage.rightType)
            ?? tiles.Find(tile => !remembered.ContainsKey(tile)) ?? tiles[0];
        return choice.Node.Position;
    }
}
