namespace MainGame.Rounds.Soccer;

/// <summary>Two-Ball Cup: a stadium with a blue end and an orange end, two big balls, and five a side.</summary>
public static class SoccerScene
{
    private const int Gores = 8;

    /// <summary>How far to the side of a ball, and how far behind it, a bot goes round to, in step with the ball's size.</summary>
    private static readonly Vector2 ApproachOffset = new Vector2(1.6f, 1.5f) * BallController.Radius;

    private static readonly Vector3[] KickOff = [new(-8, BallController.Radius, 0), new(8, BallController.Radius, 0)];
    private static readonly Color[] GoreColors = [Palette.Cream, Palette.Coral, Palette.Cream, Palette.Sun, Palette.Cream, Palette.Mint, Palette.Cream, Palette.Violet];
    private static readonly Material Gloss = new() { Gloss = 0.7f };
    private static readonly Mesh BallLook = BuildBallLook();

    private static readonly Atmosphere MatchDay = new()
    {
        Zenith = Color.Rgb(0x3A8DFF),
        Horizon = Color.Rgb(0xE3F1FF),
        Nadir = Color.Rgb(0xB9A6FF),
        Sunlight = new Color(1.06f, 1.02f, 0.95f),
        HazeStart = 80,
        HazeEnd = 420,
    };

    /// <summary>Where the bots wander when they have lost sight of the balls.</summary>
    private static readonly Bounds PatrolArea = new(Vector3.Zero, new Vector3(Pitch.HalfWidth - 2, 1, Pitch.HalfLength - 3));

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        Pitch.Build(root, scenery);
        Stadium.Build(root, scenery, out var screens);
        scenery.Flush();

        var round = new RoundScene(root, Map.Soccer, MatchDay);
        var scoreboard = new Scoreboard(round.Hud);
        root.Child("EndMarkers").Add(new EndMarkers(scoreboard.AlongTheTop));
        var manager = new SoccerGameManager(round.Hud, scoreboard, screens)
        {
            confettiGoalBlue = Confetti(root, team: 0),
            confettiGoalOrange = Confetti(root, team: 1),
        };
        round.GameManager = manager;
        (round.Destinations.DestGetFunc, round.Destinations.StartZ) = (new SoccerDest(), PatrolArea);
        foreach (var spot in KickOff)
            round.Destinations.Destinations.Add(new Destination(AddBall(root, manager, spot)));
        (round.Camera.DefaultVerticalAngle, round.Camera.DefaultDistance) = (30, 12); // High enough to see over a ball.
        root.Child("KickOffView").Add(new KickOffView(round.Camera));
        var followers = new BallFollowers();
        round.Populate(() => new SoccerAI(followers));
    }

    /// <summary>A ball, then the points from which blue and orange players push it.</summary>
    private static MeshRenderer AddBall(Node root, SoccerGameManager manager, Vector3 spot)
    {
        var set = root.Child("BallSet", spot);
        var ball = set.Attach(new Node("Ball") { Tag = Tags.Ball, Layer = Layers.Props });
        var (left, right) = (Approaches(set, behind: -1), Approaches(set, behind: 1));
        ball.Add(new SphereCollider(BallController.Radius));
        var controller = new BallController(manager) { SlowDownImpact = 0.004f, MaxVelocity = 16, PushFactor = 60, LeftTargets = left, RightTargets = right };
        ball.Add(controller.rig);
        ball.Add(controller);
        return ball.Show(BallLook, Gloss);
    }

    private static Node Approaches(Node set, int behind)
    {
        var points = set.Child(behind < 0 ? "BlueApproach" : "OrangeApproach");
        foreach (var side in (int[])[1, -1])
            points.Child("Point", new Vector3(side * ApproachOffset.X, 0, behind * ApproachOffset.Y));
        return points;
    }

    /// <summary>A beach ball, in gores of colour and cream.</summary>
    private static Mesh BuildBallLook()
    {
        var outline = Enumerable.Range(0, 13).Select(i => MathF.PI * i / 12).Select(angle => new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * BallController.Radius).ToList();
        var gore = Shapes.Lathe(outline, segments: 3, degrees: 360f / Gores);
        var model = new MeshBuilder();
        for (var i = 0; i < Gores; i++)
            model.Add(gore, GoreColors[i], turn: Vector3.Up * 360f * i / Gores);
        foreach (var pole in (int[])[-1, 1])
            model.Add(Shapes.Sphere(0.32f, segments: 10), Color.White, Vector3.Up * pole * (BallController.Radius - 0.12f));
        return model.Build();
    }

    private static ParticleEmitter Confetti(Node root, int team)
    {
        // It goes up when the other team scores there, in their colours.
        var scorers = Scoreboard.TeamColor(1 - team);
        var goal = root.Child("GoalConfetti", new Vector3(0, 2, Pitch.GoalLineOf(team)));
        return goal.Add(new ParticleEmitter(ParticleStyles.Confetti with { Burst = 120, Colors = [scorers, scorers.Lighter(0.3f), Palette.Cream, Palette.Sun] }));
    }
}
