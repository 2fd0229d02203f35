namespace MainGame.Playtest.Players;

/// <summary>Runs down the course that it sees, steps round what is tall, and jumps what is low and every gap.</summary>
[Plays(Map.Race1, Map.Race2, Map.Race3, Map.Race4, Map.SeeSaw)]
public class RacePlayer : AutoPlayer
{
    private const float LookAhead = 3;

    private static readonly float[] Swerves = [0, 25, -25, 50, -50, 75, -75];

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        var straight = Toward(Target());
        if (!IsOnGround) // Coming down just short of an edge, a player presses before the feet touch, to spring off at once.
            return (straight, IsLanding && IsAtEdge(straight));
        var direction = Swerves.Select(degrees => Quaternion.AngleAxis(degrees, Vector3.Up) * straight).FirstOrDefault(way => IsOpen(way, straight), straight);
        var jostled = Motor.Velocity.Length() < 3 && HasGround(Position + direction * 7) && Whim.Chance(10);
        return (direction, IsAtEdge(direction) || Obstacle(direction, 2.2f + Lead.Length(), height: 0.55f) is not null || jostled);
    }

    /// <summary>Whether the way runs out by the time a jump pressed now could leave.</summary>
    private bool IsAtEdge(Vector3 direction) => !HasGround(Position + Lead + direction * 0.7f);

    /// <summary>The nearest place ahead that the course leads through.</summary>
    protected virtual Vector3 Target()
    {
        var next = DestinationManager.Instance.Destinations.Where(waypoint => waypoint.Position.Z > Position.Z + LookAhead)
            .MinBy(waypoint => Vector3.DistanceSquared(waypoint.Position, Position));
        return next?.Position ?? Position + Vector3.Forward;
    }

    private bool IsOpen(Vector3 way, Vector3 straight)
    {
        var shoulder = Vector3.Up.Cross(way) * 0.22f;
        return Obstacle(way + shoulder, LookAhead, height: 1.4f) is null && Obstacle(way - shoulder, LookAhead, height: 1.4f) is null
            && (way == straight || HasGround(Position + way * LookAhead));
    }
}
