namespace MainGame.Engine.Timing;

/// <summary>The clocks of the current run: scaled game time, real time and the wall clock.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Seconds of game time since the run began.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The game time of this frame or, inside a fixed step, of the step.</summary>
    public static float DeltaTime => Clock.InFixedStep ? FixedDeltaTime : Clock.Delta;

    public static float RealNow => (float)Clock.RealNow;
    public static float RealDeltaTime => Clock.RealDelta;
    public static long Frame => Clock.Frame;
    public static DateTimeOffset UtcNow => App.Current.WallClock.GetUtcNow();
    public static DateTime LocalNow => App.Current.WallClock.GetLocalNow().DateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static GameClock Clock => App.Current.Clock;
}
