namespace MainGame.Rounds.DoorDashCastle;

/// <summary>The building blocks of the toy castle. Each stands on its origin.</summary>
public static class CastleModels
{
    public const float DoorWidth = 4.8f;
    public const float DoorHeight = 6.6f;
    public const float PillarRadius = 0.85f;
    public const float BayWidth = 6.4f;
    public const float WallHeight = 8;
    public const float WallThickness = 1;

    private const float ArchRadius = DoorWidth / 2;
    private const float ArchSpring = DoorHeight - ArchRadius;
    private const int ArchSteps = 10;

    public static readonly Color Stone = Color.Rgb(0xFFE9CC);
    public static readonly Color Trim = Color.Rgb(0xB9A2FF);
    public static readonly Color Grass = Color.Rgb(0x7ADB6E);

    public static readonly Material Masonry = new() { Pattern = Pattern.Tiles, PatternSize = 1.6f, PatternColor = Color.Rgb(0xD9A6A0).WithAlpha(0.55f), Gloss = 0.1f };
    public static readonly Material Planks = new() { Pattern = Pattern.Stripes, PatternSize = 1.2f, PatternColor = Color.White.WithAlpha(0.16f) };

    /// <summary>The left half of a door about its own middle, alike from both sides so that, turned round, it is also the right half.</summary>
    public static readonly Mesh Leaf = Shapes.Prism(LeafOutline(), height: 0.45f, rounding: 0.09f)
        .Map(vertex => vertex with { Uv = new Vector2(vertex.Uv.Y, vertex.Uv.X + 0.3f) })
        .Placed(turn: Vector3.Right * -90);

    /// <summary>The straps and the ring that go with <see cref="Leaf"/>. The ring is too small to see from afar.</summary>
    public static readonly Mesh Fittings = Straps()
        .Add(Shapes.Torus(0.33f, 0.09f, segments: 10, sides: 4), Palette.Sun, new Vector3(0.62f, -0.8f, 0), Vector3.Right * 90, new Vector3(1, 4, 1))
        .Build().WithCoarse(Straps().Build());

    /// <summary>A banner with a swallowtail, hung by its top edge: two and a half units wide and nine long.</summary>
    public static readonly Mesh Banner = Shapes.Prism([new(-1.3f, 4.5f), new(-1.3f, -4.5f), new(0, -2.9f), new(1.3f, -4.5f), new(1.3f, 4.5f)], height: 0.2f, rounding: 0)
        .Placed(Vector3.Up * -4.5f, Vector3.Right * -90);

    public static readonly Mesh Merlon = Props.Block(new Vector3(1.3f, 1.1f, 1.3f), radius: 0.22f);

    /// <summary>The masonry over one doorway.</summary>
    public static readonly Mesh Spandrel = TwoFaced(new MeshBuilder().AddGrid(ArchSteps + 3, 2, (column, row) =>
    {
        var arch = OnArch(Math.Clamp(column - 1, 0, ArchSteps));
        var point = new Vector2(column is 0 or ArchSteps + 2 ? MathF.Sign(arch.X) * BayWidth / 2 : arch.X, row == 0 ? arch.Y : WallHeight);
        return new Vertex(new Vector3(point, -WallThickness / 2), -Vector3.Forward, point);
    }).Build());

    /// <summary>The arch round one doorway, and the battlement above it.</summary>
    public static readonly Mesh Crown = new MeshBuilder()
        .Add(Shapes.Torus(ArchRadius + 0.25f, 0.36f, ArchSteps, sides: 6, degrees: 180), Trim, Vector3.Up * ArchSpring, Vector3.Right * -90, new Vector3(1, 2.3f, 1))
        .Add(Props.Block(new Vector3(BayWidth, 0.55f, 1.6f)), Trim, Vector3.Up * WallHeight)
        .Add(Merlon, Stone, new Vector3(-1.1f, WallHeight + 0.7f, 0))
        .Add(Merlon, Stone, new Vector3(1.1f, WallHeight + 0.7f, 0))
        .Build();

    /// <summary>A round tower with a collar, a pointed roof and a golden ball.</summary>
    public static Mesh Tower(float radius, float height, Color roof, int segments = 14) => new MeshBuilder()
        .Add(Shapes.Lathe([new(radius, 0), new(radius, height)], segments), Stone)
        .Add(Shapes.Lathe([new(radius, -0.5f * radius), new(1.22f * radius, -0.25f * radius), new(1.22f * radius, 0.1f)], segments), Trim, Vector3.Up * height)
        .Add(Shapes.Lathe([new(1.1f, 0), new(1.42f, 0.08f), new(0.85f, 0.75f), new(0.35f, 1.6f), new(0, 2.5f)], segments), roof, Vector3.Up * height, scale: new Vector3(radius))
        .Add(Shapes.Sphere(0.12f * radius + 0.12f, segments: 6), Palette.Sun, Vector3.Up * (height + 2.45f * radius))
        .Build();

    /// <summary>A tower with windows all round and a flag.</summary>
    public static Mesh WatchTower(float radius, float height, Color roof)
    {
        var model = new MeshBuilder().Add(Tower(radius, height, roof)).Add(Props.Flag(Palette.Sun), at: Vector3.Up * (height + 2.4f * radius), scale: new Vector3(radius / 4.5f));
        var window = Shapes.Capsule(0.22f, 0.85f, segments: 6).Placed(new Vector3(0, 0, -0.93f), scale: new Vector3(1, 1, 0.6f));
        for (var turn = 0; turn < 360; turn += 90)
            model.Add(window, Palette.Violet.Darker(0.4f), Vector3.Up * (height - 1.3f * radius), Vector3.Up * turn, new Vector3(radius));
        return model.Build();
    }

    private static MeshBuilder Straps() => new MeshBuilder()
        .Add(Shapes.Box(new Vector3(1.7f, 0.3f, 0.56f)), Palette.Ink.Lighter(0.2f), new Vector3(-0.32f, -2.2f, 0))
        .Add(Shapes.Box(new Vector3(1.7f, 0.3f, 0.56f)), Palette.Ink.Lighter(0.2f), new Vector3(-0.32f, 0.8f, 0));

    private static Vector2 OnArch(int step)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * step / ArchSteps);
        return new Vector2(-cos * ArchRadius, ArchSpring + sin * ArchRadius);
    }

    private static Vector2[] LeafOutline()
    {
        Vector2[] corners = [new(-ArchRadius, 0), Vector2.Zero, .. Enumerable.Range(0, ArchSteps / 2 + 1).Reverse().Select(OnArch)];
        return [.. corners.Select(corner => corner - new Vector2(-ArchRadius, DoorHeight) / 2)];
    }

    private static Mesh TwoFaced(Mesh front) => new MeshBuilder().Add(front).Add(front, turn: Vector3.Up * 180).Build();
}
