namespace MainGame.Rounds.Soccer;

/// <summary>
/// What closes the stadium and lies beyond it: an outer wall in the two teams' colours with a tower at each corner, then a park of
/// copses, and green hills on the horizon. None of it is within reach of the play, so nothing here collides.
/// </summary>
internal static class Outskirts
{
    /// <summary>The outer wall's half sizes, just behind the backs of the side and end stands.</summary>
    public const float WallX = Stadium.SideStandX + 11.5f, WallZ = Stadium.EndStandZ + 13.5f;

    private const float WallHeight = 10, WallThickness = 1.6f, BandHeight = 1.8f;
    private const float TowerRadius = 4.2f, TowerHeight = 13, RoofHeight = 6;

    private const float CupSetBack = 16, CupScale = 2.1f;

    private static readonly Color Stone = Palette.Cream;
    public static readonly Color Grass = Color.Rgb(0x6FD38E);
    private static readonly Color[] Leaves = [Color.Rgb(0x2FB57A), Color.Rgb(0x4CC46A), Color.Rgb(0x1F9E86)];


    // The models are made once, for every visit to the stadium.
    private static readonly Mesh[] WallHalves = [WallHalf(-1), WallHalf(1)];
    private static readonly Mesh[] Towers = [Tower(Scoreboard.TeamColor(0)), Tower(Scoreboard.TeamColor(1))];
    private static readonly Mesh TheCup = Cup();
    private static readonly Mesh[] Copses = [.. Leaves.Select(Copse)];
    private static readonly Mesh[] Hills = [Hill(Color.Rgb(0x58C48C)), Hill(Color.Rgb(0x5AB3B0))];

    public static void Build(SceneryBatch scenery)
    {
        foreach (var half in WallHalves)
            scenery.Add(half, Vector3.Zero, Props.Distant);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            scenery.Add(Towers[z < 0 ? 0 : 1], new Vector3(x * WallX, 0, z * WallZ), Props.Distant);

        // The cup that the match is played for, over each end, where the camera looks on the way to a goal.
        foreach (var end in (int[])[-1, 1])
            scenery.Add(TheCup, Placement.At(new Vector3(0, 0, end * (WallZ + CupSetBack)), scale: new Vector3(CupScale)), Props.Gold, Palette.Sun);

        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(WallX + 2, 0, WallZ + 2)), seed: 3)
            .Strew(Copses, 30, distance: (4, 22), height: (0, 0), scale: (0.9f, 1.4f))
            .Strew(Hills, 22, distance: (110, 190), height: (-2, -2), scale: (0.8f, 1.6f));
    }

    /// <summary>Each half of the wall is in the colour of the team whose end it closes, under a cream coping and a coloured band.</summary>
    private static Mesh WallHalf(int end)
    {
        var paint = Scoreboard.TeamColor(end < 0 ? 0 : 1);
        var model = new MeshBuilder();
        foreach (var side in (int[])[-1, 1])
            Segment(model, new Vector3(side * WallX, 0, end * WallZ / 2), new Vector3(WallThickness, 0, WallZ), paint);
        Segment(model, new Vector3(0, 0, end * WallZ), new Vector3(2 * WallX, 0, WallThickness), paint);
        return model.Build();
    }

    private static void Segment(MeshBuilder model, Vector3 foot, Vector3 size, Color paint)
    {
        var coping = size with { X = size.X + 0.6f, Z = size.Z + 0.6f, Y = 0.7f };
        model.Add(Shapes.Box(size with { Y = WallHeight }), paint.Darker(0.1f), foot + Vector3.Up * WallHeight / 2)
            .Add(Shapes.Box(size with { X = size.X + 0.2f, Z = size.Z + 0.2f, Y = BandHeight }), Stone, foot + Vector3.Up * (WallHeight - 2.4f))
            .Add(Shapes.RoundedBox(coping, radius: 0.3f), Stone, foot + Vector3.Up * WallHeight);
    }

    private static Mesh Tower(Color paint) => new MeshBuilder()
        .Add(Shapes.Cylinder(TowerRadius, TowerHeight, rounding: 0.3f, segments: 14), Stone, Vector3.Up * TowerHeight / 2)
        .Add(Shapes.Cylinder(TowerRadius + 0.25f, 2, rounding: 0.2f, segments: 14), paint, Vector3.Up * (TowerHeight - 3))
        .Add(Shapes.Lathe([new(TowerRadius, -0.4f), new(TowerRadius + 0.8f, 0), new(0, RoofHeight)], segments: 14), paint, Vector3.Up * TowerHeight)
        .Add(Props.Flag(Palette.Sun), at: Vector3.Up * (TowerHeight + RoofHeight - 0.5f))
        .Build();

    /// <summary>A golden cup with two handles on a plinth, about fifteen units high.</summary>
    private static Mesh Cup()
    {
        Vector2[] bowl = [new(4, 0), new(4, 1.4f), new(1.6f, 2), new(0.9f, 3.4f), new(0.8f, 6), new(1.8f, 7.2f), new(4.6f, 9), new(6.2f, 12.5f), new(6.6f, 15), new(6, 15), new(0, 13)];
        var model = new MeshBuilder().Add(Shapes.Lathe(bowl, segments: 16));
        foreach (var side in (int[])[-1, 1])
            model.Add(Shapes.Torus(2.6f, 0.55f, segments: 18, sides: 6), at: new Vector3(side * 5.6f, 11, 0), turn: Vector3.Right * 90);
        return model.Build();
    }

    /// <summary>A low grassy knoll with three round trees on it.</summary>
    private static Mesh Copse(Color leaves) => new MeshBuilder()
        .Add(Props.Mound(6, 1.2f), Grass)
        .Add(Props.FarTree(leaves), at: new Vector3(0, 1, 0.8f), scale: new Vector3(1.3f))
        .Add(Props.FarTree(leaves.Lighter(0.12f)), at: new Vector3(-3.2f, 0.5f, -1.6f))
        .Add(Props.FarTree(leaves.Darker(0.08f)), at: new Vector3(3.4f, 0.4f, -1), scale: new Vector3(0.8f))
        .Build();

    private static Mesh Hill(Color color) => new MeshBuilder()
        .Add(Props.Mound(34, 24), color)
        .Add(Props.Mound(22, 15), color.Lighter(0.08f), new Vector3(26, 0, 8))
        .Build();
}
