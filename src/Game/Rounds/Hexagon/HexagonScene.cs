namespace MainGame.Rounds.Hexagon;

/// <summary>Honeycomb Drop: a tower of melting layers, from honey down to blueberry, among giant flowers over a lily pond.</summary>
public static class HexagonScene
{
    public const float WaterLevel = -116;

    private const float LowestLayer = WaterLevel + 13;
    private const float LayerSpacing = 15;
    private const float StartAboveTop = 6;
    private const int StartSize = 2;

    /// <summary>From the top down.</summary>
    private static readonly (int Size, Color Color)[] Storeys =
    [
        (10, Color.Rgb(0xFFCB3D)), (9, Color.Rgb(0xFF8F3A)), (9, Color.Rgb(0xFF6F9F)),
        (9, Color.Rgb(0xC75CEB)), (9, Color.Rgb(0x8266FA)), (8, Color.Rgb(0x4A55D8)),
    ];

    private static readonly Atmosphere SummerNoon = new()
    {
        Zenith = Color.Rgb(0x35B6F2),
        Horizon = Color.Rgb(0xE4FBE6),
        Nadir = Color.Rgb(0x46D6DC),
        ToSun = new Vector3(-0.1f, 1, -0.12f),
        HazeStart = 24,
        HazeEnd = 260,
    };

    public static void Build(Node root)
    {
        var top = LowestLayer + (Storeys.Length - 1) * LayerSpacing;
        root.Attach(new Node("Start") { Tag = Tags.StartingGround, LocalPosition = Vector3.Up * (top + StartAboveTop) })
            .Add(new HexGrid(StartSize, HoneyCell.Template, HoneyCell.Glaze(Palette.Mint)) { StartingGround = true });
        foreach (var (depth, (size, color)) in Storeys.Index())
            root.Child("Layer", Vector3.Up * (top - depth * LayerSpacing)).Add(new HexGrid(size, HoneyCell.Template, HoneyCell.Glaze(color)));
        root.Child("Grids").Add(new GridsManager());
        BeeGarden.Build(root, top);

        var round = new RoundScene(root, Map.Hexagon, SummerNoon);
        (round.Camera.DefaultVerticalAngle, round.Camera.DefaultDistance, round.Camera.LowestY) = (31, 11.5f, LowestLayer - 3);
        round.Populate(() => new HexAI());
    }
}
