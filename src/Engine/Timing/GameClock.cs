namespace MainGame.Engine.Timing;

/// <summary>Counts game time and real time, and cuts game time into fixed steps.</summary>
internal sealed class GameClock
{
    /// <summary>A longer frame slows the game down instead of making it leap.</summary>
    private const float LongestFrameSeconds = 0.1f;

    private double unsteppedSeconds;

    public float Scale { get; set; } = 1;
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next.</summary>
    public float StepFraction => (float)(unsteppedSeconds / Time.FixedDeltaTime);

    public void BeginFrame(float elapsedSeconds, bool held)
    {
        Frame++;
        RealDelta = elapsedSeconds;
        Delta = held ? 0 : MathF.Min(elapsedSeconds, LongestFrameSeconds) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unsteppedSeconds += Delta;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = unsteppedSeconds >= Time.FixedDeltaTime;
        if (InFixedStep)
            unsteppedSeconds -= Time.FixedDeltaTime;
        return InFixedStep;
    }
}
