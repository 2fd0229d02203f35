/*
 * Checks the rules of the battle pass on managers made straight from its table, while a driven
 * game supplies the clock, coins and saved preferences. Load creates a new manager on each call,
 * so calling it again after a change shows what was saved instead of what the first manager
 * remembers. The cases cover levels, claims, the monthly turn and damaged saves, and the last test
 * checks the tables themselves.
 */
using MainGame.Lobby.Pass;

namespace MainGame.Tests.Game.Lobby.Pass;

public sealed class BattlePassManagerTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first tiers need 20, 30 and 40 experience. So 60 passes two tiers with 10 of 40 left
    /// over, a ratio of 0.25. At 1800 all 30 tiers are done, and further experience adds to the
    /// count but not to the level.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 0.95f, 19, 20)]
    [InlineData(20, 1, 0, 0, 30)]
    [InlineData(60, 2, 0.25f, 10, 40)]
    [InlineData(1800, 30, 1, 0, 0)]
    [InlineData(1900, 30, 1, 100, 0)]
    public void ExperienceReadiesEveryTierItReachesOnBothTracks(int exp, int level, float ratio, int gained, int needed)
    {
        Load().IncreaseExp(exp);

        var pass = Load();
        pass.GetElapseProgress(out var inLevel, out var toNext);
        Assert.Equal((level, ratio, gained, needed), (pass.GetCurrentLevel(), pass.GetCurrentLevelProgressRatio(), inLevel, toNext));
        // Each tier reached readies one reward on the free track and one on the other.
        Assert.Equal(2 * level, pass.GetCurrentBattlePass().Items.Count(item => item.CanBeClaimed));
    }

    [Fact]
    public void OnlyAReadyRewardOfTheNamedTrackPaysAndOnlyOnce()
    {
        var (pass, paid) = (Load(), new List<string>());
        pass.IncreaseExp(20);
        // With 20 experience the first tier is ready. The repeat, the unreached "free-03", the
        // ready "vip-01" from the other track and the unknown id must all pay nothing.
        foreach (var id in (string[])["free-01", "free-01", "free-03", "vip-01", "none"])
            pass.ClaimBattlePassItem(BattlePassType.Free, id, (item, _) => paid.Add(item.data.id));
        // A newly loaded manager must still know that the reward was claimed.
        Load().ClaimBattlePassItem(BattlePassType.Free, "free-01", (item, _) => paid.Add(item.data.id));

        Assert.Equal(["free-01"], paid);
        Assert.Equal(BattlePassManager.Table[0].rewardAmount, CoinManager.Instance.TotalCoin);
    }

    [Fact]
    public void TheFirstOfTheMonthStartsAnEmptySeason()
    {
        game.Clock.Now = new DateTimeOffset(2026, 12, 31, 23, 59, 58, TimeSpan.Zero);
        var pass = Load();
        pass.IncreaseExp(100);
        Assert.Equal(50, pass.GetCurrentSeason());

        // The clock starts two seconds before the new year, so this run crosses into January while
        // the manager is alive.
        game.Run(3.5f);

        Assert.Equal((51, 0, false), (pass.GetCurrentSeason(), pass.GetCurrentExp(), pass.HasItemNoClaim()));
        // The saved date is the end of the new season, the first of February.
        Assert.Equal(new DateTime(2027, 2, 1).Ticks, PlayerPrefX.GetLong("LAST_BATTLE_PASS_DATE"));
    }

    /// <summary>
    /// An empty or broken save gives a new season with all 60 rewards, 30 tiers on two tracks. In
    /// the last case the unknown id and the null are dropped, leaving one reward, and the 70
    /// experience is kept.
    /// </summary>
    [Theory]
    [InlineData("", 60, 0)]
    [InlineData("[broken", 60, 0)]
    [InlineData("""{"listStatusFree":[{"id":"gone"},null,{"id":"free-02"}],"currentExp":70}""", 1, 70)]
    public void RewardsThatLeftTheTableAreDroppedAndAnUnusableSeasonStartsAnew(string saved, int rewards, int exp)
    {
        Load();
        Prefs.SetString(KeyGame.BATTLE_PASS_SAVE, saved);

        var season = Load().GetCurrentBattlePass();

        Assert.Equal((rewards, exp), (season.Items.Count(), season.currentExp));
    }

    [Fact]
    public void BothTracksHaveEveryTierAndAPlayerWhoSkipsTheHardQuestsStillFinishesInAMonth()
    {
        Assert.All(BattlePassManager.Table.GroupBy(data => data.type), track =>
            Assert.Equal(Enumerable.Range(1, 30), track.DistinctBy(data => data.id).Select(data => data.tier)));

        // Each pairing of static flag and difficulty counts as one daily slot, and the cheapest
        // quest of each is summed, which gives the worst day for a player who leaves out hard
        // quests.
        var leanestDay = QuestManager.Table.Where(quest => quest.difficult != Difficult.Hard)
            .GroupBy(quest => (quest.isStatic, quest.difficult)).Sum(slot => slot.Min(quest => quest.expReward));
        Assert.True(30 * leanestDay >= BattlePassHelpers.LevelExpRequires[^1]);
    }

    private static BattlePassManager Load()
    {
        var node = new Node("Pass");
        node.KeepAcrossScenes();
        return node.Add(new BattlePassManager(BattlePassManager.Table));
    }
}
