/*
 * Drives the leaderboard through whole game runs on a database file, checking how records are
 * merged, ranked, shown and protected from bad data. Tests seed scores with
 * LeaderboardSetup.Enter, bring the game to the leaderboard, then read the board's lists, the
 * texts on screen or, through OwnRecord, the database itself. InstallOn and FreshInstall let
 * several installs share one file by writing a settings file into each data folder before its game
 * starts. Board and Player go through static instances, so what they return depends on which game
 * was started last.
 */
using System.Text.Json;
using MainGame.Lobby.Leaderboard;
using MainGame.Terms;

namespace MainGame.Tests.Game.Lobby.Leaderboard;

public sealed class LeaderboardTests
{
    private static LeaderboardController Board => LeaderboardController.Instance;
    private static PlayerData Player => PlayerDataManager.Instance.PlayerData;

    [Fact]
    public void AFreshInstallMergesWithTheRecordOfTheCurrentSeasonOnce()
    {
        // The coins and the record are put in place before the first frame, so the game finds them
        // as it starts.
        using var game = new GameDriver(beforeFirstFrame: () =>
        {
            Prefs.SetInt(KeyGame.TOTAL_COIN, 900);
            LeaderboardSetup.Enter(new UserScore(Device.Current.UniqueIdentifier, "Ann", 40, 3.5, 200));
        });
        game.ReachLeaderboard();

        Assert.Equal(("Ann", 900), (SettingSave.playerData.PlayerName, CoinManager.Instance.TotalCoin));
        // The record's level 3.5 comes back as level 3 with the half level turned into 150
        // experience.
        Assert.Equal((40, 3, 150), (Player.Trophy, Player.Level, Player.Exp));
        // The 900 coins held locally survive the merge and are written to the record.
        Assert.Equal((40, 900), (OwnRecord().Trophy, OwnRecord().Coin));

        Player.SetTrophy(25);
        game.Step();
        game.Restart();
        game.ReachLeaderboard();
        // A second merge after the restart would bring back the 40 trophies, so 25 in both places
        // shows that it ran once.
        Assert.Equal((25, 25), (Player.Trophy, OwnRecord().Trophy));
    }

    [Fact]
    public void TwoInstallsOnOneFileSeeEachOtherInBothOrders()
    {
        using var shared = new TemporaryFolder();
        // The first install is disposed before the second starts, so Bob can learn of Ann only
        // from the shared file.
        using (var first = InstallOn(shared, "Ann", trophies: 50, level: 1.15))
            Assert.Equal("Ann", OwnRecord().Username);
        using var game = InstallOn(shared, "Bob", trophies: 20, level: 7.45);

        game.OpenLeaderboard();
        // The last three names are the two ranked rows, Ann with 50 trophies before Bob with 20,
        // and then the player's own row, Bob again.
        Assert.Equal(["Ann", "Bob", "Bob"], game.Texts.Where(text => text is "Ann" or "Bob").TakeLast(3));
        Assert.Equal((2, 1), (Board.GetLocalUserRank(isOrderByLevel: false), Board.GetLocalUserRank(isOrderByLevel: true)));
        game.Click("Level");
        // A level reads as its whole part and a percentage, so 7.45 shows as "7 - 45%". By level
        // Bob leads, and his own row repeats his value at the end.
        Assert.Equal(["7 - 45%", "1 - 15%", "7 - 45%"], game.Texts.Where(text => text.EndsWith('%') && text.Contains(" - ")));
    }

    [Fact]
    public void ANewSeasonShowsAnEmptyBoardAboveThePlayersRowAndKeepsItForThePeriod()
    {
        using var game = new GameDriver();
        game.ReachLeaderboard();
        game.OpenLeaderboard();
        Assert.False(game.Shows("Loading..."));
        Assert.True(game.Shows("No scores yet. Be the first!") && game.Shows("-"));

        LeaderboardSetup.Enter(new UserScore("ann", "Ann", 1, 1, 1));
        // The steps add up. One second later the refresh still gives the kept, empty result; once
        // a full period more has passed it reads again and finds Ann.
        foreach (var (secondsLater, rows) in new[] { (1L, 0), (PlayerDataManager.Instance.leaderboardPeriod, 1) })
        {
            game.Clock.Now += TimeSpan.FromSeconds(secondsLater);
            Board.RefreshUserScore();
            game.AwaitDatabase();
            Assert.Equal(rows, Board.listTopUserScoreByTrophy.Count);
        }
    }

    [Theory]
    [InlineData("Ranking")]
    [InlineData("Trophies")]
    public void TheLobbyOpensTheSeasonsBoardAndItClosesAgain(string button)
    {
        using var game = new GameDriver();
        game.OpenLobby();
        game.Click(button);
        Assert.True(game.Shows(ScriptTerms.SeasonRanking.March_Season_Ranking));

        game.Click("Close");
        game.Run(1);
        Assert.NotNull(game.FindControl("Play"));
    }

    [Fact]
    public void OfflineTheBoardSaysSoAndLoadsOnceTheConnectionIsBack()
    {
        using var game = new GameDriver(beforeFirstFrame: () => LeaderboardSetup.Enter(new UserScore("ann", "Ann", 1, 1, 1)));
        game.ReachLeaderboard();
        Device.Current.IsOnline = false;
        game.OpenLeaderboard();
        Assert.True(game.Shows("Loading...") && game.Shows("No Internet Available"));

        Device.Current.IsOnline = true;
        // Nothing is clicked after the connection returns, so the open board has to load by
        // itself.
        game.AwaitDatabase();
        Assert.True(game.Shows("Ann") && !game.Shows("No Internet Available"));
    }

    [Fact]
    public void ADamagedFileIsSaidToBeUnreadableChangesNothingAndIsReadOnceMended()
    {
        using var folder = new TemporaryFolder();
        var file = folder.PathOf("leaderboard.db");
        // A file filled with one letter is not a database, so reading it fails.
        File.WriteAllText(file, new string('x', 4096));
        using var game = new GameDriver(dataFolder: folder.Location);
        game.OpenLobby();
        game.Run(2.5f);
        game.AwaitDatabase();
        game.Click("Ranking");
        game.AwaitDatabase();
        game.Run(0.6f);

        Assert.True(game.Shows("The leaderboard can't be read right now."));
        Assert.False(game.Shows("Loading...") || game.Shows("No scores yet. Be the first!"));
        var found = Prefs.HasKey(LeaderboardController.IsFoundUserInRemoteKey);
        // A failed read must not pass for an empty board: the sync flag, the stored "found" key
        // and the local score all stay unset.
        Assert.Equal((false, false, null), (Board.IsSyncedDataWithRemote, found, Board.localUserScore));
        // The unreadable file must keep its exact contents, which rules out replacing it with a
        // new database.
        Assert.Equal(new string('x', 4096), File.ReadAllText(file));
        game.Click("Close");
        game.Run(1);
        Assert.NotNull(game.FindControl("Play"));

        File.Delete(file);
        LeaderboardSetup.Enter(new UserScore("ann", "Ann", 5, 1, 0));
        // The clock goes past the refresh period so that opening the board reads the mended file.
        game.Clock.Now += TimeSpan.FromSeconds(PlayerDataManager.Instance.leaderboardPeriod + 1);
        game.OpenLeaderboard();
        Assert.True(game.Shows("Ann") && !game.Shows("The leaderboard can't be read right now."));
    }

    [Fact]
    public void StrangeRecordsAreSortedLastLeftOutOrCutToFit()
    {
        using var game = new GameDriver();
        game.ReachLeaderboard();
        // The first two tie on 9 trophies, so the timestamp decides and 50 comes before 100.
        LeaderboardSetup.Enter(
            new UserScore("later", "<b>Bold</b>\n" + new string('W', 5000), 9, 1, 0, Timestamp: 100),
            new UserScore("sooner", "Ann", 9, 1, 0, Timestamp: 50),
            new UserScore("unreadable", "Eve", 0, 1, 0));
        // Text where the trophy number belongs leaves the record on the board but in last place.
        LeaderboardSetup.Season.Child("unreadable").UpdateChildAsync(UserScore.TrophyPath, "many");
        // A record that holds nothing but trophies is left out, although 99 would have put it
        // first.
        LeaderboardSetup.Season.Child("incomplete").UpdateChildAsync(UserScore.TrophyPath, 99);

        game.OpenLeaderboard();
        Assert.Equal(["sooner", "later", "unreadable"], Board.listTopUserScoreByTrophy.Select(user => user.UserID));
        // The line break is gone from the name, and its tags are shown as text instead of being
        // applied.
        Assert.True(game.Shows(RichText.Escape("<b>Bold</b>WWWWW")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFreshInstallOnTheSameDeviceTakesUpItsRecord()
    {
        using var shared = new TemporaryFolder();
        // The device id from the settings file becomes the user id, which ties a later install to
        // the same record.
        using (InstallOn(shared, "Ann", trophies: 50, level: 2.5, deviceId: "0a1b2c3d4e"))
            Assert.Equal("0a1b2c3d4e", Board.UserID);

        using var again = FreshInstall(shared, "Ann again", deviceId: "0a1b2c3d4e");
        // The name comes from the record, since "Ann again" merely names the data folder. Level
        // 2.5 gives level 2.
        Assert.Equal(("Ann", 50, 2), (SettingSave.playerData.PlayerName, Player.Trophy, Player.Level));

        // An id containing path characters is refused with an error naming the setting, and the
        // player starts at 0 trophies and level 1 instead of taking up Ann's record.
        using var stranger = FreshInstall(shared, "Bob", deviceId: "../0a1b2c3d4e");
        Assert.Equal((0, 1), (Player.Trophy, Player.Level));
        Assert.Contains(stranger.Errors, error => error.Contains("\"deviceId\""));
    }

    [Fact]
    public void TheLevelOnTheBoardNeverGoesDown()
    {
        using var game = new GameDriver(beforeFirstFrame: () =>
            LeaderboardSetup.Enter(new UserScore(Device.Current.UniqueIdentifier, "Ann", 0, 4.5, 0)));
        game.ReachLeaderboard();
        // The new score has more trophies but a lower level than the record, so trophies rise to 7
        // while the level stays at 4.5.
        Board.AddUserScore(new UserScore(Board.UserID, "Ann", 7, 3.2, 0));

        Assert.Equal((7, 4.5), (OwnRecord().Trophy, OwnRecord().Level));
    }

    /// <summary>
    /// Reads the database directly instead of the board's lists, so it shows what was stored. It
    /// blocks until the read is done, and the test fails on use if the record gives null.
    /// </summary>
    private static UserScore OwnRecord() =>
        UserScore.CreateUserScoreFromRecord(LeaderboardSetup.Season.Child(Board.UserID).GetValueAsync().Result)!;

    /// <summary>An install that has played a little and has come back to the menu, which writes its record.</summary>
    private static GameDriver InstallOn(TemporaryFolder shared, string name, int trophies, double level, string? deviceId = null)
    {
        var game = FreshInstall(shared, name, deviceId);
        SettingSave.playerData.UpdateName(name);
        Player.SetTrophy(trophies);
        // A decimal such as 1.15 is held slightly below its value in binary, so cutting it to
        // whole percent could give 14. The tiny addition keeps it at 15.
        Player.SetLevel(level + 1e-9);
        game.Open(ScenesManager.Menu);
        // The write has to finish before callers dispose this install or start another on the same
        // file.
        game.AwaitDatabase();
        return game;
    }

    /// <summary>A new data folder on the shared file, as far as the leaderboard.</summary>
    private static GameDriver FreshInstall(TemporaryFolder shared, string folder, string? deviceId)
    {
        // The folder name keeps this install's saves apart from those of other installs, while the
        // database file below is common to them.
        var data = Directory.CreateDirectory(shared.PathOf(folder)).FullName;
        var settings = JsonSerializer.Serialize(new { databaseFile = shared.PathOf("board.db"), deviceId });
        // The settings must be on disk before the driver is created, because the game runs with
        // this folder from its start.
        File.WriteAllText(Path.Combine(data, PlatformSettings.FileName), settings);
        var game = new GameDriver(dataFolder: data);
        game.ReachLeaderboard();
        return game;
    }
}
