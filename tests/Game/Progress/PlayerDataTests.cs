/*
 * Pins down the player's progress record: how experience becomes levels, what is saved and when,
 * and what the reward and trophy tables give for a place. The record is reached through
 * PlayerDataManager.Instance, so tests that read it start a GameDriver first, while the table
 * tests need only GameData.
 */
namespace MainGame.Tests.Game.Progress;

public sealed class PlayerDataTests
{
    private static PlayerData Record => PlayerDataManager.Instance.PlayerData;

    [Fact]
    public void ANewRecordIsWrittenOnlyWhenItChangesAndThenSurvivesARestart()
    {
        using var game = new GameDriver();
        Assert.Contains("Load failed", game.LogLines);
        Assert.False(Prefs.HasKey("PlayerSaveData"));

        Assert.True(Record.IncreaseEXP(250));
        // The first gain's surplus over level 1's 100 is not stacked on this one: 150 + 150 would
        // pass the 200 needed for level 3, yet level 2 with 150 is saved.
        Assert.False(Record.IncreaseEXP(150));
        Record.AddTrophy(4);
        // Trophies stop at zero: 4 - 10 gives 0, and the next 7 makes 7 rather than 1.
        Record.AddTrophy(-10);
        Record.AddTrophy(7);
        game.Step();
        game.Restart();

        Assert.Equal(
            """{"TotalGold":0,"Level":2,"ReqExp":200,"Exp":150,"SkinIndex":0,"OpenedIndex":0,"Trophy":7}""",
            Prefs.GetString("PlayerSaveData"));
        Assert.Equal((2.75, 7), (Record.GetLevelDouble(), Record.Trophy));
    }

    /// <summary>
    /// The fraction is a share of the level's requirement: 3.5 is level 3 with half of 300. Beyond
    /// the top, experience stays one short of the full 49900.
    /// </summary>
    [Theory]
    [InlineData(3.5, 3, 150)]
    [InlineData(0.5, 1, 0)]
    [InlineData(-8, 1, 0)]
    [InlineData(double.NaN, 1, 0)]
    [InlineData(1e12, 499, 49899)]
    public void ARemoteLevelStaysWithinTheTables(double remote, int level, int exp)
    {
        using var game = new GameDriver();
        Record.SetLevel(remote);
        Assert.Equal((level, level * 100, exp), (Record.Level, Record.ReqExp, Record.Exp));
    }

    [Fact]
    public void NeitherAnEditedSaveNorExperienceLeadsPastTheTopLevel()
    {
        using var game = new GameDriver(beforeFirstFrame: () => Prefs.SetString("PlayerSaveData", """{"Level":700,"ReqExp":0,"Exp":5}"""));
        Assert.False(Record.IncreaseEXP(int.MaxValue));
        Assert.Equal(499, Record.Level);
        Assert.InRange(Record.GetLevelDouble(), 499, 499.99999);
    }

    [Theory]
    [InlineData(1, 300, 200)]
    [InlineData(4, 50, 120)]
    [InlineData(18, 22, 50)]
    [InlineData(20, 20, 20)]
    [InlineData(39, 15, 20)]
    [InlineData(50, 10, 10)]
    public void APlacePays(int place, int coins, int exp) =>
        Assert.Equal((coins, exp), (GameData.RankToGold[place - 1], GameData.RankToExp[place - 1]));

    /// <summary>
    /// A total outside 0 to 100000 changes nothing, as -5 and 100001 show.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 20)]
    [InlineData(99, 33, 0)]
    [InlineData(100, 29, 0)]
    [InlineData(199, 50, -4)]
    [InlineData(2400, 35, -25)]
    [InlineData(100000, 999, -26)]
    [InlineData(100001, 1, 0)]
    [InlineData(-5, 1, 0)]
    public void TrophiesGoByBracketAndPlace(int trophies, int place, int change) =>
        Assert.Equal(change, GameData.TrophyChange(trophies, place));
}
