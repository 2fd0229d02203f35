namespace MainGame.Rounds.BlockParty;

/// <summary>Hurdle Deck: a deck over a toy factory's ball pit, swept by rows of bricks that a giant robot sends up.</summary>
public static class BlockPartyScene
{
    private const float RiseZ = 26;
    private const float WaitingDepth = -42;
    private const float RunningHeight = 0.02f;

    /// <summary>Bots tell rows apart by how far along they are, so no two rise in quite the same place.</summary>
    private const float RiseStagger = 0.02f;

    /// <summary>How far the second row of a wave follows the first.</summary>
    private const float FollowDistance = 10;

    private static readonly Bounds Deck = new(new Vector3(0, -0.8f, 1.5f), new Vector3(18, 0.8f, 18));

    /// <summary>Where everyone starts and the bots keep to. They overshoot when they turn or jump, so the deck reaches well beyond it.</summary>
    private static readonly Bounds StartZone = new(Deck.Center with { Z = 2 }, new Vector3(15, 0.7f, 12));

    /// <summary>
    /// From easy to hard. Bots look only three hurdles or gaps ahead at first, so the opening rows have one or two each;
    /// and they wait anywhere across a gap, so no gap reaches the deck's edge.
    /// </summary>
    private static readonly string[][] Waves =
    [
        ["__________________"],
        ["####..........####"],
        ["###.....##.....###"],
        ["###____________###"],
        ["###_____##.....###"],
        ["###.....##_____###"],
        ["__________________", "__________________"],
        ["####....##....####"],
        ["#####........#####"],
        ["_______####....###"],
        ["###____#...#___###"],
        ["###....#####______"],
        ["__________________", "######......######"],
        ["##...###..###...##"],
        ["____###....###____"],
        ["###...######...###"],
    ];

    private static readonly Color Teal = Color.Rgb(0x3CCBCB);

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
        ToyFactory.Build(root, scenery, RiseZ);
        scenery.Flush();

        var round = new RoundScene(root, Map.BlockParty, Workshop);
        (round.Destinations.DestGetFunc, round.Destinations.StartZ) = (new BpDest(), StartZone);
        round.Destinations.Destinations.AddRange(BuildWaves(root).GetAllBelow<MeshRenderer>()
            .Where(block => block.Node.Tag is Tags.Destination or Tags.BlankDestination).Select(block => new Destination(block)));
        (round.Camera.DefaultVerticalAngle, round.Camera.DefaultDistance, round.Camera.FollowPointFraming) = (21, 13, new Vector2(0, 1.2f));
        round.Populate(() => new BPAI());
    }

    private static void BuildDeck(Node root, SceneryBatch scenery)
    {
        scenery.Block(root, Deck.Center, Deck.Size, Teal, Surfaces.Checks with { CastsShadow = false });
        root.Prop("StartZone", StartZone.Center, new BoxCollider(StartZone.Size), Tags.StartingGround);
        PaintEmblem(scenery);
        var trim = Surfaces.Hazard with { Pattern = Pattern.Diagonals, PatternColor = Palette.Ink, CastsShadow = false };
        foreach (var side in (int[])[-1, 1])
        {
            scenery.Add(Shapes.RoundedBox(new Vector3(0.6f, 1.7f, Deck.Size.Z + 0.2f)), Deck.Center + Vector3.Right * side * (Deck.Max.X - 0.2f), trim, Palette.Sun);
            scenery.Add(Shapes.RoundedBox(new Vector3(Deck.Size.X - 1, 1.7f, 0.6f)), Deck.Center + Vector3.Forward * side * (Deck.Max.Z - 0.2f), trim, Palette.Sun);
            foreach (var end in (int[])[-1, 1])
                scenery.Add(Shapes.Cylinder(1.6f, 14), Deck.Center + new Vector3(side * 13, -7.2f, end * 13), Props.Distant, Palette.Violet);
        }
    }

    /// <summary>A star in a ring tells the player where the middle of the deck is.</summary>
    private static void PaintEmblem(SceneryBatch scenery)
    {
        var (middle, paint) = (Deck.Center with { Y = 0.02f }, Material.Toy with { CastsShadow = false });
        scenery.Add(Shapes.Disc(6.6f, segments: 48, holeRadius: 5.8f), middle, paint, Palette.Cream);
        scenery.Add(Shapes.Disc(5.8f, segments: 48), middle, paint, Color.Rgb(0x4FA8F0));
        scenery.Add(Shapes.Prism(Shapes.Outline(5, 4.8f, 2.3f), 0.06f, rounding: 0.02f), middle, paint, Palette.Cream);
    }

    private static Node BuildWaves(Node root)
    {
        var manager = root.Child("Waves").Add(new ObstacleManager
        {
            movingSpeed = 6,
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
                row.Add(new FoldAway(fromZ: Deck.Min.Z - 1));
            }
        }

        return manager.Node;
    }
}
