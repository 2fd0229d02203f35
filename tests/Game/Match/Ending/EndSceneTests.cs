/*
 * Plays the screen after a match: payment for the place, the podium, the double reward, the prize
 * wheel, level-ups, quests and the ways out. EndMatchIn opens the screen for a place, and
 * ReachOffers also waits until the offers are up. Tests then press buttons, watch or skip adverts,
 * and compare coins, trophies, experience and level. The static properties look up the current
 * instances on each use, so they stay valid after a restart replaces the objects.
 */
using MainGame.Match.Ending;
using MainGame.Prompts;

namespace MainGame.Tests.Game.Match.Ending;

public sealed class EndSceneTests : IDisposable
{
    private const string Double = "Double reward";

    private readonly GameDriver game = new();

    private static int Coins => CoinManager.Instance.TotalCoin;
    private static PlayerData Player => PlayerDataManager.Instance.PlayerData;
    private static EndSceneScript Screen => SceneManager.Find<EndSceneScript>()!;

    /// <summary>
    /// Trophies are the old number plus the change: 0 + 18 = 18, and 100 - 4 = 96 for place 50.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 100, 18, "+18")]
    [InlineData(4, 0, 50, 17, "+17")]
    [InlineData(50, 100, 10, 96, "-4")]
    public void ThePlaceIsPaidAndSavedAtOnce(int place, int trophiesBefore, int coins, int trophies, string trophyText)
    {
        Player.SetTrophy(trophiesBefore);
        game.EndMatchIn(place);
        Assert.True(game.Shows($"#{place}!") && game.Shows(trophyText));
        // The first three places get VICTORY! where the others get their number without the
        // exclamation mark.
        Assert.Equal((place > 3, place <= 3), (game.Shows($"#{place}"), game.Shows("VICTORY!")));
        Assert.Equal(PlaceLook.Of(place).Figures, Screen.txtRankResult.Color);

        // The restart comes with nothing pressed or waited for, so what is read afterwards must
        // have been saved when the screen opened.
        game.Restart();
        Assert.Equal((coins, trophies), (Coins, Player.Trophy));
        Assert.True(Player.GetLevelDouble() > 1);
    }

    [Fact]
    public void BotsFillTheStepsRoundThePlayerAndNamesAreNeverTags()
    {
        var bots = PlayerDataManager.Instance.DinoList;
        (bots[0].BotName, bots[1].BotName) = ("Ann", "Bob");
        SettingSave.playerData.UpdateName("</color><b>{1}");
        // In second place the player stands between the first two bots, which take steps one and
        // three.
        game.EndMatchIn(2);

        var runs = Screen.Podium.listTxtNameTop.Select(label => RichText.Parse(label.Wording.Shown)).ToList();
        Assert.Equal(["Ann", "</color><b>{1}", "Bob"], runs.Select(name => string.Concat(name.Select(run => run.Text))));
        // The last run of a label is the name itself, and its colour sets the player apart from
        // the bots.
        Assert.Equal(["#FF4D83", "#29A6FF", "#FF4D83"], runs.Select(name => name[^1].Color?.Hex));
    }

    [Fact]
    public void TheDoubleRewardAndTheWheelEachPayOnceOnADoublePress()
    {
        ReachOffers(place: 45);
        PressTwice(Double);
        game.WatchAdvert();
        // Place 45 pays 10 coins and 10 experience, so one doubling makes 20 of each; a second
        // payment would show as 30 or more.
        Assert.Equal((20, 20), (Coins, Player.Exp));
        Assert.Null(game.FindControl(Double));

        // The prize is handed in directly, since a real spin ends on a random one. GOLD_X5 lifts
        // the coins to 5 x 20 = 100 and leaves experience at 20.
        Screen.OnSpinComplete(SpinnerDialog.SpinnerType.GOLD_X5);
        PressTwice("Claim");
        game.WatchAdvert();
        game.Run(8);
        Assert.Equal((100, 20), (Coins, Player.Exp));
        Assert.True(game.Shows("+100") && game.Shows("+20"));
        Assert.NotNull(game.FindControl("NEXT GAME"));
    }

    [Fact]
    public void AnOfferStaysOpenWhenItsAdvertIsOutOfReachOrSkipped()
    {
        ReachOffers(place: 45);
        Device.Current.IsOnline = false;
        game.Click(Double);
        Assert.Contains("ToastUI: No Internet Available", game.LogLines);

        Device.Current.IsOnline = true;
        game.Click(Double);
        // Skipping pays nothing, so the coins stay at the 10 for the place, and the button must
        // return for another try.
        game.SkipAdvert();
        game.Run(3);
        Assert.Equal(10, Coins);
        Assert.NotNull(game.FindControl(Double));
    }

    [Fact]
    public void TheWheelSpinsOnceAndItsPrizeIsTheOneUnderThePointer()
    {
        ReachOffers(place: 45);
        PressTwice("SPIN");
        // The wheel is read before the prize is announced, so the expected value comes from the
        // picture on screen and not from the result.
        game.Run(4.2f);
        var factors = Screen.spinnerDialog.wheelSpinner.SelfAndDescendants().OfType<Label>();
        // The pointer is at the top of the wheel, so the label with the greatest height on screen
        // names the prize.
        var topmost = factors.MaxBy(label => label.ScreenRect.Center.Y)!;
        // The image beside the factor tells the kind: a coin means gold.
        var isGold = topmost.Parent!.Children.OfType<Image>().Single().Picture == Icons.Coin;

        game.Run(1);
        Assert.Single(game.LogLines, line => line.StartsWith("Prize: "));
        Assert.Equal((topmost.Text, isGold), (Screen.txtFatorReward.Text, Screen.goGoldClaimer.Active));
        // The prize is up, but the way to refuse it is not offered yet.
        Assert.Null(game.FindControl("No thanks"));
        game.Click("No thanks");
        game.Click("Menu");
        AwaitNextScene();
        // The refused prize adds nothing to the 10 coins of place 45.
        Assert.Equal((ScenesManager.Menu, 10), (game.SceneName, Coins));
    }

    [Fact]
    public void TwoLevelsGainedBeforeThePanelOpensAreEachPaidOnce()
    {
        game.EndMatchIn(3);
        Player.Exp = 100; // Near enough to the next level for the doubled experience to reach it.
        game.Click(Double);
        game.WatchAdvert();
        // The panels come one after the other, 100 coins for level 2 and then 150 for level 3.
        foreach (var reward in new[] { "+100", "+150" })
        {
            game.RunUntil(() => game.FindControl("OK") is not null);
            Assert.Equal(reward, Screen.LevelUp.txtLevelUpGoldReward.Text);
            game.Click("OK");
        }

        game.Run(6);
        // The coins are 100 for the place, 100 for doubling it and the two level rewards. The
        // extra six seconds would reveal a third panel or a repeated payment.
        Assert.Equal((3, 100 + 100 + 100 + 150, false), (Player.Level, Coins, game.Shows("LEVEL UP!")));
    }

    [Fact]
    public void ALevelIsPaidAlsoToAPlayerWhoLeavesBeforeItsPanel()
    {
        ReachOffers(place: 19);
        Screen.OnSpinComplete(SpinnerDialog.SpinnerType.EXP_X3);
        game.Click("Claim");
        game.WatchAdvert();
        game.Click("Menu");
        AwaitNextScene();
        // The 20 coins are for place 19 and the 100 for level 2, paid although its panel was never
        // confirmed.
        Assert.Equal((2, 20 + 100), (Player.Level, Coins));
    }

    [Theory]
    [InlineData(3, 1, 1, 1)]
    [InlineData(15, 0, 1, 1)]
    [InlineData(20, 0, 0, 1)]
    [InlineData(21, 0, 0, 0)]
    public void ThePlaceCountsForTheQuestsThatItReaches(int place, params int[] progress)
    {
        // This has to come before the match ends, because it restarts the game to put the quests
        // in place.
        var quests = Today("win-2", "top15-2", "top20-2");
        game.EndMatchIn(place);
        // The limits are inclusive: place 15 counts for top15 and place 20 for top20, while 21
        // reaches none.
        Assert.Equal(progress, quests.Select(quest => quest.status.currentAmount));
    }

    [Fact]
    public void NextGameStartsOneMatchOnADoublePress()
    {
        var quest = Today("next-2").Single();
        ReachOffers(place: 45);
        Screen.OnSpinComplete(SpinnerDialog.SpinnerType.GOLD_X3);
        game.Click("No thanks");
        PressTwice("NEXT GAME");
        AwaitNextScene();
        // The quest's count of 1 shows that the second press started no further match.
        Assert.Equal((ScenesManager.Loading, 1), (game.SceneName, quest.status.currentAmount));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void OnlyTheBestTwoAreAskedForARating(int place, bool asked)
    {
        game.EndMatchIn(place);
        game.Run(5.4f);
        // The dialog stores the time it was last shown, so the key exists only if it opened.
        Assert.Equal(asked, Prefs.HasKey(RateMeDialog.LAST_TIME_SHOW_RATE));
    }

    [Fact]
    public void WithoutTheWheelTheWaysOnComeByThemselves()
    {
        // The file must be there before the restart, and UpdateConfigData then carries its values
        // to the player data before the match ends.
        File.WriteAllText(Path.Combine(game.DataFolder, RemoteConfig.FileName), """{ "enable_spinner_reward": false }""");
        game.Restart();
        game.Run(1);
        PlayerDataManager.Instance.UpdateConfigData();
        ReachOffers(place: 45);
        Assert.Null(game.FindControl("SPIN"));
        Assert.NotNull(game.FindControl("Menu"));
    }

    public void Dispose() => game.Dispose();

    private void ReachOffers(int place)
    {
        game.EndMatchIn(place);
        // Six seconds let the opening sequence pass and the offer buttons appear.
        game.Run(6);
    }

    private void PressTwice(string caption)
    {
        game.Run(0.5f);
        // The control is looked up once and clicked twice, so the second press hits the same
        // object even if the first has removed it from the screen.
        var button = game.FindControl(caption)!;
        game.Click(button);
        game.Click(button);
    }

    /// <summary>Makes these the day's quests.</summary>
    private IReadOnlyList<Quest> Today(params string[] questIds)
    {
        // Single throws on an id that is missing from the table or listed twice, so a renamed
        // quest fails here.
        var statuses = questIds.Select(id => Quest.Begin(QuestManager.Table.Single(data => data.questId == id)).status);
        game.Restart(() => Prefs.SetRecord(KeyGame.DAILY_QUEST_SAVE, new DailyQuestSave { listQuestStatus = [.. statuses] }));
        // Fetched after the restart, so these are the quests the new run loaded and their progress
        // can be watched live.
        return QuestManager.Instance.GetListCurrentQuest();
    }

    /// <summary>Closes the interstitial on the way, if there is one.</summary>
    private void AwaitNextScene() => game.RunUntil(() =>
    {
        // Looked for on each pass, since an advert may open at any moment before the scene
        // changes.
        if (game.FindControl(GameDriver.CloseAdvert) is { } close)
            game.Click(close);
        return game.SceneName != ScenesManager.GameFinish;
    });
}
