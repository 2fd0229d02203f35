using MainGame.Rounds.DoorDashCastle;

namespace MainGame.Playtest.Players;

/// <summary>Runs at a doorway that it sees open if one is near, or else at the nearest door that it has not seen hold.</summary>
[Plays(Map.DoorDash)]
public sealed class DoorPlayer : RacePlayer
{
    private const float ChoosesWithin = 13;

    /// <summary>How much farther it will run for a doorway that is open.</summary>
    private const float WorthOfCertainty = 10;

    private readonly List<DoorDash> doors = SceneManager.FindAll<DoorDash>();

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        if (doors.Where(IsWorthTrying).MinBy(Effort)?.Node.Position is not { } door)
            return base.Decide();
        var linedUp = MathF.Abs(door.X - Position.X) < 1.5f;
        var direction = Toward(door + Vector3.Forward * (linedUp ? 3 : -1.8f));
        return (direction, IsOnGround && Obstacle(direction, 2.2f, height: 0.55f)?.Collider.Tag == Tags.Obstacle);
    }

    // A door that has been touched shows what it is: it has burst, or it has rattled.
    private bool IsWorthTrying(DoorDash door) => door.Node.Position.Z - Position.Z is > -1 and < ChoosesWithin && (door.firstContact || !door.isSolid);

    private float Effort(DoorDash door) => MathF.Abs(door.Node.Position.X - Position.X) + (door.firstContact ? WorthOfCertainty : 0);
}
