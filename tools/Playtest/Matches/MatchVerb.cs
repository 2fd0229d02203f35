/*
 * Builds the match command, whose action runs only after parsing: it makes a driver from the seed
 * and data folder, lets a MatchPlayer play the matches on it, and gives what Report.Print returns
 * back as the command's result.
 */
using System.CommandLine;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Matches;

/// <summary>Launches the game and plays whole matches.</summary>
public static class MatchVerb
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many in a row.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // Any other word is a parse error, so the action never meets it.
        var player = SharedOptions.Player().AcceptOnlyFromAmong("auto", "idle");
        var dataDir = SharedOptions.DataDir();
        var command = new Command("match", "Plays whole matches by clicking what is on screen.") { matches, seed, player, dataDir };
        command.SetAction(arguments =>
        {
            using var game = new GameDriver(arguments.GetValue(seed), arguments.GetValue(dataDir));
            return Report.Print(new MatchPlayer(game, arguments.GetValue(player)).Play(arguments.GetValue(matches)));
        });
        return command;
    }
}
