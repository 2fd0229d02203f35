/*
 * Drives the scene director through a running game with empty maps and checks the order of a
 * match's maps, the delay before a change and the fate of competing requests. The tests share
 * ScenesManager.Instance with the game that the fixture starts, so that game has to exist before
 * the director is asked for anything.
 */
namespace MainGame.Tests.Game.Match;

public sealed class ScenesManagerTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().WithEmptyMaps();

    private static ScenesManager Director => ScenesManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMatchGoesThroughThreeMapsAndNoFurther()
    {
        Director.Load1stPhase();
        game.RunUntil(() => Director.GetSceneType() == SceneType.Loading);
        game.RunUntil(() => game.SceneName == "Race1");
        Assert.Equal(SceneType.Ingame, Director.GetSceneType());
        Assert.False(PlayerPrefX.GetBool(KeyGame.IS_COMPLETE_GUIDE));

        PlayerDataManager.Instance.PlayerEntry.Rank = 4;
        // The argument is a delay in seconds, hence the 2 to 2.1 measured below. The rank of 4 set
        // just before must be back to Unplaced once the next map opens.
        Director.LoadNextLevel(2);
        Assert.InRange(game.RunUntil(() => game.SceneName == "JumpClub"), 2, 2.1);
        Assert.Equal(Properties.Unplaced, PlayerDataManager.Instance.PlayerEntry.Rank);
        Assert.True(PlayerPrefX.GetBool(KeyGame.IS_COMPLETE_GUIDE));

        // The second pass asks for a fourth map and must change nothing.
        for (var request = 0; request < 2; request++)
        {
            Director.LoadNextLevel(0);
            game.Run(1);
            Assert.Equal(("Hexagon", 3), (game.SceneName, Director.currentRound));
        }

        Assert.Equal(3, Prefs.GetInt(GameEventTracker.RoundsStartedKey));
    }

    [Fact]
    public void OnlyTheFirstOfTwoDelayedChangesIsMade()
    {
        Director.LoadTransitScreenWait(3);
        Director.LoadEnding(1);

        Assert.InRange(game.RunUntil(() => game.SceneName != "Menu"), 3, 3.1);
        Assert.Equal(SceneType.KnockOut, Director.GetSceneType());
    }

    [Fact]
    public void AChangeDroppedForTheMenuDoesNotRideOnTheNextOne()
    {
        // If the menu left this request pending, it would come due after 3 seconds and beat the
        // ending, which waits 5.
        Director.LoadTransitScreenWait(3);
        Director.LoadMenu();
        Director.LoadEnding(5);

        game.RunUntil(() => game.SceneName != "Menu");
        Assert.Equal("GameFinish", game.SceneName);
    }
}
