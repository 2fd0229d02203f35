/*
 * Steers a player through the crown round and, separately, counts its steals. Each frame Decide
 * takes a direction from Escape or Chase, depending on whether the player wears a crown, and then
 * corrects it for obstacles. StealCounter subscribes once, in its constructor, so the wearers must
 * be in the scene by then.
 */
using MainGame.Playtest.Rounds;
using MainGame.Rounds.CrownSteal;

namespace MainGame.Playtest.Players;

/// <summary>Runs at the nearest crown and, wearing one, away from the bare heads around it.</summary>
[Plays(Map.CrownSteal)]
public sealed class CrownChaser : AutoPlayer
{
    private const float ComfortRadius = 22;

    private readonly List<CrownWearer> others = Pooler.Instance.Node.GetAllBelow<CrownWearer>();

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        var direction = ((CrownStealPlayer)Player).Wearer.hasCrown ? Escape() : Chase();
        var isBlocked = Obstacle(direction, 2, height: 1.5f) is not null;
        // Something tall turns the run a quarter aside; something only low is jumped.
        return isBlocked ? (Vector3.Up.Cross(direction), false) : (direction, IsOnGround && Obstacle(direction, 2.2f, height: 0.5f) is not null);
    }

    private Vector3 Chase() =>
        others.Where(other => other.hasCrown).MinBy(other => Vector3.Distance(other.Node.Position, Position)) is { } prey ? Toward(prey.Node.Position) : Vector3.Zero;

    private Vector3 Escape()
    {
        // Dividing by the cube makes near heads count far more: about 0.22 at a distance of 2, but
        // 0.01 at 10. The 0.1 avoids dividing by zero.
        var away = others.Where(other => !other.hasCrown).Select(other => (Position - other.Node.Position).Flat)
            .Aggregate(Vector3.Zero, (sum, gap) => sum + gap / MathF.Pow(gap.Length() + 0.1f, 3)).Normalized;
        // The pull back to the centre is nothing at 22 from it, half at 26 and full at 30.
        var offTheFence = -Position.Flat.Normalized * Scalar.InverseLerp(ComfortRadius, ComfortRadius + 8, Position.Flat.Length());
        return (away + offTheFence + 0.5f * Motor.CharacterForward).Normalized;
    }
}

/// <summary>Counts the crowns that change hands.</summary>
[Plays(Map.CrownSteal)]
public sealed class StealCounter : ScoreKeeper
{
    private int steals;

    public StealCounter()
    {
        foreach (var wearer in SceneManager.FindAll<CrownWearer>())
            wearer.CrownLost += () => steals++;
    }

    public override int? Steals => steals;
}
