/*
 * Checks the daily quests from dealing and progress to claiming, saving and renewal at midnight.
 * The tests move the game's clock and restart the game, because a starting QuestManager takes up
 * the saved set or deals a new one. Deal saves a chosen set first, so a test need not depend on
 * what is dealt. Quests and Today look up the current instance at each use and so remain usable
 * after a restart.
 */
namespace MainGame.Tests.Game.Progress;

public sealed class QuestManagerTests : IDisposable
{
    private readonly GameDriver game = new();

    private static QuestManager Quests => QuestManager.Instance;
    private static IReadOnlyList<Quest> Today => Quests.GetListCurrentQuest();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryDayDealsTheLogInAndThreeKindsOfRisingDifficulty()
    {
        var kinds = new HashSet<QuestType>();
        // One day shows only a few quest types, so forty are dealt to let each value of QuestType
        // turn up for the last assertion.
        for (var day = 0; day < 40; day++)
        {
            Assert.Equal((QuestType.LogInTheGame, true), (Today[0].data.type, Today[0].CanBeClaimed));
            // Comparing with the enum's values in order demands one quest per difficulty, easiest
            // value first, after the log-in quest.
            Assert.Equal(Enum.GetValues<Difficult>(), Today.Skip(1).Select(quest => quest.data.difficult));
            Assert.Equal(QuestManager.MAX_QUEST_IN_DAY, Today.DistinctBy(quest => quest.data.type).Count());
            kinds.UnionWith(Today.Select(quest => quest.data.type));

            Quests.ClaimQuest(Today[0], null);
            game.Clock.Now += TimeSpan.FromDays(1);
            // Replacing the manager makes the new day's set come from its start-up, not from the
            // countdown running out.
            Quests.Node.Destroy();
            SceneManager.Root.Child("Quests").Add(new QuestManager(QuestManager.Table));
        }

        Assert.Equal(Enum.GetValues<QuestType>(), kinds.Order());
    }

    [Fact]
    public void CoinsCountUntilAQuestIsCompleteAndItIsClaimedOnce()
    {
        Deal("collect-100", "spend-200");
        var claims = 0;
        // Setting the balance does not count as collecting, and the refused payment of 500 does
        // not count as spending. The gain of 150 completes the first quest uncapped, so the later
        // 10 is ignored; the second quest stands at 40 of 200.
        CoinManager.Instance.SetCoin(60);
        CoinManager.Instance.SubtractCoin(500);
        CoinManager.Instance.SubtractCoin(40);
        CoinManager.Instance.PlusCoin(150);
        CoinManager.Instance.PlusCoin(10);
        // Both quests are claimed twice, yet only the completed one pays, and only once.
        foreach (var quest in Today.Concat(Today))
            Quests.ClaimQuest(quest, _ => claims++);
        game.Step();
        game.Restart();

        Assert.Equal(1, claims);
        Assert.Equal([(150, true), (40, false)], Today.Select(quest => (quest.status.currentAmount, quest.status.isClaimed)));
    }

    [Fact]
    public void AMapCountsOnceADay()
    {
        Deal("maps-4");
        // Map 11 comes before map 1 so that a plain substring search in the saved list, which
        // would find "1" inside "11", fails the test.
        foreach (var map in (string[])["11", "1", "11"])
            Quests.DoQuestWithUniqueMission(QuestType.PlayNDifferentMap, map);

        Assert.Equal(2, Today[0].status.currentAmount);
        Assert.Equal(",11,1", Prefs.GetString("DAILY_QUEST_LIST_ITEM_DID6"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-3, false)]
    public void TheEndOfTheCountdownBringsNewQuestsOnlyIfMidnightHasReallyPassed(int hoursMoved, bool renewed)
    {
        game.Clock.Now = new DateTimeOffset(2026, 3, 10, 23, 59, 57, TimeSpan.Zero);
        game.Restart();
        Quests.ClaimQuest(Today[0], null);
        // Three seconds remain on the countdown. Moved back three hours, the clock reads about
        // 21:00 when they run out, so the old set stays and three hours are left.
        game.Clock.Now += TimeSpan.FromHours(hoursMoved);

        game.Run(5);

        Assert.Equal(QuestManager.MAX_QUEST_IN_DAY, Today.Count);
        // The log-in quest was claimed above, so something is claimable only if a new set was
        // dealt.
        Assert.Equal(renewed, Quests.HasQuestNoClaimed());
        Assert.Equal(renewed ? 24 : 3, Quests.remainTimeSpan.TotalHours, tolerance: 0.01);
    }

    /// <summary>
    /// A set with no known quest left is replaced by a full one of four, but a single survivor is
    /// kept alone and not topped up.
    /// </summary>
    [Theory]
    [InlineData("", 4)]
    [InlineData("{broken", 4)]
    [InlineData("""{"listQuestStatus":[null,{"questId":"gone"}]}""", 4)]
    [InlineData("""{"listQuestStatus":[{"questId":"gone"},{"questId":"win-2"}]}""", 1)]
    public void QuestsThatLeftTheTableAreDroppedAndAnUnusableSetIsDealtAnew(string saved, int quests)
    {
        game.Restart(() => Prefs.SetString(KeyGame.DAILY_QUEST_SAVE, saved));

        Assert.Equal(quests, Today.Count);
    }

    /// <summary>
    /// The set is written during the restart so that the new manager finds it on starting.
    /// </summary>
    private void Deal(params string[] ids) => game.Restart(() => Prefs.SetRecord(
        KeyGame.DAILY_QUEST_SAVE, new DailyQuestSave { listQuestStatus = [.. ids.Select(id => new QuestStatus { questId = id })] }));
}
