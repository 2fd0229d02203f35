/*
 * Hands SeedOptions a function that plays one monkey run for a given seed and data folder, reading
 * the minutes from the parsed arguments and turning them into a duration of game time.
 */
using System.CommandLine;

namespace MainGame.Playtest.Monkeys;

/// <summary>Lets a monkey loose on the game for each of some seeds.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 5 };
        var seeds = new SeedOptions();
        var command = new Command("monkey", "Clicks, drags, types and restarts at random, and watches for harm.") { minutes };
        seeds.AddTo(command, (arguments, seed, dataFolder) => Monkey.Run(seed, TimeSpan.FromMinutes(arguments.GetValue(minutes)), dataFolder));
        return command;
    }
}
