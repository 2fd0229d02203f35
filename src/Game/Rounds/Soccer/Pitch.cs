namespace MainGame.Rounds.Soccer;

/// <summary>
/// The field of play: striped turf inside glass boards, and at each end a goal whose floor is a grate that holds characters and
/// lets a ball drop into the net below. Blue defends the -z end and orange the +z end, and each end wears its team's colour.
/// </summary>
public static class Pitch
{
    public const float HalfWidth = 18;

    /// <summary>From the centre spot to a goal line.</summary>
    public const float HalfLength = 26;

    public const float MouthHalfWidth = 8.5f;
    public const float GoalDepth = 5.5f;
    public const float CrossbarHeight = 5.2f;

    /// <summary>The boards run straight to here, and then slant in to the posts, so that a ball in a corner rolls out toward the goal.</summary>
    private const float CornerFrom = 19;

    private const float BoardHeight = 1.1f;
    private const float GlassHeight = 5;
    private const float WallHeight = 9;
    private const float PitFloor = -8;
    private const float PostRadius = 0.28f;

    private static readonly Color TurfGreen = Color.Rgb(0x45C766);

    private static readonly Material Turf = new()
    {
        Pattern = Pattern.Stripes,
        PatternSize = 4.333f,
        PatternColor = Color.White.WithAlpha(0.28f),
        Gloss = 0.05f,
        CastsShadow = false,
    };

    private static readonly Material Paint = Material.Matte with { CastsShadow = false };
    private static readonly Material Glass = new() { Color = Color.White.WithAlpha(0.1f), Blending = Blending.Alpha, Gloss = 0.9f, CastsShadow = false, DoubleSided = true };

    private static readonly Material Netting = new()
    {
        Color = Color.White.WithAlpha(0.08f),
        Pattern = Pattern.Tiles,
        PatternSize = 0.5f,
        PatternColor = Color.White.WithAlpha(0.75f),
        Blending = Blending.Alpha,
        DoubleSided = true,
        CastsShadow = false,
        Gloss = 0,
    };

    /// <summary>A goal line, by the team that defends it.</summary>
    public static float GoalLineOf(int team) => team == 0 ? -HalfLength : HalfLength;

    public static void Build(Node root, SceneryBatch scenery)
    {
        KeepBallsOffTheGrates();
        root.Child("Ground", Vector3.Up * -0.5f).Add(new BoxCollider(new Vector3(2 * HalfWidth, 1, 2 * HalfLength)));
        scenery.Add(Shapes.Plane(new Vector2(2 * HalfWidth, 2 * HalfLength), cells: 4), Vector3.Zero, Turf, TurfGreen);
        Markings(scenery);
        foreach (var team in (int[])[0, 1])
        {
            var end = MathF.Sign(GoalLineOf(team));
            var kit = Scoreboard.TeamColor(team);
            Boards(root, scenery, end, kit);
            Goal(root, scenery, end, kit);
        }
    }

    /// <summary>Grates stop characters and nothing else.</summary>
    private static void KeepBallsOffTheGrates()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            if (layer != Layers.Characters)
                Physics.IgnoreLayerCollision(Layers.CharactersOnly, layer);
        }
    }

    private static void Markings(SceneryBatch scenery)
    {
        const float line = 0.3f, lift = 0.015f;
        scenery.Add(Shapes.Disc(8 + line / 2, segments: 64, holeRadius: 8 - line / 2), Vector3.Up * lift, Paint, Color.White);
        scenery.Add(Shapes.Disc(0.5f, segments: 16), Vector3.Up * lift, Paint, Color.White);
        scenery.Add(Shapes.Box(new Vector3(2 * HalfWidth, 0.01f, line)), Vector3.Up * lift, Paint, Color.White);
        foreach (var team in (int[])[0, 1])
        {
            var (goalLine, end) = (GoalLineOf(team), MathF.Sign(GoalLineOf(team)));
            const float boxHalfWidth = 10, boxDepth = 8;

            // The box in front of each goal is painted in the colour of the team that defends it.
            var box = new Vector3(0, lift / 2, goalLine - end * boxDepth / 2);
            scenery.Add(Shapes.Box(new Vector3(2 * boxHalfWidth, 0.01f, boxDepth)), box, Paint, Scoreboard.TeamColor(team).WithAlpha(1).Lighter(0.25f));
            scenery.Add(Shapes.Box(new Vector3(2 * boxHalfWidth, 0.012f, line)), new Vector3(0, lift, goalLine - end * boxDepth), Paint, Color.White);
            foreach (var side in (int[])[-1, 1])
                scenery.Add(Shapes.Box(new Vector3(line, 0.012f, boxDepth)), new Vector3(side * boxHalfWidth, lift, box.Z), Paint, Color.White);
            scenery.Add(Shapes.Box(new Vector3(2 * MouthHalfWidth, 0.012f, line)), new Vector3(0, lift, goalLine), Paint, Color.White);
        }
    }

    /// <summary>Low boards with glass over them, far higher than a ball bounces: straight along the sides, then slanting in to the posts.</summary>
    private static void Boards(Node root, SceneryBatch scenery, int end, Color kit)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Board(root, scenery, new Vector3(side * HalfWidth, 0, 0), new Vector3(side * HalfWidth, 0, end * CornerFrom), kit);
            Board(root, scenery, new Vector3(side * HalfWidth, 0, end * CornerFrom), new Vector3(side * MouthHalfWidth, 0, end * HalfLength), kit);
            Corner(scenery, side, end);
        }
    }

    /// <summary>Paving over the turf that the slanting boards cut off.</summary>
    private static void Corner(SceneryBatch scenery, int side, int end)
    {
        Vector2[] corners = [new(side * HalfWidth, end * CornerFrom), new(side * HalfWidth, end * HalfLength), new(side * MouthHalfWidth, end * HalfLength)];
        var middle = (corners[0] + corners[1] + corners[2]) / 3;
        var outline = corners.Select(corner => corner - middle).ToList();
        if (side * end < 0)
            outline.Reverse();
        scenery.Add(Shapes.Prism(outline, 0.04f, rounding: 0.01f), new Vector3(middle.X, 0.01f, middle.Y), Paint, Stadium.PavingOf(end));
    }

    private static void Board(Node root, SceneryBatch scenery, Vector3 from, Vector3 to, Color kit)
    {
        const float thickness = 0.5f;
        var (length, turn) = (Vector3.Distance(from, to), Quaternion.FromTo(Vector3.Forward, to - from));
        var (middle, across) = ((from + to) / 2, Vector3.Up.Cross(to - from).Normalized);
        var foot = middle + across * MathF.Sign(across.Dot(middle)) * thickness / 2; // The wall's face lies on the line, so that the pitch is as drawn.

        // The camera may pass behind the glass, to stop at the stands instead: a player backed up against the boards stays in view.
        var wall = root.Attach(new Node("Boards") { LocalPosition = foot + Vector3.Up * WallHeight / 2, Layer = Layers.Props });
        wall.Add(new BoxCollider(new Vector3(thickness, WallHeight, length + thickness)));
        wall.Rotation = turn;
        scenery.Add(Shapes.RoundedBox(new Vector3(thickness, BoardHeight, length + thickness), radius: 0.2f), Placement.Matrix(foot + Vector3.Up * BoardHeight / 2, turn, Vector3.One), color: kit);
        scenery.Add(Shapes.RoundedBox(new Vector3(thickness + 0.1f, 0.16f, length + thickness), radius: 0.07f), Placement.Matrix(foot + Vector3.Up * BoardHeight, turn, Vector3.One), color: Palette.Cream);
        scenery.Add(Shapes.Box(new Vector3(0.06f, GlassHeight - BoardHeight, length)), Placement.Matrix(foot + Vector3.Up * (BoardHeight + GlassHeight) / 2, turn, Vector3.One), Glass);
    }

    /// <summary>Posts and a bar, a net round a pit, and a grate over the pit at the height of the turf.</summary>
    private static void Goal(Node root, SceneryBatch scenery, int end, Color kit)
    {
        var (line, back) = (end * HalfLength, end * (HalfLength + GoalDepth));
        var middle = (line + back) / 2;
        var width = 2 * MouthHalfWidth;
        root.Attach(new Node("Grate") { LocalPosition = new Vector3(0, -0.25f, middle), Layer = Layers.CharactersOnly }).Add(new BoxCollider(new Vector3(width, 0.5f, GoalDepth)));
        root.Child("PitFloor", new Vector3(0, PitFloor - 0.5f, middle)).Add(new BoxCollider(new Vector3(width, 1, GoalDepth)));
        root.Prop("NetBack", new Vector3(0, (PitFloor + WallHeight) / 2, back + end * 0.25f), new BoxCollider(new Vector3(width + 1, WallHeight - PitFloor, 0.5f)));
        root.Prop("Roof", new Vector3(0, CrossbarHeight + 0.25f, middle), new BoxCollider(new Vector3(width + 1, 0.5f, GoalDepth)));
        root.Prop("OverTheBar", new Vector3(0, (CrossbarHeight + WallHeight) / 2, line + end * 0.25f), new BoxCollider(new Vector3(width, WallHeight - CrossbarHeight, 0.5f)));
        foreach (var side in (int[])[-1, 1])
        {
            root.Prop("NetSide", new Vector3(side * (MouthHalfWidth + 0.25f), (PitFloor + CrossbarHeight) / 2, middle), new BoxCollider(new Vector3(0.5f, CrossbarHeight - PitFloor, GoalDepth)));
            root.Prop("Post", new Vector3(side * MouthHalfWidth, CrossbarHeight / 2, line), new CylinderCollider(PostRadius, CrossbarHeight));
            scenery.Add(Shapes.Cylinder(PostRadius, CrossbarHeight, segments: 12), new Vector3(side * MouthHalfWidth, CrossbarHeight / 2, line), color: Color.White);
            scenery.Add(Shapes.Quad(new Vector2(GoalDepth, CrossbarHeight - PitFloor)), Placement.At(new Vector3(side * MouthHalfWidth, (CrossbarHeight + PitFloor) / 2, middle), new Vector3(0, 90, 0)), Netting);
        }

        scenery.Add(Shapes.Cylinder(PostRadius, width + 2 * PostRadius, segments: 12), Placement.At(new Vector3(0, CrossbarHeight, line), new Vector3(0, 0, 90)), color: Color.White);
        scenery.Add(Shapes.Quad(new Vector2(width, CrossbarHeight - PitFloor)), new Vector3(0, (CrossbarHeight + PitFloor) / 2, back), Netting);
        scenery.Add(Shapes.Quad(new Vector2(width, GoalDepth)).Placed(turn: Vector3.Right * 90), new Vector3(0, CrossbarHeight, middle), Netting);
        scenery.Add(Shapes.Quad(new Vector2(width, GoalDepth)).Placed(turn: Vector3.Right * 90), new Vector3(0, -0.05f, middle), Netting with { PatternSize = 0.9f, PatternColor = kit.WithAlpha(0.9f) });
        scenery.Add(Shapes.Box(new Vector3(width, 0.2f, GoalDepth)), new Vector3(0, PitFloor, middle), Paint, kit.Darker(0.35f));

        // The pit's walls, seen through the grate.
        foreach (var side in (int[])[-1, 1])
            scenery.Add(Shapes.Box(new Vector3(0.2f, -PitFloor, GoalDepth)), new Vector3(side * MouthHalfWidth, PitFloor / 2, middle), Paint, kit.Darker(0.2f));
        scenery.Add(Shapes.Box(new Vector3(width, -PitFloor, 0.2f)), new Vector3(0, PitFloor / 2, back), Paint, kit.Darker(0.2f));
        scenery.Add(Shapes.Box(new Vector3(width, -PitFloor, 0.2f)), new Vector3(0, PitFloor / 2, line), Paint, kit.Darker(0.1f));
    }
}
