/*
 * Runs the crowd of MotorCourse through 800 motor steps and reports the time and allocation of
 * one. Run measures twice and keeps only the second result.
 */
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Benchmarks;

/// <summary>What a step of the whole motor loop costs with fifty characters.</summary>
public sealed record MotorBench(double MeanUs, double P99Us, long BytesPerStep) : IResult
{
    private const int Steps = 800;

    bool IResult.Failed => false;

    public static MotorBench Run()
    {
        _ = Measure(); // Warms up.
        var cost = Measure();
        return new MotorBench(Math.Round(cost.MeanMilliseconds * 1000, 1), Math.Round(cost.P99Milliseconds * 1000, 1), cost.BytesEach);
    }

    private static CostMeter Measure()
    {
        // A new sandbox each time lets both measurements start from the same layout.
        using var sandbox = new Sandbox();
        MotorCourse.Build(sandbox.Root);
        var cost = new CostMeter();
        // Steps the motor loop alone, without the rest of the app's frame.
        for (var step = 0; step < Steps; step++)
            cost.Measure(static () => MotorLoop.Current.Step(Time.FixedDeltaTime));
        return cost;
    }
}
