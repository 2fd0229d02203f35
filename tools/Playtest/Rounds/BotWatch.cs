namespace MainGame.Playtest.Rounds;

/// <summary>Watches one bot: where it falls, where it gets stuck, and how it gets along the course.</summary>
public sealed class BotWatch(BaseAI brain)
{
    /// <summary>The length of the stretches that a course is timed in.</summary>
    public const int SplitLength = 20;

    private const float StuckSeconds = 10;

    /// <summary>Nothing but a respawn lifts a character this far in one frame.</summary>
    private const float RespawnRise = 8;

    private Vector3 last = brain.AIController.Motor.TransientPosition;
    private Vector3 lastOnGround;
    private Vector3 spot;
    private float secondsAtSpot;

    public BaseAIController Body => brain.AIController;

    /// <summary>The last ground before each fall that led to a respawn.</summary>
    public List<Vector3> Falls { get; } = [];

    public Vector3? StuckAt { get; private set; }

    /// <summary>When the bot first reached the start of each stretch.</summary>
    public List<double> Splits { get; } = [];

    public void Observe(double seconds)
    {
        var position = Body.Motor.TransientPosition;
        if (position.Y - last.Y > RespawnRise)
            Falls.Add(lastOnGround);
        last = position;
        if (Body.Motor.GroundingStatus.IsStableOnGround)
            lastOnGround = position;
        if (lastOnGround.Z >= Splits.Count * SplitLength)
            Splits.Add(seconds);

        // Only the time that the bot wants to move counts, so that a bot that waits on purpose, as at a red light, is not stuck,
        // and one that waits between its tries to get past the same spot is.
        if (Vector3.Distance(position, spot) > 1 || !brain.IsRunning)
            (spot, secondsAtSpot) = (position, 0);
        if (brain.WantsToMove)
            secondsAtSpot += Time.DeltaTime;
        if (secondsAtSpot >= StuckSeconds)
            StuckAt ??= spot;
    }
}
