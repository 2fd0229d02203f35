namespace MainGame.Rounds.Hexagon;

/// <summary>Honeycomb Drop: a tower of melting layers, from honey down to blueberry, among giant flowers over a lily pond.</summary>
public static class HexagonScene
{
    public const float WaterLevel = -116;

    private const float LowestLayer = WaterLevel + 18;
    private const float LayerSpacing = 15;
    private const float StartAboveTop = 6;
    private const int StartSize = 2;

    /// <summary>The same for every layer, so that a fall through any cell has another below it.</summary>
    private const int LayerSize = 9;

    /// <summary>From the top down.</summary>
    private static readonly Color[] Storeys =
        [Color.Rgb(0xFFD23F), Color.Rgb(0xFF963C), Color.Rgb(0xFF6F9F), Color.Rgb(0xD672F2), Color.Rgb(0xA088FF), Color.Rgb(0x6682FF)];

    private static readonly Atmosphere SummerNoon = new()
    {
        Zenith = Color.Rgb(0x35B6F2),
        Horizon = Color.Rgb(0xE4FBE6),
        Nadir = Color.Rgb(0x46D6DC),
        ToSun = new Vector3(-0.1f, 1, -0.12f),
        HazeStart = 24,
        HazeEnd = 330,
    };

    public static void Build(Node root)
    {
        var top = LowestLayer + (Storeys.Length - 1) * LayerSpacing;
        root.Attach(new Node("Start") { Tag = Tags.StartingGround, LocalPosition = Vector3.Up * (top + StartAboveTop) })
            .Add(new HexGrid(StartSize, HoneyCell.Template, HoneyCell.Glaze(Palette.Mint.Lighter(0.25f))) { StartingGround = true });
        foreach (var (depth, color) in Storeys.Index())
            root.Child("Layer", Vector3.Up * (top - depth * LayerSpacing)).Add(new HexGrid(LayerSize, HoneyCell.Template, HoneyCell.Glaze(color)));
        root.Child("Grids").Add(new GridsManager());
        BeeGarden.Build(root, top);

        var round = new RoundScene(root, Map.Hexagon, SummerNoon);
        round.Destinations.DestGetFunc = new HexDestinationGetter();
        (round.Camera.DefaultVerticalAngle, round.Camera.DefaultDistance, round.Camera.LowestY) = (29, 11.5f, WaterLevel + 3);
        round.Populate(() => new HexAI());
    }
}
