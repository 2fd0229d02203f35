namespace MainGame.Rounds.BlockParty;

/// <summary>Hurdle Deck: a deck over a toy factory's ball pit, swept by rows of bricks that a giant robot sends up.</summary>
public static class BlockPartyScene
{
    private const float RiseZ = 22;
    private const float WaitingDepth = -42;
    private const float RunningHeight = 0.02f;

    /// <summary>Bots tell rows apart by how far along they are, so no two rise in quite the same place.</summary>
    private const float RiseStagger = 0.02f;

    /// <summary>How far the second row of a wave follows the first.</summary>
    private const float FollowDistance = 10;

    private static readonly Bounds Deck = new(Vector3.Up * -0.8f, new Vector3(14, 0.8f, 15));

    /// <summary>Bots look only three hurdles or gaps ahead at first, so the opening rows have one or two each.</summary>
    private static readonly string[][] Waves =
    [
        ["______________"],
        ["####......####"],
        ["_____####_____"],
        ["#....####....#"],
        ["______###....#"],
        ["#...##___##..#"],
        ["______________", "______________"],
        ["#..###..###..#"],
        ["___##...##____"],
        ["#...######___#"],
        ["###___##...###"],
        ["#..##____##..#"],
        ["______________", "##...####...##"],
    ];

    private static readonly Atmosphere Workshop = new()
    {
        Zenith = Color.Rgb(0x4B3AA8),
        Horizon = Color.Rgb(0xC7A6F5),
        Nadir = Color.Rgb(0x7A55D6),
        ToSun = new Vector3(-0.3f, 1, -0.3f),
        HazeStart = 45,
        HazeEnd = 240,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        BuildDeck(root, scenery);
        ToyFactory.Build(root, scenery);
        scenery.Flush();

        var round = new RoundScene(root, Map.BlockParty, Workshop);
        (round.Destinations.DestGetFunc, round.Destinations.StartZ) = (new BpDest(), Deck);
        round.Destinations.Destinations.AddRange(BuildWaves(root).GetAllBelow<MeshRenderer>()
            .Where(block => block.Node.Tag is Tags.Destination or Tags.BlankDestination).Select(block => new Destination(block)));
        (round.Camera.DefaultVerticalAngle, round.Camera.DefaultDistance, round.Camera.FollowPointFraming) = (22, 12, new Vector2(0, 1.2f));
        round.Populate(() => new BPAI());
    }

    private static void BuildDeck(Node root, SceneryBatch scenery)
    {
        scenery.Block(root, Deck.Center, Deck.Size, Color.Rgb(0x45D3C6), Surfaces.Checks with { CastsShadow = false }).Tag = Tags.StartingGround;
        var trim = Surfaces.Hazard with { Pattern = Pattern.Diagonals, PatternColor = Palette.Ink, CastsShadow = false };
        foreach (var side in (int[])[-1, 1])
        {
            scenery.Add(Shapes.RoundedBox(new Vector3(0.6f, 1.7f, Deck.Size.Z + 0.2f)), Deck.Center + Vector3.Right * side * (Deck.Max.X - 0.2f), trim, Palette.Sun);
            scenery.Add(Shapes.RoundedBox(new Vector3(Deck.Size.X - 1, 1.7f, 0.6f)), Deck.Center + Vector3.Forward * side * (Deck.Max.Z - 0.2f), trim, Palette.Sun);
            foreach (var end in (int[])[-1, 1])
                scenery.Add(Shapes.Cylinder(1.6f, 14), new Vector3(side * 10, -8, end * 11), Props.Distant, Palette.Violet);
        }
    }

    private static Node BuildWaves(Node root)
    {
        var manager = root.Child("Waves").Add(new ObstacleManager
        {
            movingSpeed = 6.5f,
            rotateSpeed = 0.25f,
            height = RunningHeight - ObstacleMover.RiseWhileTurning,
            materials = BlockRows.Paints,
        });
        var rows = 0;
        foreach (var plans in Waves)
        {
            var wave = manager.Node.Child("Wave");
            foreach (var (i, plan) in plans.Index())
            {
                var row = wave.Attach(BlockRows.Build(plan));
                row.LocalPosition = new Vector3(0, WaitingDepth - i * FollowDistance, RiseZ + rows++ * RiseStagger);
                row.LocalEulerAngles = new Vector3(-90, 180, 0);
                row.Add(new ObstacleMover(manager));
                row.Add(new FoldAway(fromZ: Deck.Min.Z - 2));
            }
        }

        return manager.Node;
    }
}
