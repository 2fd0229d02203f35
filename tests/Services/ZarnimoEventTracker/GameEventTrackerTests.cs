/*
 * Checks the events written when a round starts and ends, including the numbered milestones. Each
 * test first stores how many rounds were started before, because the milestone number comes from
 * that count, and then compares what reached the analytics and attribution files.
 */
using MainGame.Platform.Attribution;

namespace MainGame.Tests.Services.ZarnimoEventTracker;

public sealed class GameEventTrackerTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The start itself is counted: 0 before gives milestone 001 and 99 gives 100, while 100 makes
    /// this the 101st round and gives none.
    /// </summary>
    [Theory]
    [InlineData(0, "start_level_001")]
    [InlineData(99, "start_level_100")]
    [InlineData(100, null)]
    public void OnlyTheFirstHundredRoundsAreMilestones(int startedBefore, string? milestone)
    {
        Prefs.SetInt(GameEventTracker.RoundsStartedKey, startedBefore);
        // Two and a half days are reported as 2, since only whole days count.
        game.Clock.Now += TimeSpan.FromDays(2.5);

        GameEventTracker.LogGamePlay(1, "Race1", "round1");
        GameEventTracker.LogGameOver("Race1", 1, rank: 1);

        var events = game.Events();
        Assert.Equal("""game_play {"level":"Race1","category":"round1","days":2}""", events[0]);
        Assert.Equal(milestone, events.SingleOrDefault(name => name.StartsWith("start_", StringComparison.Ordinal)));
        // A milestone round adds a start and a win event to game_play and game_over, making four.
        Assert.Equal(milestone is null ? 2 : 4, events.Count);
        Assert.Equal(milestone is not null, game.Events(LocalAttribution.FileName).Contains($"completed_level_{startedBefore + 1}"));
    }

    /// <summary>
    /// The places that qualify are 20, 10 and 3 for rounds one to three. A rank of 20 in round one
    /// therefore loses by result yet still earns the milestone.
    /// </summary>
    [Theory]
    [InlineData(1, 20, "Lose", true)]
    [InlineData(1, 21, "Lose", false)]
    [InlineData(2, 10, "Lose", true)]
    [InlineData(2, 11, "Lose", false)]
    [InlineData(3, 3, "Win", true)]
    [InlineData(3, 4, "Lose", false)]
    public void TheResultGoesByThePodiumAndTheMilestoneByQualifying(int round, int rank, string result, bool qualifies)
    {
        Prefs.SetInt(GameEventTracker.RoundsStartedKey, 7);

        GameEventTracker.LogGameOver("Planet", round, rank, fps: 58);

        var gameOver =
            $$"""game_over {"level":"Planet","category":{{round}},"progress":{{rank}},"result":"{{result}}","fps":58,"days":0}""";
        Assert.Equal(qualifies ? [gameOver, "win_level_007"] : [gameOver], game.Events());
    }
}
