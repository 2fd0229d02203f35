/*
 * Tests the lobby as a player uses it: starting a match, season changes, backgrounds, coins,
 * renaming, settings and spinning the showcase. One driven game serves each test, and restarts
 * within a test show what was saved. Configure writes a settings file and restarts so that the
 * game starts with it, while Rename and HasBadge wrap steps that several checks share.
 */
using MainGame.Lobby.Leaderboard;
using MainGame.Lobby.Options;
using MainGame.Lobby.Profile;
using MainGame.Lobby.Shop;
using MainGame.Platform.Languages;

namespace MainGame.Tests.Game.Lobby.Menu;

public sealed class LobbyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose()
    {
        // The game is shut down before the errors are checked, so errors raised during shutdown
        // count as well.
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void PlayPressedTwiceStartsOneMatch()
    {
        game.OpenLobby();
        // The button is looked up once and clicked twice, so the second click is sent even if the
        // first has already removed it from reach.
        var play = game.FindControl("Play")!;
        game.Click(play);
        game.Click(play);
        game.Run(1.2f);
        // While the match is on its way nothing may be pressable, or another action could get in
        // between.
        Assert.Empty(game.Pressables);

        game.RunUntil(() => game.SceneName == ScenesManager.Loading);
        Assert.Equal(1, Prefs.GetInt(GameEventTracker.RoundsStartedKey));
    }

    /// <summary>
    /// The stored month is 203005. An equal or earlier month changes nothing, while a later one is
    /// announced by its last two digits: 06 as June, and 13 wraps round to January.
    /// </summary>
    [Theory]
    [InlineData(203005, null)]
    [InlineData(203004, null)]
    [InlineData(203006, ScriptTerms.SeasonRanking.JUNE)]
    [InlineData(203013, ScriptTerms.SeasonRanking.JANUARY)]
    public void OnlyALaterMonthTurnsTheSeason(long month, string? announced)
    {
        Configure(PlatformSettings.FileName, $$"""{ "rankingMonth": {{month}} }""");
        PlayerPrefX.SetLong(KeyGame.CURRENT_MONTH_RANK, 203005);
        PlayerDataManager.Instance.PlayerData.SetTrophy(40);
        game.Open(ScenesManager.Menu);
        game.Run(1);

        var turned = announced is not null;
        Assert.Equal(announced, game.Texts.SingleOrDefault(text => text.StartsWith("SeasonRanking/", StringComparison.Ordinal)));
        // A turned season resets the 40 trophies to 0 and stores the new month; otherwise both
        // values stay.
        Assert.Equal((turned ? 0 : 40, turned ? month : 203005), (PlayerDataManager.Instance.PlayerData.Trophy, LeaderboardController.StoredSeason));

        game.Restart();
        game.Open(ScenesManager.Menu);
        Assert.Equal(turned, HasBadge("Ranking"));
    }

    /// <summary>
    /// Events 1 and 2 have backgrounds of their own, and other ids such as 3 or -1 fall back to the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void TheEventChoosesTheBackground(int eventId, int shown)
    {
        Configure("remote-config.json", $$"""{ "event_id": {{eventId}} }""");
        game.OpenLobby();
        game.Run(1);
        var backgrounds = Camera.Main.Node.Parent!.GetBelow<MainGame.Lobby.Menu.MenuUI>()!.backgroundHolder.Children;
        // Single also fails if two backgrounds are active at once.
        Assert.Same(backgrounds[shown], Assert.Single(backgrounds, background => background.Active));
    }

    [Fact]
    public void TheCoinAdvertPaysOnlyWhenWatchedAndTheShopBadgeFollowsTheCoins()
    {
        CoinManager.Instance.SetCoin(80);
        game.OpenLobby();
        Assert.False(HasBadge("Shop"));
        game.Click("More coins");
        game.Click("Watch");
        // Adverts have not been started yet, so the button can only report that there are none.
        Assert.True(game.Shows("No Ads Available"));

        game.StartAdverts();
        game.Click("Watch");
        game.SkipAdvert();
        game.Run(2);
        game.Click("Watch");
        game.WatchAdvert();
        game.Run(1.2f);
        // From 80 coins one watched advert gives 180. Had the skipped one paid too, this would be
        // 280.
        Assert.True(game.Shows("180"));
        Assert.True(HasBadge("Shop"));

        // Once every creature and item is owned there is nothing left to buy, so even the largest
        // coin total must not light the badge.
        SkinManager.Instance.UnlockNewCharacterModel(CharacterModelType.Dragon, rebuild: true);
        SkinManager.Instance.UnlockNewCharacterModel(CharacterModelType.Bird, rebuild: true);
        foreach (var item in Catalogue.Items.SelectMany(items => items))
            InventoryController.UnlockItem(item);
        CoinManager.Instance.SetCoin(int.MaxValue);
        Assert.False(HasBadge("Shop"));
    }

    [Fact]
    public void TheFirstNameIsFreeButNotEmptyAndTheNextCostsAnAdvert()
    {
        game.StartAdverts();
        game.OpenLobby();
        Rename("");
        Assert.Equal(SettingSave.NameDefault, SettingSave.playerData.PlayerName);

        // The refused empty name leaves the profile window open, so typing goes on without opening
        // it again.
        game.Type("Ada\tLovelace the First");
        game.Click("Save");
        // The tab is dropped and the rest is cut to 16 characters, the last of which is the space
        // after "the".
        Assert.Equal("AdaLovelace the ", SettingSave.playerData.PlayerName);

        Rename("Bo");
        // The second rename is held back until its advert has been watched.
        Assert.Equal("AdaLovelace the ", SettingSave.playerData.PlayerName);
        game.WatchAdvert();
        game.Restart();
        Assert.Equal("Bo", SettingSave.playerData.PlayerName);
    }

    [Fact]
    public void SwitchesAndLanguageHoldAfterARestart()
    {
        game.OpenLobby();
        // The earlier value is remembered so that the test does not depend on the default.
        var couldRotate = Settings.CanRotateCamera;
        foreach (var control in new[] { "Settings", "Music", "Rotate camera", "Language", "Deutsch" })
            game.Click(control);

        game.Restart();
        Assert.Equal(!couldRotate, Settings.CanRotateCamera);
        game.OpenLobby();
        var saved = SettingSave.playerData;
        // Pressing "Music" mutes the music alone, so sound effects and vibration must still be on.
        Assert.Equal((true, true, true, "de"), (AudioManager.Instance.CheckMute(), saved.SoundFx, saved.Vibrate, Localization.Current.Chosen.Code));
    }

    /// <summary>
    /// A 15 pixel swipe is too short to count, 300 pixels spin at 300 the other way, and 1100 are
    /// held to 1000. The last swipe is long enough but begins on a button, so it does nothing.
    /// </summary>
    [Theory]
    [InlineData(500, 450, 15, 0)]
    [InlineData(500, 450, 300, -300)]
    [InlineData(1200, 450, -1100, 1000)]
    [InlineData(200, 660, 300, 0)]
    public void ASwipeThatBeginsOffTheButtonsSpinsTheShowcase(float x, float y, float pixels, float speed)
    {
        game.OpenLobby();
        var from = new Vector2(x, y);
        game.Drag(from, from + new Vector2(pixels, 0), frames: 1);
        Assert.Equal(speed, Camera.Main.Node.Parent!.GetAllBelow<RotateShowCse>().Single(showcase => showcase.IsRunning).accel, tolerance: 8f);
    }

    private bool HasBadge(string button) => game.FindControl(button)!.Node.Children.Single(child => child.Name == "Badge").Active;

    private void Configure(string file, string json)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, file), json);
        game.Restart();
        game.Run(0.1f);
    }

    private void Rename(string name)
    {
        game.Click("Profile");
        // Sixteen presses empty the field, since that is the longest name it keeps.
        for (var i = 0; i < 16; i++)
            game.Press(Key.Backspace);
        game.Type(name);
        game.Press(Key.Enter);
    }
}
