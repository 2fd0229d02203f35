/*
 * Declares the options of the round command, turns away a map and round that do not go together,
 * and gives SeedOptions a function that makes and plays a new RoundRun for each seed.
 */
using System.CommandLine;

namespace MainGame.Playtest.Rounds;

/// <summary>Plays one round over some seeds.</summary>
public static class RoundVerb
{
    public static Command Create()
    {
        var (map, seeds) = (SharedOptions.Map(), new SeedOptions());
        var round = new Option<int>("--round") { Description = "1, 2 or 3.", DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2", "3");
        // When left out, it yields the enum's default, which is Auto as the first member.
        var player = SharedOptions.Player();
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var trace = new Option<bool>("--trace") { Description = "Also tells, on the error stream, where bots fall and stick." };
        var command = new Command("round", "Plays one round, entered directly.") { map, round, player, fps, trace };
        // The var patterns match whatever they are given and only name the values, so CanSeat
        // alone decides.
        command.Validators.Add(result =>
        {
            if (result.GetValue(map) is var chosen && result.GetValue(round) is var number && !chosen.CanSeat(number))
                result.AddError($"{chosen} is never round {number}: its field would not fit.");
        });
        seeds.AddTo(command, (arguments, seed, dataFolder) =>
            new RoundRun(arguments.GetValue(map), arguments.GetValue(round), seed)
                .Play(arguments.GetValue(player), arguments.GetValue(fps), arguments.GetValue(trace), dataFolder));
        return command;
    }
}
