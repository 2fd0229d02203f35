/*
 * Plays soccer rounds through a GameDriver and checks goals, places, the end of the round, the
 * bots' choice of ball, gravity and the camera. Most tests enter the round with the bots switched
 * off, then move a ball, a character or the clock to the state in question and read the outcome
 * from the managers, the player's entry and the texts on screen. Goals are made by putting a ball
 * below the goal height, and touches by calling the ball's hit handler directly. The order of
 * places is also tested alone, on made-up records.
 */
using MainGame.Playtest.Rounds;
using MainGame.Rounds.Soccer;

namespace MainGame.Tests.Game.Rounds.Soccer;

public sealed class SoccerTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// These look their objects up at each use and keep nothing, so they can be used as soon as a
    /// test has entered its round.
    /// </summary>
    private static SoccerGameManager Manager => SceneManager.Find<SoccerGameManager>()!;
    private static List<BallController> Balls => SceneManager.FindAll<BallController>();
    private static ExamplePlayer Player => Pooler.Instance.Player.Get<ExamplePlayer>()!;
    private static List<SoccerAI> Bots => Pooler.Instance.Node.GetAllBelow<SoccerAI>();
    private static Properties PlayerEntry => PlayerDataManager.Instance.PlayerEntry;

    /// <summary>
    /// The errors are read after the game is disposed, so one raised while it shuts down fails the
    /// test too.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Height alone makes the goal, and z picks the team: beyond the positive end team 0 scores,
    /// while the negative end and the very centre both count for team 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(Pitch.HalfLength + 2, 0)]
    [InlineData(-Pitch.HalfLength - 2, 1)]
    public void ABallThatDropsScoresForTheTeamThatAttacksThatEndAndComesBackAtTheCentre(float z, int scorers)
    {
        StartWithTheBotsOff();
        var ball = Balls[0];

        ball.PutAt(new Vector3(0, BallController.GoalHeight - 1, z));
        game.Run(0.1f);

        Assert.Equal(scorers == 0 ? [1, 0] : [0, 1], Manager.teamScore);
        Assert.True(game.Shows("No Name") && game.Shows("1"));
        // Three seconds cover the ball's return: by then it has to be within 1 of the centre and
        // no higher than the kick-off spot.
        game.Run(3);
        Assert.InRange(ball.Node.Position.Y, 0, BallController.KickOffSpot.Y);
        Assert.InRange(ball.Node.Position.Flat.Length(), 0, 1);
        Assert.False(ball.IsRespawningBall);
    }

    [Fact]
    public void TheLastToucherOfTheScoringTeamGetsTheGoalAndThePlaceThatGoesWithIt()
    {
        StartWithTheBotsOff();
        var (team, bot) = (Player.teamId, Bots.First(bot => bot.teamId == Player.teamId));
        var rival = Bots.First(other => other.teamId != team);

        // The player's touch counts, not the rival's that came after, nor a team-mate's that came before.
        Touch(Balls[0], bot.Node, team);
        Touch(Balls[0], Player.Node, team);
        Touch(Balls[0], rival.Node, 1 - team);
        Score(Balls[0], team);

        Assert.Equal(1, Manager.GetScoreRecord(Player.Node)!.score);
        Assert.Equal((1, 1, 1), (Manager.currentPlayerScored, Manager.currentPlayerRank, PlayerEntry.Rank));
        Assert.True(game.Shows(SettingSave.playerData.PlayerName));

        // A goal by the other team puts its scorer first, since the teams are level.
        Touch(Balls[1], rival.Node, 1 - team);
        Score(Balls[1], 1 - team);
        // Level teams are placed by index, so at 1-1 the five of team 0 take places 1 to 5 and the
        // best of team 1 comes sixth. With the player on team 1 the rival is first and the player
        // sixth; with the player on team 0 it is the other way round.
        var rivalFirst = team == 1;
        Assert.Equal(rivalFirst ? 6 : 1, PlayerEntry.Rank);
        Assert.Equal(rivalFirst ? 1 : 6, rival.AIController.properties.Rank);
        Assert.Equal(1, Manager.currentPlayerScored);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFourthGoalEndsTheRoundAndThePlayerSharesTheTeamsFate(bool playersTeamScores)
    {
        StartWithTheBotsOff();
        var team = playersTeamScores ? Player.teamId : 1 - Player.teamId;

        for (var goal = 1; goal <= SoccerGameManager.maxScoreFinishGame; goal++)
        {
            Assert.False(GameManager.Instance.TimeOver);
            // The two balls take turns, since the one that has just scored is still on its way
            // back to the centre.
            Score(Balls[goal % 2], team);
        }

        Assert.True(GameManager.Instance.TimeOver);
        // A goal reported after the end must change nothing, so the other team stays at 0.
        Manager.OnTeamScored(1 - team, lastToucher: null);
        Assert.Equal(0, Manager.teamScore[1 - team]);
        Assert.Equal(playersTeamScores, PlayerEntry.Alive);
        Assert.InRange(PlayerEntry.Rank, 1, Pooler.Instance.allDinoPool.Count);
        game.Run(2);
        Assert.Equal(!playersTeamScores, game.Shows("ELIMINATED!"));
    }

    [Fact]
    public void FromThreeSecondsInABallWithFewPlayersDrawsBotsFromACrowdedOneForFiveSeconds()
    {
        game.EnterRound(Map.Soccer, Round.First);
        game.RunToGo();
        var (first, second) = (BallAt(0), BallAt(1));
        // This stops just short of three seconds, to show that until then the bots simply follow
        // the ball they are crowded around.
        game.RunUntil(() => GameManager.Instance.time > 2.8f);
        foreach (var (i, bot) in Bots.Index())
            bot.AIController.Motor.SetPosition(first.Node.Position with { Y = 0.1f } + Vector3.OnCircle(3, 40 * i));
        game.Step();
        Assert.All(Bots, bot => Assert.Same(first, bot.ball));

        game.RunUntil(() => GameManager.Instance.time > 3.05f);
        // Just past three seconds, three bots are sent to the second ball and marked as forced to
        // follow it; the rest stay with the first.
        var sent = Bots.Where(bot => bot.IsForceFollow).ToList();
        Assert.Equal(3, sent.Count);
        Assert.All(sent, bot => Assert.Same(second, bot.ball));
        Assert.Equal(Bots.Count - 3, Bots.Count(bot => bot.ball == first));

        // The three are put back beside the first ball, where nearness would win them over again.
        // After 4.5 seconds their five are not yet up, so they must still hold to the second.
        foreach (var bot in sent)
            bot.AIController.Motor.SetPosition(first.Node.Position with { Y = 0.1f } + Vector3.Right * 3);
        game.Run(4.5f);
        Assert.All(sent, bot => Assert.Same(second, bot.ball));
    }

    [Fact]
    public void BlueIsDressedInBlueAndOrangeInOrangeFromWhereTheyStart()
    {
        game.EnterRound(Map.Soccer, Round.Final);
        var characters = Pooler.Instance.allDinoPool.Select(root => (root.Get<ITeamMember>()!.teamId, root.Children[0].Position.Z)).ToList();

        // The sign of z at the start decides the team: team 1 stands at zero or beyond, team 0 on
        // the negative side.
        Assert.All(characters, character => Assert.Equal(character.Z >= 0 ? 1 : 0, character.teamId));
        Assert.Equal(5, characters.Count(character => character.teamId == 0));
    }

    [Fact]
    public void TheBallsFallHarderThanUsualButOnlyInThisRound()
    {
        // Gravity is shared by all rounds, so it is noted before soccer changes it and compared
        // once a race has been entered.
        var usual = Physics.Gravity;
        game.EnterRound(Map.Soccer, Round.Final);
        game.RunToGo();
        Assert.Equal(new Vector3(0, -20, 0), Physics.Gravity);

        game.EnterRound(Map.Race1, Round.Final);
        Assert.Equal(usual, Physics.Gravity);
    }

    [Theory]
    [InlineData(5, Pitch.HalfLength + Pitch.GoalDepth - 1, 0, -1)] // Deep in a goal mouth, looking out.
    [InlineData(-5, -Pitch.HalfLength - Pitch.GoalDepth + 1, 0, 1)]
    [InlineData(Pitch.HalfWidth - 0.6f, 4, -1, 0)] // Backed up against the boards, looking in.
    [InlineData(-Pitch.HalfWidth + 0.6f, -12, 1, 0)]
    public void AtTheEdgeOfThePitchTheCameraStaysBackFromThePlayerAndAboveTheFans(float x, float z, float lookX, float lookZ)
    {
        StartWithTheBotsOff();
        Player.Character.Motor.SetPosition(new Vector3(x, 0.1f, z));
        Player.Character.Motor.SetRotation(Quaternion.Look(new Vector3(lookX, 0, lookZ)));
        Player.CharacterCamera.SetFollowTransform(Player.Character.CameraFollowPoint);
        game.Run(1.5f);

        // Pushed in close, the camera would fill the picture with the player and their name; among the fans, with fans.
        const float fanHeight = 1.5f;
        var eye = Camera.Main.Node.Position;
        // How far the camera is past the front of the side or end stands, whichever is more; zero
        // or less means that it is not over the seats.
        var intoTheStands = MathF.Max(MathF.Abs(eye.X) - Stadium.SideStandX, MathF.Abs(eye.Z) - Stadium.EndStandZ);
        // The height of the tier under the camera, counting the first as one step up: 1.5 tier
        // depths in gives floor(1.5) + 1 = 2 tier heights.
        var seats = intoTheStands <= 0 ? 0 : (MathF.Floor(intoTheStands / Stands.TierDepth) + 1) * Stands.TierHeight;
        Assert.InRange(Vector3.Distance(eye, Player.Character.CameraFollowPoint.Position), 0.8f * Player.CharacterCamera.DefaultDistance, float.MaxValue);
        Assert.True(eye.Y > seats + fanHeight, $"the camera is {eye.Y - seats} over the seats under it");
    }

    [Theory]
    [MemberData(nameof(Standings))]
    public void PlacesRunThroughTheLeadingTeamThenTheOther(int[] teamScore, (int, float)[][] records, string expected)
    {
        // Each record's node is named by team and position in the list, so "01" is the second
        // record of team 0.
        var teams = records.Select((team, t) => team.Select((record, i) => new ScoreRecord(new Node($"{t}{i}")) { score = record.Item1, time = record.Item2 }).ToList()).ToArray();

        Assert.Equal(expected, string.Join(' ', SoccerStandings.InOrder(teams, teamScore).Select(record => record.go.Name)));
    }

    /// <summary>
    /// The team with more goals goes first, and team 0 if they are level. Within a team more goals
    /// come first, then the later time: in the third case "11" scored at 9 and precedes "10", who
    /// scored at 3. Records equal in both keep their order.
    /// </summary>
    public static TheoryData<int[], (int, float)[][], string> Standings => new()
    {
        { [0, 0], [[(0, 1), (0, 1)], [(0, 1)]], "00 01 10" },
        { [1, 1], [[(0, 1), (1, 5)], [(1, 4)]], "01 00 10" },
        { [1, 2], [[(1, 2)], [(1, 3), (1, 9)]], "11 10 00" },
        { [2, 0], [[(0, 1), (1, 3), (1, 8)], [(0, 1)]], "02 01 00 10" },
    };

    /// <summary>
    /// The bots go off before "GO!" so that none of them can touch a ball; Bots still finds them
    /// afterwards, which the test of the last toucher relies on.
    /// </summary>
    private void StartWithTheBotsOff()
    {
        game.EnterRound(Map.Soccer, Round.First);
        Bots.ForEach(bot => bot.Node.Active = false);
        game.RunToGo();
        game.Run(1.1f);
    }

    /// <summary>
    /// Goes by the order of the destinations, which may differ from that of Balls.
    /// </summary>
    private static BallController BallAt(int i) => DestinationManager.Instance.Destinations[i].MeshRenderer.Node.Get<BallController>()!;

    private static void Touch(BallController ball, Node hitter, int team) => ball.OnHit(hitter, Vector3.Forward, ball.Node.Position, team);

    /// <summary>
    /// Waits until the ball is back in play, then drops it a tenth beyond the goal line of the
    /// other team, the end that this team attacks. Once the round is over, the count is no longer
    /// checked.
    /// </summary>
    private void Score(BallController ball, int team)
    {
        game.RunUntil(() => !ball.IsRespawningBall, withinSeconds: 4);
        var before = Manager.teamScore[team];
        ball.PutAt(new Vector3(0, BallController.GoalHeight - 1, Pitch.GoalLineOf(1 - team) * 1.1f));
        game.Run(0.1f);
        if (!GameManager.Instance.TimeOver)
            Assert.Equal(before + 1, Manager.teamScore[team]);
    }
}
