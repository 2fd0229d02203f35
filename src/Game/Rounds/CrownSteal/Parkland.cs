namespace MainGame.Rounds.CrownSteal;

/// <summary>
/// The palace grounds between the moat and the wings: a bridge and an avenue of cypresses to each gate, round flower beds in
/// hedged borders, and rolling hills with copses beyond. All of it lies outside the fence, so nothing here collides.
/// </summary>
internal static class Parkland
{
    private const float AvenueWidth = 6, BridgeLength = Palace.MoatTo - Palace.MoatFrom + 3;

    private static readonly Color Path = Color.Rgb(0xD9CBFF);
    private static readonly Color Needles = Color.Rgb(0x1E9E6E);
    private static readonly Color[] Flowers = [Palette.Pink, Palette.Sun, Color.Rgb(0xC9A6FF), Palette.Coral];

    private static readonly Material Paving = new() { Pattern = Pattern.Tiles, PatternColor = Color.White.WithAlpha(0.5f), PatternSize = 2, CastsShadow = false, ReceivesShadow = false };
    private static readonly Material Blooms = Props.Distant with { Pattern = Pattern.Dots, PatternSize = 0.8f, PatternColor = Color.White.WithAlpha(0.45f) };

    // The models are made once, for every visit to the palace.
    private static readonly Mesh TheBridge = Bridge();
    private static readonly Mesh Cypress = CypressTree();
    private static readonly Mesh Bed = FlowerBed();
    private static readonly Mesh BedFlowers = Shapes.Disc(2.6f, segments: 16);
    private static readonly Mesh[] Hills = [Hill(Color.Rgb(0x5CCB96)), Hill(Color.Rgb(0x7BD98A))];
    private static readonly Mesh[] Mountains = [Range(Color.Rgb(0xB9A6FF)), Range(Color.Rgb(0x9C8CF5))];

    public static void Build(SceneryBatch scenery, float wingDistance)
    {
        var avenue = Shapes.Plane(new Vector2(AvenueWidth, wingDistance - Palace.MoatTo), cells: 2);
        for (var i = 0; i < 4; i++)
        {
            var bearing = 90f * i;
            scenery.Add(TheBridge, Placement.OnCircle((Palace.MoatFrom + Palace.MoatTo) / 2, bearing), Props.Distant);
            scenery.Add(avenue, Placement.OnCircle((Palace.MoatTo + wingDistance) / 2, bearing, height: 0.02f), Paving, Path);
            for (var along = Palace.MoatTo + 3; along < wingDistance - 6; along += 4.5f)
            {
                foreach (var side in (int[])[-1, 1])
                    scenery.Add(Cypress, Placement.OnCircle(along, bearing + side * Scalar.RadiansToDegrees * (AvenueWidth / 2 + 1.4f) / along), Props.Distant);
            }

            foreach (var side in (int[])[-1, 1])
            {
                var (at, color) = (bearing + side * 11, Flowers[(i + (side + 1) / 2) % Flowers.Length]);
                scenery.Add(Bed, Placement.OnCircle(Palace.MoatTo + 9, at), Props.Distant);
                scenery.Add(BedFlowers, Placement.OnCircle(Palace.MoatTo + 9, at, height: 0.35f), Blooms, color);
            }
        }

        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(wingDistance)), seed: 5)
            .Strew(Hills, 12, distance: (55, 120), height: (-1, -1), scale: (0.9f, 1.7f))
            .Strew(Mountains, 9, distance: (170, 230), height: (-2, -2), scale: (0.8f, 1.4f));
    }

    /// <summary>A low stone bridge along z with a railing each side, as long as the moat is wide.</summary>
    private static Mesh Bridge()
    {
        var model = new MeshBuilder().Add(Shapes.RoundedBox(new Vector3(AvenueWidth, 0.7f, BridgeLength), radius: 0.3f), Garden.Stone, Vector3.Up * 0.15f);
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * (AvenueWidth / 2 - 0.25f);
            model.Add(Shapes.RoundedBox(new Vector3(0.5f, 0.9f, BridgeLength), radius: 0.2f), Garden.Stone, new Vector3(x, 0.9f, 0));
            foreach (var end in (int[])[-1, 1])
                model.Add(Shapes.Sphere(0.45f, segments: 8), Palette.Pink, new Vector3(x, 1.7f, end * (BridgeLength / 2 - 0.3f)));
        }

        return model.Build();
    }

    private static Mesh CypressTree() => new MeshBuilder()
        .Add(Shapes.Cylinder(0.25f, 1, rounding: 0, segments: 5), Color.Rgb(0xB9774E), Vector3.Up * 0.5f)
        .Add(Shapes.Lathe([new(0, 0.6f), new(1, 1.4f), new(0.9f, 3.4f), new(0, 5.6f)], segments: 7), Needles)
        .Build();

    /// <summary>A round border of clipped hedge; the flowers inside are a disc in the bed's colour.</summary>
    private static Mesh FlowerBed() => Shapes.Torus(2.8f, 0.4f, segments: 16, sides: 4).Placed(Vector3.Up * 0.25f, scale: new Vector3(1, 0.8f, 1)).Painted(_ => Garden.Leaves);

    /// <summary>A ridge of three soft peaks with snowy tops, to close the view far beyond the hills.</summary>
    private static Mesh Range(Color rock)
    {
        Vector2[] slope = [new(1, 0), new(0.8f, 0.35f), new(0.45f, 0.75f), new(0.2f, 0.93f), new(0, 1)];
        Vector2[] cap = [new(0.42f, 0.78f), new(0.21f, 0.93f), new(0, 1.01f)];
        var model = new MeshBuilder();
        foreach (var (at, radius, height) in ((Vector3, float, float)[])[(new(0, 0, 0), 34, 46), (new(-38, 0, 8), 26, 32), (new(34, 0, 4), 28, 36)])
        {
            var size = new Vector3(radius, height, radius);
            model.Add(Shapes.Lathe(slope, segments: 9), rock, at, scale: size);
            model.Add(Shapes.Lathe(cap, segments: 9), Palette.Cream, at, scale: size * 1.01f);
        }

        return model.Build();
    }

    /// <summary>Two rounded hills with a copse on the slopes, each tree sunk a little into the ground under it.</summary>
    private static Mesh Hill(Color grass)
    {
        var model = new MeshBuilder()
            .Add(Props.Mound(22, 9), grass)
            .Add(Props.Mound(15, 6), grass.Lighter(0.08f), new Vector3(18, 0, 6));
        (Vector3 At, Color Leaves)[] copse =
        [
            (new(-3, 8.4f, 2), Color.Rgb(0x4FCB85)), (new(5, 8, -4), Color.Rgb(0xFF9CC2)), (new(-9, 6.8f, -6), Color.Rgb(0x2FB57A)),
            (new(2, 6.2f, 12), Color.Rgb(0xC9A6FF)), (new(16, 5.4f, 4), Color.Rgb(0x4FCB85)),
        ];
        foreach (var (at, leaves) in copse)
            model.Add(Props.FarTree(leaves), at: at, scale: new Vector3(1.6f));
        return model.Build();
    }
}
