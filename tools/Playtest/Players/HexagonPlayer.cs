using MainGame.Rounds.Hexagon;

namespace MainGame.Playtest.Players;

/// <summary>Rests a moment on each cell, then steps or jumps to a whole one nearby that has many whole neighbours.</summary>
[Plays(Map.Hexagon)]
public sealed class HexagonPlayer : AutoPlayer
{
    private const int Reach = 3;
    private const float CloseEnough = 0.6f;

    /// <summary>How many whole neighbours one unit of way is worth.</summary>
    private const float DistanceCost = 3;

    private Node? standingOn;
    private HexCell? goal;
    private float restUntil;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        if (IsOnGround && Motor.GroundingStatus.Collider!.Node is var cell && cell != standingOn)
        {
            standingOn = cell;
            if (goal is not { isAlive: true } || MathF.Abs(goal.Cell.Position.Y - Position.Y) > 1)
                (goal, restUntil) = (Choose(cell), Time.Now + Whim.Range(0f, 0.3f));
        }

        if (goal is null || Time.Now < restUntil || (goal.Cell.Position - Position).Flat.Length() < CloseEnough)
            return (IsOnGround ? Vector3.Zero : -Motor.Velocity.Flat.ClampedTo(1), false);
        var direction = Toward(goal.Cell.Position);
        return (direction, IsOnGround && !HasGround(Position + direction * 0.6f, depth: 1));
    }

    private HexCell? Choose(Node cell)
    {
        var grid = GridsManager.Instance.GetGrid(cell)!;
        return grid.GetHexInRange(cell, Reach)
            .MaxBy(near => grid.GetHexInRange(near.Cell, 1).Count - DistanceCost * Vector3.Distance(near.Cell.Position, cell.Position));
    }
}
