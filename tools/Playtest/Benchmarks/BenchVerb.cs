using System.CommandLine;

namespace MainGame.Playtest.Benchmarks;

/// <summary>The benchmarks.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var motor = new Command("motor", "Times the motor loop with fifty crowding capsules.");
        motor.SetAction(_ => Report.Print([MotorBench.Run()]));
        return new Command("bench", "Measures speed.") { motor };
    }
}
