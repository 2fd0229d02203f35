namespace MainGame.Scenery;

/// <summary>Small models that furnish many places. Each stands on its origin unless it floats.</summary>
public static class Props
{
    /// <summary>For what lies far from the play: it neither casts nor catches shadows, which makes it cheap.</summary>
    public static readonly Material Distant = new() { Gloss = 0.15f, CastsShadow = false, ReceivesShadow = false };

    public static readonly Material Vapour = Distant with { Gloss = 0, Glow = 0.5f };

    public static readonly Material Gold = new() { Gloss = 0.7f, Glow = 0.45f, CastsShadow = false };

    /// <summary>About 0.6 units across, with the middle of its band at the origin.</summary>
    public static readonly Mesh Crown = CrownOf(segments: 8).WithCoarse(CrownOf(segments: 4));

    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 12);
    private static readonly Mesh FewFaces = Shapes.Sphere(1, segments: 6);

    /// <summary>A box with rounded edges up close and sharp ones from afar, where the rounding is too small to see.</summary>
    public static Mesh Block(Vector3 size, float radius = 0.2f) => Shapes.RoundedBox(size, radius).WithCoarse(Shapes.Box(size));

    /// <summary>About ten units long.</summary>
    public static readonly Mesh Cloud = new MeshBuilder()
        .Add(Ball, at: new Vector3(0, 0.6f, 0), scale: new Vector3(2.7f, 2.2f, 2.4f))
        .Add(Ball, at: new Vector3(-2.9f, 0, 0.3f), scale: new Vector3(2.2f, 1.5f, 1.9f))
        .Add(Ball, at: new Vector3(2.8f, 0.1f, -0.2f), scale: new Vector3(2.3f, 1.7f, 2))
        .Add(Ball, at: new Vector3(0.5f, -0.4f, -1.7f), scale: new Vector3(2.4f, 1.2f, 1.7f))
        .Build();

    /// <summary>A party balloon whose string is three units long.</summary>
    public static Mesh Balloon(Color color) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.025f, 3, rounding: 0, segments: 4), Color.White, Vector3.Up * 1.5f)
        .Add(Shapes.Cone(0.42f, 0.72f, 1.7f, segments: 14), color, Vector3.Up * 3.8f)
        .Build();

    /// <summary>About ten units high, in stripes of a colour and cream.</summary>
    public static Mesh HotAirBalloon(Color color)
    {
        const int gores = 10;
        Vector2[] outline = [new(0.9f, 2.4f), new(2, 3.8f), new(3.2f, 5.6f), new(3.5f, 7), new(3.1f, 8.5f), new(1.9f, 9.7f), new(0, 10.2f)];
        var gore = Shapes.Lathe(outline, segments: 2, degrees: 360f / gores);
        var model = new MeshBuilder().Add(Shapes.Cylinder(0.6f, 0.9f, segments: 8, topRadius: 0.8f), Palette.Orange.Darker(0.25f), Vector3.Up * 0.45f);
        for (var i = 0; i < gores; i++)
        {
            model.Add(gore, i % 2 == 0 ? color : Palette.Cream, turn: Vector3.Up * 360f * i / gores);
            if (i % 3 == 0)
                model.Add(Shapes.Box(new Vector3(0.07f, 1.6f, 0.07f)).Placed(new Vector3(0.78f, 1.65f, 0)), Palette.Cream, turn: Vector3.Up * 360f * i / gores);
        }

        return model.Build();
    }

    /// <summary>About four units high.</summary>
    public static Mesh Tree(Color leaves) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.35f, 2, rounding: 0, segments: 6, topRadius: 0.22f), Color.Rgb(0xB9774E), Vector3.Up)
        .Add(Ball, leaves, Vector3.Up * 2.9f, scale: new Vector3(1.5f, 1.35f, 1.5f))
        .Add(Ball, leaves.Lighter(0.18f), new Vector3(0.8f, 2.3f, -0.6f), scale: new Vector3(0.9f))
        .Build();

    /// <summary>A round tree of few faces, about five units high, for parks and hills seen from afar.</summary>
    public static Mesh FarTree(Color leaves) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.35f, 2.2f, rounding: 0, segments: 5, topRadius: 0.25f), Color.Rgb(0xB9774E), Vector3.Up * 1.1f)
        .Add(FewFaces, leaves, Vector3.Up * 3.2f, scale: new Vector3(1.7f, 1.5f, 1.7f))
        .Build();

    /// <summary>A floating lump of ground, five units in radius, whose flat top is at the origin.</summary>
    public static Mesh Island(Color top, Color rock) => new MeshBuilder()
        .Add(Shapes.Cylinder(5, 1.1f, rounding: 0.5f, segments: 16), top, Vector3.Up * -0.55f)
        .Add(Shapes.Lathe([new(0, -6.2f), new(1.2f, -5.4f), new(2.2f, -3.8f), new(3.9f, -2.5f), new(4.6f, -0.9f)], segments: 10), rock)
        .Build();

    /// <summary>A round hill.</summary>
    public static Mesh Mound(float radius, float height) =>
        Shapes.Lathe([new(radius, 0), new(radius * 0.85f, height * 0.5f), new(radius * 0.5f, height * 0.88f), new(0, height)], segments: 10);

    /// <summary>A pole five units high with a pennant toward +x.</summary>
    public static Mesh Flag(Color color) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.09f, 5, rounding: 0, segments: 6), Palette.Cream, Vector3.Up * 2.5f)
        .Add(Shapes.Sphere(0.2f, segments: 8), Palette.Sun, Vector3.Up * 5.1f)
        .Add(Pennant(1.2f, 1.9f), color, new Vector3(0.05f, 4.3f, 0), turn: new Vector3(0, 0, 90))
        .Build();

    /// <summary>A sagging string of pennants between two points.</summary>
    public static Mesh Bunting(Vector3 from, Vector3 to, IReadOnlyList<Color> colors)
    {
        var count = Math.Max((int)(Vector3.Distance(from, to) / 1.3f), 2);
        var points = Enumerable.Range(0, count + 1).Select(i => (float)i / count)
            .Select(t => Vector3.Lerp(from, to, t) - Vector3.Up * t * (1 - t) * count * 0.3f).ToList();
        var model = new MeshBuilder().Add(Shapes.Tube([.. points.Select(point => (point, 0.035f))], sides: 3), Palette.Cream);
        for (var i = 0; i < count; i++)
        {
            var along = Quaternion.FromTo(Vector3.Right, points[i + 1] - points[i]);
            model.Add(Pennant(0.95f, 1.05f), Placement.Matrix((points[i] + points[i + 1]) / 2, along, Vector3.One), colors[i % colors.Count]);
        }

        return model.Build();
    }

    /// <summary>Flags in the party colours at some points, with bunting strung from each to the next.</summary>
    public static Mesh FlagLine(IReadOnlyList<Vector3> feet)
    {
        var model = new MeshBuilder();
        foreach (var (i, foot) in feet.Index())
        {
            model.Add(Flag(Palette.Party[2 * i % Palette.Party.Count]), at: foot);
            if (i > 0)
                model.Add(Bunting(feet[i - 1], foot, Palette.Party), at: Vector3.Up * 3.7f);
        }

        return model.Build();
    }

    private static Mesh CrownOf(int segments)
    {
        const int points = 6;
        var model = new MeshBuilder()
            .Add(Shapes.Cylinder(0.24f, 0.16f, rounding: 0.03f, 3 * segments, topRadius: 0.28f), Palette.Sun)
            .Add(Shapes.Torus(0.24f, 0.045f, 3 * segments, sides: segments), Palette.Orange, Vector3.Up * -0.07f);
        var point = new MeshBuilder()
            .Add(Shapes.Cone(0.11f, 0.025f, 0.34f, segments), Palette.Sun, new Vector3(0, 0.13f, 0.21f), turn: new Vector3(18, 0, 0))
            .Add(Shapes.Sphere(0.05f, segments), Palette.Coral, new Vector3(0, 0.31f, 0.27f))
            .Build();
        for (var i = 0; i < points; i++)
            model.Add(point, turn: Vector3.Up * 360f * i / points);
        return model.Build();
    }

    /// <summary>A thin triangle that hangs from the origin.</summary>
    private static Mesh Pennant(float width, float length) =>
        Shapes.Lathe([new Vector2(0, -length), new Vector2(width / 2, 0)], segments: 4).Placed(scale: new Vector3(1, 1, 0.06f));
}
