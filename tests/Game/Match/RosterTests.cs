/*
 * Checks the list of 49 bots and the player: who survives a round, how places are given, who
 * stands on the podium, and how names and flags follow the language. Tests set Alive and Rank
 * directly to create a situation, call one roster method and compare the indices that remain.
 * LivingBots is evaluated afresh on each use, so it reflects the roster after the call.
 */
namespace MainGame.Tests.Game.Match;

public sealed class RosterTests
{
    private static PlayerDataManager Roster => PlayerDataManager.Instance;

    private static IEnumerable<int> LivingBots => Roster.Bots.Where(bot => bot.Alive).Select(bot => bot.index);

    /// <summary>
    /// With 30 bots and the player alive, 31 shrink to 20 by dropping bots 0 to 10. Without the
    /// player 10 bots go. In the last row 16 are alive, fewer than 20, so nobody is dropped or
    /// placed.
    /// </summary>
    [Theory]
    [InlineData(30, true, 11, 20)]
    [InlineData(30, false, 10, 20)]
    [InlineData(15, true, 0, Properties.Unplaced)]
    public void EqualBotsAreDroppedInRosterOrder(int livingBots, bool playerAlive, int dropped, int rankOfTheRest)
    {
        using var game = new GameDriver();
        Roster.DinoList.ForEach(entry => entry.Alive = entry.index < livingBots);
        Roster.PlayerEntry.Alive = playerAlive;

        Roster.KillAndKeepNumCharacterAlive(20);

        Assert.Equal(Enumerable.Range(dropped, livingBots - dropped), LivingBots);
        Assert.All(LivingBots, index => Assert.Equal(rankOfTheRest, Roster.DinoList[index].Rank));
    }

    [Fact]
    public void TheWinnersOfARaceGoOnWhereverTheyAreInTheRoster()
    {
        using var game = new GameDriver();
        (Roster.DinoList[0].Rank, Roster.DinoList[7].Rank, Roster.DinoList[48].Rank) = (1, 2, 3);

        Roster.KillAndKeepNumCharacterAlive(3);

        // Three may stay and the living player takes one of those places, so the third-ranked bot
        // 48 drops out.
        Assert.Equal([0, 7], LivingBots);
    }

    [Fact]
    public void AThinFieldIsRefilledWithBotsAndNeverWithThePlayer()
    {
        using var game = new GameDriver();
        // Twelve bots live and the player does not, since the player's index lies outside this
        // range.
        Roster.DinoList.ForEach(entry => entry.Alive = entry.index is >= 30 and < 42);

        Roster.SettleSurvivors(20);
        // Eight are missing from 20, and they are taken from the front of the roster: 0 to 7.
        Assert.Equal([.. Enumerable.Range(0, 8), .. Enumerable.Range(30, 12)], LivingBots);

        // Fifty is more than the bots can fill, yet the player must stay out.
        Roster.RespawnAmount(50);
        Assert.False(Roster.PlayerEntry.Alive);
    }

    /// <summary>
    /// After Race3 those with a finishing place lead, 49 and then 20, followed by the living. After
    /// Hexagon the living come first.
    /// </summary>
    [Theory]
    [InlineData(Map.Race3, new[] { 49, 20, 30, 31 })]
    [InlineData(Map.Hexagon, new[] { 30, 31, 49, 20 })]
    public void ThePodiumHasNoBotThatLeftInAnEarlierRound(Map final, int[] leaders)
    {
        using var game = new GameDriver();
        // The podium order depends on the kind of final, which is read from this static field.
        ScenesManager.sceneToLoad = final.BuildIndex;
        Roster.DinoList.ForEach(entry => entry.Alive = entry.index is 30 or 31);
        (Roster.PlayerEntry.Rank, Roster.DinoList[20].Rank) = (3, 4);

        Assert.Equal(leaders, Roster.GetTop4().Select(entry => entry.index));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewMatchResetsEveryEntryAndRenamesOnlyWhereNamesShow(bool showName)
    {
        using var game = new GameDriver();
        // ConvertAll copies the names now, so the renaming below cannot change what they are
        // compared with.
        var names = Roster.DinoList.ConvertAll(entry => entry.BotName);
        // The roster is disturbed first, with a player mark and dead or placed entries, so that
        // the reset has something to undo.
        Roster.PlayerEntry.SetPlayer();
        Roster.SettleSurvivors(10);
        Roster.showName = showName;

        Roster.RestartGame();

        Assert.All(Roster.DinoList, entry => Assert.True(entry is { Alive: true, Player: false, Rank: Properties.Unplaced }));
        Assert.Equal(!showName, names.SequenceEqual(Roster.DinoList.Select(entry => entry.BotName)));
    }

    /// <summary>
    /// The device code and the code in use can differ: is has no names of its own and becomes US,
    /// while ca-ES takes the country part, es.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "us", "US")]
    [InlineData("pt-BR", "pt", "pt")]
    [InlineData("ca-ES", "es", "es")]
    [InlineData("zh-CN", "cn", "cn")]
    [InlineData("is-IS", "is", "US")]
    [InlineData("hu-HU", "us", "US")]
    [InlineData("nb-NO", "us", "US")]
    public void TheLanguageGivesACountryWhoseFlagAndNamesAreUsed(string culture, string device, string player)
    {
        using var game = new GameDriver(culture: culture);

        Assert.Equal((device, player), (CountryFlags.GetCountryCode(), Roster.playerCountryCode));
        Assert.Equal(Picture.Art("flags/" + player.ToLowerInvariant()), Roster.FlagSprites[Roster.initialIndex]);
        // Contains needs just one bot with a name from that country, since the others may come
        // from elsewhere.
        Assert.Contains(Roster.Bots, bot => Roster.NameDictionary[player].Contains(bot.BotName));
    }

    [Fact]
    public void EveryCountryHasNamesAndAFlagOfItsOwn()
    {
        using var game = new GameDriver();

        Assert.All(Roster.NameDictionary.Values, Assert.NotEmpty);
        Assert.Distinct(Roster.FlagSprites);
        // An unknown code yields the US flag and not an error.
        Assert.Equal(Picture.Art("flags/us"), CountryFlags.GetFlag("nowhere"));
    }
}
