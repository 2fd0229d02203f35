/*
 * Tests what holds for a round whatever its map: the countdown, the names on screen during it, the
 * freeze at the end, exact replay from a seed, frame rate measurement and release of memory. Most
 * tests enter a round through the fixture's Game, run it to the start signal and compare snapshots
 * of positions or screen texts. The replay test instead plays whole RoundRun games on threads of
 * its own.
 */
using MainGame.Playtest.Rounds;
using static MainGame.Tests.Game.Rounds.Screen;

namespace MainGame.Tests.Game.Rounds;

public sealed class GameManagerTests : RaceFixture
{
    /// <summary>
    /// A copied list in pool order, so two snapshots can be zipped to compare the same character at
    /// two moments.
    /// </summary>
    private static List<Vector3> Positions => [.. Pooler.Instance.allDinoPool.Select(character => character.Children[0].Position)];

    [Fact]
    public void NobodyMovesUntilGoAndTheClockRunsFromThen()
    {
        Game.EnterRound(Map.Race1, round: 2);
        // The key is held from before the start, so the player would move at once if the countdown
        // did not block input.
        Game.App.Input.ReportKey(Key.W, down: true);
        var (seats, began) = (Positions, Time.Now);

        // The texts are sampled mid-second, at 1.5, 2.5, 3.5 and 4.5 seconds, away from the
        // moments they change. The start follows at about 5, and until then the clock must stay at
        // 1:30.
        foreach (var (second, text) in ((string[])["ROUND 2", "3", "2", "1"]).Index())
        {
            Game.RunUntil(() => Time.Now - began > second + 1.5f);
            Assert.Contains(text, Game.Texts);
            Assert.Contains("1:30", Game.Texts);
        }

        Game.RunToGo();
        Assert.InRange(Time.Now - began, 4.95f, 5.1f);
        Assert.All(Positions.Zip(seats), pair => Assert.InRange((pair.First - pair.Second).Flat.Length(), 0, 0.01f));

        Game.Run(0.5f);
        // Half a second in, 89.5 seconds are left, and the display rounds them down.
        Assert.True(Game.Shows("GO!") && Game.Shows("1:29"));
        Game.Run(3);
        Assert.False(Game.Shows("GO!") || Game.Shows("ROUND 2"));
        Assert.All(Positions.Zip(seats), pair => Assert.True(pair.First.Z > pair.Second.Z + 3));
    }

    [Theory]
    [InlineData(Map.Race1)]
    [InlineData(Map.Race4)]
    [InlineData(Map.BlockParty)]
    public void TheCountdownLeavesThePlayersNameAndMarkerInSight(Map map)
    {
        var count = CountingWithNames(map);
        var name = Player.Node.GetBelow<Label3D>()!.Node.Position;
        // The two points stand for the name and for the marker half a unit above it.
        Assert.All([name, name + Vector3.Up * 0.5f], spot => Assert.False(count.ScreenRect.Contains(OnScreen(spot)), $"{count.ScreenRect} holds {OnScreen(spot)}"));
    }

    /// <summary>At a crowded start, the bots' names that would lie under the big numbers give way while they show, and only those.</summary>
    [Theory]
    [InlineData(Map.StatuesGame)]
    [InlineData(Map.Race1)]
    public void TheBotsNamesGiveWayToTheCountWhileItShows(Map map)
    {
        var count = CountingWithNames(map);
        var eye = Camera.Main.Node;
        // Only names more than one unit in front of the camera are kept, because a point behind it
        // has no meaningful place on the screen.
        var names = Bots.Select(bot => bot.Node.GetBelow<Label3D>()!).Where(name => (name.Node.Position - eye.Position).Dot(eye.Forward) > 1).ToList();
        var underCount = names.Where(name => count.ScreenRect.Contains(OnScreen(name.Node.Position))).ToList();
        // An empty list would let the next assertion pass without testing anything.
        Assert.NotEmpty(underCount);
        Assert.All(underCount, name => Assert.False(name.Enabled, $"{name.Text} lies under the count"));
        Assert.Contains(names.Except(underCount), name => name.Enabled);

        Game.RunToGo();
        Game.Run(2.5f);
        // With the count gone, the only reason left to hide a name is that it covers the player.
        Assert.All(names, name => Assert.Equal(!TextFollow.CoversPlayer(name.Node.Position), name.Enabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettledRoundOrALostConnectionFreezesEveryoneAndTheClock(bool settled)
    {
        Roster.forceOnline = true;
        Game.EnterRound(Map.Race1, Round.Final);
        Game.RunToGo();
        Game.Run(2);

        (GameManager.Instance.TimeOver, Device.Current.IsOnline) = (settled, settled);
        // Either the round is over with the device online, or it is still open with the device
        // offline. The wait gives the game time to notice.
        Game.Run(1.1f);
        // Being online again does not thaw the round: positions and clock must hold for the 90
        // frames that follow.
        Device.Current.IsOnline = true;

        var (positions, clock) = (Positions, GameManager.Instance.time);
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Step();
            Assert.Equal(positions, Positions);
        }

        Assert.Equal((clock, !settled), (GameManager.Instance.time, Game.Shows("Connection lost")));
    }

    [Fact]
    public void ASeedReplaysItsRoundExactlyBesideAnotherGameAndAfterOne()
    {
        // Each list of seeds is played on a thread of its own, one after another, and the threads run at once.
        static string[][] Play(params int[][] threads) => Task.WhenAll(threads.Select(seeds => Task.Factory.StartNew(
            () => seeds.Select(seed => new RoundRun(Map.Race1, Round.Final, seed).Play(PlayerMode.Auto).Hash).ToArray(),
            TaskCreationOptions.LongRunning))).Result;

        var alone = Play([7])[0][0];
        var together = Play([8, 7], [7]);

        // A different seed must give a different hash, or the equalities below would prove
        // nothing.
        Assert.NotEqual(alone, together[0][0]);
        Assert.Equal((alone, alone), (together[0][1], together[1][0])); // After seed 8 on the same thread, and beside both.
    }

    [Fact]
    public void TheAverageFrameRateIsOfThisRoundAloneAndZeroWithoutFrames()
    {
        // These eight seconds at mixed rates come before the round. Had they been counted, the
        // average would be off the 24 to 25 expected.
        Game.Run(5);
        Game.FramesPerSecond = 25;
        Game.Run(3);
        StartAlone();
        Assert.InRange(FPS.Instance.StopRecordAndGetAverageFPS(), 24, 25);

        // Stopping at once leaves no frame to average, and the result must be 0, not a failed
        // division.
        FPS.Instance.StartRecordFPS();
        Assert.Equal(0, FPS.Instance.StopRecordAndGetAverageFPS());
    }

    [Theory]
    [InlineData(Map.Race3)]
    [InlineData(Map.CrownSteal)]
    public void NothingOfARoundIsKeptAliveOnceTheNextSceneIsOpen(Map map)
    {
        var round = PlayedRound(map);
        Game.Open(ScenesManager.Menu);
        Game.Run(1);
        // The collection is forced after the menu has run for a second, so whatever still holds
        // the old root then is a real leak.
        GC.Collect();

        Assert.False(round.TryGetTarget(out _));
    }

    /// <summary>
    /// Inlining could leave a reference to the round's root in the test's own stack frame and keep
    /// it alive through the collection, so the method must stay a separate call and return only a
    /// weak reference.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Node> PlayedRound(Map map)
    {
        Roster.showName = true;
        Game.EnterRound(map, RoundEntry.FirstRoundOf(map));
        Game.RunToGo();
        Game.PlayFor(3);
        return new(SceneManager.Root);
    }

    /// <summary>Enters a first round with names on, up to the "2" of the countdown, which it returns.</summary>
    private Label CountingWithNames(Map map)
    {
        // Names are switched on before the round is entered, so that its characters are set up
        // with them.
        Roster.showName = true;
        Game.EnterRound(map, Round.First);
        Game.RunUntil(() => Game.Shows("2"));
        // Single also asserts that just one active label reads "2".
        return Stage.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(activeOnly: true)).OfType<Label>().Single(label => label.Text == "2");
    }
}
