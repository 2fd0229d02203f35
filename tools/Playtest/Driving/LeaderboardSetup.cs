using MainGame.Lobby.Leaderboard;
using MainGame.Platform.Database;

namespace MainGame.Playtest.Driving;

/// <summary>Fills the database as other installs would, and waits for its worker, which a simulated clock outruns.</summary>
public static class LeaderboardSetup
{
    /// <summary>The season of a simulated clock that has not been moved.</summary>
    public static DatabaseReference Season => App.Get<RealtimeDatabase>().Root.Child("202603");

    public static void Enter(params IEnumerable<UserScore> records)
    {
        foreach (var record in records)
            Season.Child(record.UserID).SetValueAsync(record.ToDictionary());
    }

    /// <summary>Runs until the game has the replies to all it has asked, and to what those made it ask, whether they failed or not.</summary>
    public static void AwaitDatabase(this GameDriver game)
    {
        for (var exchange = 0; exchange < 3; exchange++)
        {
            Task.WhenAny(Season.GetValueAsync()).Wait();
            game.Step();
        }
    }

    /// <summary>Runs until the menu shows and the leaderboard's client has looked for the player's record.</summary>
    public static void ReachLeaderboard(this GameDriver game)
    {
        game.ReachMenu();
        game.Run(2.5f);
        game.AwaitDatabase();
    }

    /// <summary>Opens the screen over whatever the menu shows and, if the device is online, lets its lists arrive.</summary>
    public static void OpenLeaderboard(this GameDriver game)
    {
        SceneManager.Root.GetBelow<LeaderboardPanel>()!.Node.Active = true;
        if (Device.Current.IsOnline)
            game.AwaitDatabase();
        game.Run(0.6f);
    }
}
