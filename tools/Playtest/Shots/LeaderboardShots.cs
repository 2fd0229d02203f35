/*
 * Pictures the leaderboard in its various states, preparing scores, connection or file before the
 * board is opened.
 */
using MainGame.Lobby.Leaderboard;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Shots;

/// <summary>The leaderboard: new, full in both orders, out of reach and unreadable.</summary>
public sealed class LeaderboardShots : IShotList
{
    /// <summary>
    /// Includes markup, a very wide name and a letter outside ASCII, to show how the rows cope.
    /// </summary>
    private static readonly string[] Names = ["Marisol", "<b>Turbo</b>", "WWWWWWWWWWWWWWWWWWWW", "Jürgen", "Pip", "Olive", "Noodle"];

    public IEnumerable<Shot> Shots =>
    [
        new("Leaderboard-empty", Open),
        new("Leaderboard-trophies", OpenFull),
        new("Leaderboard-levels", game =>
        {
            OpenFull(game);
            game.Click("Level");
        }),
        new("Leaderboard-offline", game =>
        {
            game.ReachLeaderboard();
            Device.Current.IsOnline = false;
            game.OpenLeaderboard();
        }),
        new("Leaderboard-unreadable", game =>
        {
            // The file is spoilt before Open, so that the board meets the damage when it reads.
            var file = Path.Combine(game.DataFolder, "leaderboard.db");
            File.WriteAllText(file, new string('x', 4096));
            Open(game);
            game.Errors.RemoveAll(error => error.Contains(file)); // the one line that a damaged file should log
        }),
    ];

    private static void Open(GameDriver game)
    {
        game.ReachLeaderboard();
        game.OpenLeaderboard();
    }

    private static void OpenFull(GameDriver game)
    {
        // The first figure falls steadily from 1240 to 202, while the remainders 0, 5, 3, 1, 6, 4,
        // 2 shuffle the second, so the two orders differ.
        LeaderboardSetup.Enter(Names.Select((name, i) => new UserScore($"{i}", name, 1240 - i * 173, 2.37 + i * 5 % 7 * 3.11, 0)));
        // The device's own identifier marks this row as the player's; 800 puts it fourth, between
        // 894 and 721.
        LeaderboardSetup.Enter(new UserScore(Device.Current.UniqueIdentifier, "Robin", 800, 6.5, 0));
        Open(game);
    }
}
