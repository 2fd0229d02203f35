/*
 * Runs the loading screen before the first round, where a counter of players rises to the full
 * field and the map is then announced and opened. Both tests enter through Load1stPhase with
 * settings made beforehand. One follows the texts up to the map's scene; the other cuts the
 * connection while online play is demanded.
 */
namespace MainGame.Tests.Game.Match.Matchmaking;

public sealed class CountDownTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().WithEmptyMaps();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Map.BlockParty, 7, 13, 40)]
    [InlineData(Map.CrownSteal, 7, 13, 40)]
    [InlineData(Map.MemoryMatching, 7, 13, 40)]
    [InlineData(Map.SeeSaw, 14, 21, 50)]
    public void TheCounterRisesToTheFullFieldBeforeTheMapAppears(Map map, int fewest, int most, int field)
    {
        // A list with a single map leaves the rotation no choice, so the case knows which map will
        // come.
        PlayerDataManager.Instance.listSceneRound1 = [map.BuildIndex];
        Device.Current.IsOnline = false; // Of no account unless online play is demanded.
        ScenesManager.Instance.Load1stPhase();

        var counts = new List<string>();
        game.RunUntil(() =>
        {
            // New counter texts are added in order of appearance. ToList finishes the query, which
            // reads counts, before AddRange changes that list.
            counts.AddRange(game.Texts.Where(text => text.Contains('/')).Except(counts).ToList());
            return game.Shows("Starting!");
        });

        // The list holds 0/50 and then first to field, which is field - first + 2 entries. With a
        // field of 40 and 32 entries, first is 10.
        var first = field - counts.Count + 2;
        Assert.InRange(first, fewest, most);
        // The full sequence is compared, so a skipped number fails as well.
        Assert.Equal(["0/50", .. Enumerable.Range(first, field - first + 1).Select(count => $"{count}/{field}")], counts);
        Assert.True(game.Shows(map.Title) && game.Shows(map.Goal));
        Assert.InRange(game.RunUntil(() => game.SceneName == map.ToString()), 1.5, 1.6);
        Assert.True(PlayerPrefX.GetBool("IS_PLAY_FIRST_TIME"));
    }

    [Fact]
    public void ALostConnectionHoldsTheMapForGoodAndLeavesTheWayToTheMenu()
    {
        PlayerDataManager.Instance.forceOnline = true;
        ScenesManager.Instance.Load1stPhase();
        game.Run(0.5f);

        Device.Current.IsOnline = false;
        game.RunUntil(() => game.Shows("Connection lost"), withinSeconds: 1);
        // The connection returns, yet 15 seconds later the screen still holds and the status still
        // reads false: a loss is final here.
        Device.Current.IsOnline = true;
        game.Run(15);
        Assert.Equal(("LoadingScreen", false), (game.SceneName, NetworkChecking.Instance.GetInternetStatus()));

        game.Click("Back to menu");
        game.Run(3);
        Assert.Equal("Menu", game.SceneName);
    }
}
