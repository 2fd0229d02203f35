namespace MainGame.Rounds.StatuesGame;

/// <summary>The brain of a Bear Watch bot: it races while its own light is green, and stands still while it is red.</summary>
public sealed class StatuesGameAI() : RaceAI(new StatuesGameAIController()), IStatue
{
    /// <summary>This bot's own idea of the light, which follows the bear's a little early or late.</summary>
    public bool isGreenLight { get; private set; } = true;

    /// <summary>
    /// The changes of this bot's light still to come. A crowd of bots hears the bear twice a cycle, so these are kept as times rather
    /// than as a delayed call each, which would leave garbage behind every cycle.
    /// </summary>
    private readonly List<(float At, bool Green)> switches = new(capacity: 4);

    public float distanceMoveInRedLight { get; set; }
    public Vector3 lastPosInRedLight { get; set; }
    public bool isShot { get; set; }
    public Vector3 Position => AIController.GetCurrentPosition();
    public bool HasCrossed => AIController.atFinishLine();

    /// <summary>After some seconds (the next frame, when there are none) the bot runs again.</summary>
    public void StartGreenLine(float delay) => switches.Add((Time.Now + delay, true));

    /// <summary>After some seconds (the next frame, when there are none) the bot stands still.</summary>
    public void StartRedLight(float delay) => switches.Add((Time.Now + delay, false));

    protected override void Update()
    {
        SwitchLight();
        base.Update();
    }

    /// <summary>Takes the last of the changes that are due, by the time each was due.</summary>
    private void SwitchLight()
    {
        var latest = float.NegativeInfinity;
        for (var i = switches.Count - 1; i >= 0; i--)
        {
            var (at, green) = switches[i];
            if (at > Time.Now)
                continue;
            if (at >= latest)
                (latest, isGreenLight) = (at, green);
            switches.RemoveAt(i);
        }
    }

    protected override void Steer()
    {
        if (isGreenLight)
            base.Steer();
        else
            inputs.MoveVector = Vector3.Zero;
    }
}

/// <summary>The body of a Bear Watch bot: it jumps at the far edge of what it landed on, and now and then over a bot in its way.</summary>
public sealed class StatuesGameAIController : RaceAIController
{
    protected override (int Obstacle, int Bot) BumpJumpPercent => (0, 10);
}

/// <summary>Bear Watch's waypoint policy: a waypoint counts as ahead only three units on, and a bot keeps near its own line.</summary>
public sealed class StatuesGameDestGetter : CourseChooser
{
    private const float SwerveAtMost = 2;

    protected override float LookAhead => 3;

    protected override Vector3 Aim(Bounds area, Vector3 startPos, float shrinkAmount, bool isLast)
    {
        var point = Rng.Game.PointOn(area);
        return point with { X = Math.Clamp(point.X, startPos.X - SwerveAtMost, startPos.X + SwerveAtMost) };
    }
}
