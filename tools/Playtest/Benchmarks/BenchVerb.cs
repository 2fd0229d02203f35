/*
 * Builds the bench command, whose three subcommands each run one benchmark and hand its single
 * result to Report.Print. Create only wires options to actions, so no window opens and nothing is
 * timed until a subcommand is invoked.
 */
using System.CommandLine;

namespace MainGame.Playtest.Benchmarks;

/// <summary>The benchmarks.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var motor = new Command("motor", "Times the motor loop with fifty crowding capsules.");
        motor.SetAction(_ => Report.Print([MotorBench.Run()]));
        var map = SharedOptions.Map();
        var draw = new Command("draw", "Times the first ten seconds of a map, drawn. Needs a display.") { map };
        draw.SetAction(arguments => Report.Print([DrawBench.Run(arguments.GetValue(map))]));
        // The same option object is listed in the command and used to read the value back.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var late = new Command("late", "Lists every frame over 50 ms of a whole match, drawn, with what it made. Needs a display.") { seed };
        late.SetAction(arguments => Report.Print([LateFrames.Run(arguments.GetValue(seed))]));
        return new Command("bench", "Measures speed.") { motor, draw, late };
    }
}
