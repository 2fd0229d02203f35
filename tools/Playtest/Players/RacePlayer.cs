namespace MainGame.Playtest.Players;

/// <summary>Runs down the course that it sees, steps round what is tall, and jumps what is low and every gap.</summary>
[Plays(Map.Race1, Map.Race2, Map.Race3, Map.Race4, Map.SeeSaw)]
public class RacePlayer : AutoPlayer
{
    private const float LookAhead = 3;

    /// <summary>How far a running jump carries, as a player soon learns.</summary>
    private const float JumpCarry = 7.8f;

    /// <summary>How close to an edge a player leaves it at the latest.</summary>
    private const float LastStep = 0.7f;

    /// <summary>How far short of an edge a player may leave it, to land well on a small floor beyond.</summary>
    private const float EarlyTakeOff = 1.5f;

    /// <summary>The floor that a player wants on either side of where a jump comes down.</summary>
    private const float LandingRoom = 1.5f;

    private static readonly float[] Swerves = [0, 25, -25, 50, -50, 75, -75];

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        var straight = Toward(Target());
        if (!IsOnGround) // Coming down just short of an edge, a player presses before the feet touch, to spring off at once.
            return (straight, IsLanding && IsTimeToJumpGap(straight));
        var direction = Swerves.Select(degrees => Quaternion.AngleAxis(degrees, Vector3.Up) * straight).FirstOrDefault(way => IsOpen(way, straight), straight);
        var jostled = Motor.Velocity.Length() < 3 && HasGround(Position + direction * 7) && Whim.Chance(10);
        return (direction, IsTimeToJumpGap(direction) || Obstacle(direction, 2.2f, height: 0.55f) is not null || jostled);
    }

    /// <summary>
    /// Whether to jump for the edge ahead: at the last step before it, or sooner when a jump from there would come down too near
    /// the far side of a small floor, like the first of a row of pads, and one now lands with room around it.
    /// </summary>
    private bool IsTimeToJumpGap(Vector3 direction)
    {
        var takeOff = Position; // A jump pressed now leaves on the next step, from here.
        if (HasGround(takeOff + direction * EarlyTakeOff))
            return false;
        if (!HasGround(takeOff + direction * LastStep)) // Where it ends only aside, too far across, run on to where it ends ahead.
            return !LandsShort(takeOff, direction) || !HasGround(takeOff + Heading * LastStep);
        var landing = takeOff + direction * JumpCarry;
        var lastStepLandsWell = HasGround(landing + direction * (EarlyTakeOff + LandingRoom));
        return !lastStepLandsWell && new[] { -LandingRoom, 0, LandingRoom }.All(room => HasGround(landing + direction * room));
    }

    /// <summary>Whether a jump from a spot would come down in a gap, or on its far lip.</summary>
    private bool LandsShort(Vector3 takeOff, Vector3 direction) => !HasGround(takeOff + direction * (JumpCarry - LandingRoom));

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
