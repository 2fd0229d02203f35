/*
 * Plays the memory round through a GameDriver and checks its timeline, its panels, and how the
 * player and the bots fare on them. A scene test calls Start first, which loads the round,
 * switches off the characters it does not want and runs to "GO!"; it then steps the game until the
 * manager reaches the state under test. The static helpers look up the live scene on each read, so
 * they mean something only once a round is loaded. The test of the bots' chances needs no round
 * and calls RateAnswerTrue directly.
 */
using MainGame.Playtest.Rounds;
using MainGame.Rounds.MemoryMatching;
using static MainGame.Rounds.MemoryMatching.MemoryMatchingManager;

namespace MainGame.Tests.Game.Rounds.MemoryMatching;

public sealed class MemoryMatchingTests : IDisposable
{
    private readonly GameDriver game = new();

    private static MemoryMatchingManager Stage => SceneManager.Find<MemoryMatchingManager>()!;
    private static List<MemoryTile> Tiles => [.. Stage.arrayMemoryTile.Cast<MemoryTile>()];
    private static List<MemoryMatchingAIController> Bots => [.. Pooler.Instance.Node.GetAllBelow<MemoryMatchingAIController>()];
    private static CharacterController Body => Pooler.Instance.Player.Get<ExamplePlayer>()!.Character;

    /// <summary>
    /// Runs after each test. The driver is closed first, so an error raised while it shuts down
    /// fails the test as well.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The index into the array is the turn. Turn 0 is capped at 0.95 in the first round and 0.99
    /// in later ones; after that the chance is 1 - turn / maxTurns, so turn 2 of 5 gives 0.6. The
    /// entries from maxTurns onward check that it stays at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(Round.First, 5, new[] { 0.95f, 0.8f, 0.6f, 0.4f, 0.2f, 0, 0 })]
    [InlineData(Round.First, 6, new[] { 0.95f, 5 / 6f, 4 / 6f, 3 / 6f, 2 / 6f, 1 / 6f, 0, 0 })]
    [InlineData(2, 4, new[] { 0.99f, 0.75f, 0.5f, 0.25f, 0, 0 })]
    [InlineData(Round.Final, 6, new[] { 0.99f, 5 / 6f, 4 / 6f, 3 / 6f, 2 / 6f, 1 / 6f, 0, 0 })]
    public void TheBotsGrowWorseTurnByTurnAndNeverBelowNothing(int round, int maxTurns, float[] chances)
    {
        foreach (var (turn, chance) in chances.Index())
            Assert.Equal(chance, RateAnswerTrue(round, maxTurns, turn), 5);
    }

    [Fact]
    public void EachTurnDealsOneMoreKindAndFlashesEightPanelsAtATime()
    {
        Start(withBots: false);
        for (var turn = 0; turn < 5; turn++)
        {
            game.RunUntil(() => Stage.CurrentState == State.Remember && Stage.CurrentTurn == turn, withinSeconds: 30);
            var kinds = Tiles.Select(tile => tile.memoryTileType).Distinct().Order().ToList();
            // Turn 0 deals 2 kinds, turn 1 deals 3 and so on, until the number of pictures caps
            // it.
            var dealt = Math.Min(2 + turn, maxMemoryTileType);
            Assert.Equal(dealt, kinds.Count);
            // The run may wrap past the last kind: with 6 pictures, 5, 0 and 1 would be a run of
            // three that starts at 5. As the count is already known to match, finding the whole
            // run rules out strays.
            Assert.Contains(kinds, kind => Enumerable.Range(0, dealt).All(k => kinds.Contains((kind + k) % maxMemoryTileType))); // A run of kinds.
            Assert.Contains(Stage.rightType, kinds);

            // A flash lasts many frames, so only the change from no faces to some is counted.
            // Starting from false also counts faces that are up in the very first frame.
            var (flashes, wasShowing) = (0, false);
            while (Stage.CurrentState == State.Remember)
            {
                var showing = Tiles.Count(tile => tile.meshFaceTile.Node.Active);
                Assert.Contains(showing, (int[])[0, 8]);
                Assert.All(Tiles, tile => Assert.Equal(tile.meshFaceTile.Node.Active, tile.colliderTile.Enabled));
                flashes += showing > 0 && !wasShowing ? 1 : 0;
                wasShowing = showing > 0;
                game.Step();
            }

            Assert.Equal(6, flashes);
        }
    }

    [Fact]
    public void EveryTurnKeepsItsTimelineHoweverManyPanelsGo()
    {
        Start(withBots: false);
        game.RunUntil(() => Stage.CurrentState == State.Remember, withinSeconds: 30);
        // The elements are evaluated in order and each wait starts where the last one stopped, so
        // they time Remember, RunToAnswer, ShowResult and the wait before the next Remember.
        // Swapping two of them would measure something else.
        var lasted = new[]
        {
            game.RunUntil(() => Stage.CurrentState == State.RunToAnswer),
            game.RunUntil(() => Stage.CurrentState == State.ShowResult),
            game.RunUntil(() => Stage.CurrentTurn == 1),
            game.RunUntil(() => Stage.CurrentState == State.Remember),
        };

        Assert.True(Stage.GetListAnswer(isRightAnswer: false).Count > 1);
        Assert.All(lasted.Zip((float[])[16.5f, 6, 2.5f, 1.5f]), pair => Assert.Equal(pair.Second, pair.First, 1.5f / 60));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenTheFloorGoesOnlyThePanelsWithTheAnnouncedPictureHold(bool onRightPanel)
    {
        Start(withBots: false, withPlayer: true);
        game.RunUntil(() => Stage.CurrentState == State.RunToAnswer, withinSeconds: 30);
        var asked = Stage.rightType;
        Assert.Equal(MemoryPictures.Art[asked], Stage.imgQuestion.Picture);
        Assert.True(Stage.goQuestionHolder.Active);
        Assert.All(Stage.listMemoryTileWall, screen => Assert.True(screen.meshFaceTile.Node.Active && screen.memoryTileType == asked));

        // This reads as (type == asked) == onRightPanel, so true picks a panel with the asked
        // picture and false picks one without it.
        var panel = Tiles.First(tile => tile.memoryTileType == asked == onRightPanel);
        Body.Motor.SetPosition(panel.Node.Position + Vector3.Up * 0.1f);
        game.RunUntil(() => Stage.CurrentState == State.ShowResult, withinSeconds: 7);
        Assert.False(Stage.goFloor.Active || Stage.goQuestionHolder.Active);
        Assert.All(Tiles, tile => Assert.Equal(tile.memoryTileType == asked, tile.Node.Active && tile.colliderTile.Enabled));

        // The result state lasts 2.5 s, so this looks just before the turn changes, when a player
        // on a wrong panel has had time to fall and be ranked.
        game.Run(2.4f);
        Assert.Equal(onRightPanel, PlayerDataManager.Instance.PlayerEntry.Rank == Properties.Unplaced);
        if (!onRightPanel)
            return;
        game.RunUntil(() => Stage.CurrentTurn == 1, withinSeconds: 1);
        Assert.True(Stage.goFloor.Active);
        // In the new turn the panels are back but their colliders are off, so it is the restored
        // floor that carries the characters.
        Assert.All(Tiles, tile => Assert.True(tile.Node.Active && !tile.colliderTile.Enabled));
    }

    [Fact]
    public void WhileTheResultShowsThePlayerCanNeitherRunNorJump()
    {
        Start(withBots: false, withPlayer: true);
        game.RunUntil(() => Stage.CurrentState == State.RunToAnswer, withinSeconds: 30);
        // Standing on a right panel keeps the player from falling, so any movement measured later
        // comes from the keys.
        Body.Motor.SetPosition(Tiles.First(tile => tile.memoryTileType == Stage.rightType).Node.Position + Vector3.Up * 0.1f);
        game.RunUntil(() => Stage.CurrentState == State.ShowResult, withinSeconds: 7);
        game.Run(0.2f);
        var from = Body.Node.Position;

        // D is never released. The same press that must do nothing during the result has to set
        // the player running as soon as the Wait state begins.
        game.App.Input.ReportKey(Key.D, down: true);
        game.Press(Key.Space);
        game.Run(1);

        Assert.True(Vector3.Distance(from, Body.Node.Position) < 0.05f, $"{Body.Node.Position - from}");
        game.RunUntil(() => Stage.CurrentState == State.Wait, withinSeconds: 2);
        game.Run(0.3f);
        Assert.True(Body.Node.Position.X - from.X > 1);
    }

    [Fact]
    public void BotsRunToOnePointOfAPanelEachTurnAndOneThatFallsIsOutForGood()
    {
        Start(withBots: true);
        var faller = Bots[0];
        // The spot lies ten units inside the pit's rim, so this bot drops before the first
        // question is asked.
        faller.Motor.SetPosition(new Vector3(GameShowStudio.PitRadius - 10, 0.1f, 0));
        game.Run(3);
        Assert.False(faller.Node.Parent!.Active || faller.properties.Alive);

        game.RunUntil(() => Stage.CurrentState == State.RunToAnswer, withinSeconds: 30);
        game.Run(3.5f); // Long enough for the idlest bot to have chosen.
        // Bots that are out have an inactive parent and are skipped. The destinations are kept as
        // they are now, to compare with those read later in the same turn.
        var chosen = Bots.Where(bot => bot.Node.Parent!.Active).ToDictionary(bot => bot, bot => bot.GetCurrentDestination());
        var onRight = chosen.Values.Count(point => Stage.GetListAnswer(isRightAnswer: true).Any(tile => IsOn(tile, point)));
        Assert.All(chosen.Values, point => Assert.Contains(Tiles, tile => IsOn(tile, point)));
        // On turn 0 a bot is right with a chance of 0.95, so the 80% floor leaves room for bad
        // luck: of 40 bots about 38 should be right, and 32 are enough.
        Assert.InRange(onRight, chosen.Count * 0.8f, chosen.Count);

        // This brings the time to 5 s of the 6 s allowed for running, so the turn is still the
        // same and no bot may have changed its mind.
        game.Run(1.5f);
        Assert.All(chosen, pair => Assert.Equal(pair.Value, pair.Key.GetCurrentDestination()));
    }

    [Fact]
    public void TheScreensBobThroughEveryState()
    {
        Start(withBots: false);
        var screen = Stage.listMemoryTileWall[0].Node;
        var (lowest, highest, states) = (float.MaxValue, float.MinValue, new HashSet<State>());
        while (Stage.CurrentTurn == 0)
        {
            game.Run(0.25f);
            (lowest, highest) = (MathF.Min(lowest, screen.Position.Y), MathF.Max(highest, screen.Position.Y));
            states.Add(Stage.CurrentState);
            // Checked on every sample, so a screen that drifts away fails at once and not only at
            // the end of the turn.
            Assert.InRange(Math.Abs(lowest - highest), 0, 5);
        }

        Assert.Equal(4, states.Count);
        Assert.InRange(highest, 5.4f, 5.5f);
        Assert.True(highest - lowest > 3);
    }

    /// <summary>
    /// Height is ignored, and a point exactly on the edge, half a unit from the centre, still
    /// counts.
    /// </summary>
    private static bool IsOn(MemoryTile tile, Vector3 point) =>
        MathF.Abs(point.X - tile.Node.Position.X) <= 0.5f && MathF.Abs(point.Z - tile.Node.Position.Z) <= 0.5f;

    /// <summary>Plays up to "GO!" with only some of the characters, so that nobody else falls or settles the round unasked.</summary>
    private void Start(bool withBots, bool withPlayer = false)
    {
        game.EnterRound(Map.MemoryMatching, Round.First);
        // The characters exist only once the round is entered, and they have to be off before the
        // run to "GO!" lets them move.
        if (!withBots)
            Pooler.Instance.Node.GetAllBelow<MemoryMatchingAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        Pooler.Instance.Player.Active = withPlayer;
        game.RunToGo();
    }
}
