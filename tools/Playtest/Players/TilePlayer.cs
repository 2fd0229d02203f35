using MainGame.Rounds.TileFallFields;

namespace MainGame.Playtest.Players;

/// <summary>Steps onto a tile that is lit if one borders on its own. Otherwise it waits a while for someone else to try, and then guesses.</summary>
[Plays(Map.TileFall)]
public sealed class TilePlayer : RacePlayer
{
    private const float Reach = TileFields.Pitch * 1.4f;

    private readonly TileFallManager tiles = SceneManager.Find<TileFallManager>()!;
    private TileFall? next;
    private float? guessAt;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        if (next is not null && (!tiles.listAllTileVisible.Contains(next) || DistanceTo(next) is < 1 or > 2 * Reach))
            next = null;
        var ahead = tiles.GetListTileBeforePos(Position + Vector3.Forward);
        var onTile = Motor.GroundingStatus.Collider?.Tag == Tags.TileFall;
        if (next is null && !onTile && (ahead is not [var nearest, ..] || nearest.Node.Position.Z - Position.Z > TileFields.Pitch))
            return base.Decide();

        next ??= Choose(ahead);
        return (next is null ? Vector3.Zero : Toward(WayTo(next, onTile)), false);
    }

    private float DistanceTo(TileFall tile) => (tile.Node.Position - Position).Flat.Length();

    private TileFall? Choose(IReadOnlyList<TileFall> ahead)
    {
        var firstRow = ahead.Min(tile => tile.Node.Position.Z);
        var choices = ahead.Where(tile => tile.Node.Position.Z < firstRow + 1).ToList();
        guessAt ??= Time.Now + Whim.Range(0.3f, 2.5f);
        var choice = choices.Find(tile => tile.isTouched && DistanceTo(tile) < Reach) ?? (Time.Now > guessAt || DistanceTo(choices[0]) > 2 * Reach ? choices[0] : null);
        if (choice is not null)
            guessAt = null;
        return choice;
    }

    /// <summary>From a floor it lines up first, so as not to cut across a hole.</summary>
    private Vector3 WayTo(TileFall tile, bool onTile) =>
        onTile || MathF.Abs(tile.Node.Position.X - Position.X) < 2 ? tile.Node.Position : tile.Node.Position with { Z = Position.Z };
}
