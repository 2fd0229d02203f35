/*
 * Assembles the jungle's plants, torch, bumper, logs, stump and totem by adding coloured primitive
 * shapes to a MeshBuilder and building one Mesh from each. Models that take no parameter are
 * static fields, built once. Those that take colours or sizes are methods that build a new mesh on
 * every call, so a caller that shows one often should keep the result. Crown rings a centre with
 * fronds for Palm, Fern and Totem, and GrowthRings draws the sawn faces of Log and Stump. Static
 * fields initialise in the order written, so the colours and Ball must stay above the meshes that
 * use them.
 */
namespace MainGame.Rounds.Race3;

/// <summary>The models of Timber Run. Each stands on its origin unless it says otherwise.</summary>
public static class JungleProps
{
    public static readonly Color Wood = Color.Rgb(0xC98A55);
    public static readonly Color Bark = Color.Rgb(0x8A5540);
    public static readonly Color Leaf = Color.Rgb(0x2DB56B);

    private static readonly Color Heartwood = Color.Rgb(0xFFDFA6);
    /// <summary>
    /// The scale given with each Add sizes and flattens this one ball into foliage, spots, eyes or
    /// a flower's heart, so a change here alters them all.
    /// </summary>
    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 8);

    /// <summary>A long leaf that arches from the origin toward +x. From afar it bends once, and is three-sided.</summary>
    private static readonly Mesh Frond = Shapes
        .Tube([(Vector3.Zero, 0.1f), (new(1.3f, 2.6f, 0), 0.75f), (new(3, 2.2f, 0), 0.8f), (new(4.6f, -3, 0), 0)], sides: 4)
        .WithCoarse(Shapes.Tube([(Vector3.Zero, 0.1f), (new(2.2f, 2.7f, 0), 0.8f), (new(4.6f, -3, 0), 0)], sides: 3))
        .Placed(scale: new Vector3(1, 0.35f, 1));

    public static readonly Mesh Bush = new MeshBuilder()
        .Add(Ball, Leaf, scale: new Vector3(1.5f, 1.2f, 1.5f))
        .Add(Ball, Leaf.Lighter(0.2f), new Vector3(1, -0.2f, -0.8f))
        .Build();

    /// <summary>
    /// The flame is painted before it is lifted to 3.4, so point.Y is measured from the cone's own
    /// origin: the blend is pure orange at 0.6 and fully yellow at -0.4.
    /// </summary>
    public static readonly Mesh Torch = new MeshBuilder()
        .Add(Shapes.Lathe([new(0.12f, 0), new(0.12f, 2.2f), new(0.42f, 2.9f), new(0, 2.9f)], segments: 7), Wood)
        .Add(Shapes.Cone(0.38f, 0.04f, 1.3f, segments: 8).Painted(point => Color.Lerp(Palette.Orange, Color.Rgb(0xFFF27A), 0.6f - point.Y)), at: Vector3.Up * 3.4f)
        .Build();

    /// <summary>A bumper.</summary>
    public static readonly Mesh Toadstool = Enumerable.Range(0, 9)
        .Aggregate(
            new MeshBuilder()
                .Add(Shapes.Cone(0.9f, 0.6f, 2.4f, segments: 12), Palette.Cream, Vector3.Up * -0.4f)
                .Add(Shapes.Lathe([new(0, 0.2f), new(1.1f, 0.1f), new(1.3f, 0.4f), new(1.1f, 1), new(0.65f, 1.45f), new(0, 1.6f)]), Palette.Pink),
            (model, spot) => model.Add(
                Ball.Placed(spot % 3 == 0 ? new Vector3(0.62f, 1.3f, 0) : new Vector3(1.06f, 0.72f, 0), scale: new Vector3(0.26f)), Palette.Cream, turn: Vector3.Up * spot * 40))
        .Build();

    /// <summary>About ten units high, leaning toward +x.</summary>
    public static Mesh Palm(Color leaves) => new MeshBuilder()
        .Add(Shapes.Tube([(Vector3.Zero, 0.6f), (new(0.9f, 3.5f, 0), 0.42f), (new(1.4f, 7, 0), 0.34f), (new(1.5f, 9.5f, 0), 0.3f)], sides: 5), Wood)
        .Add(Crown(leaves, fronds: 7), at: new Vector3(1.5f, 9.4f, 0))
        .Build();

    /// <summary>
    /// The squeezed crown brings an untilted frond's reach from 4.6 down to about 1.4, and its tip
    /// to 0.4 - 3 * 0.8 = -2, below the origin.
    /// </summary>
    public static Mesh Fern(Color flower) => new MeshBuilder()
        .Add(Crown(Leaf, fronds: 6), at: Vector3.Up * 0.4f, scale: new Vector3(0.3f, 0.8f, 0.3f))
        .Add(Shapes.Prism(Shapes.Outline(5, 0.7f, 0.42f), 0.2f), flower, Vector3.Up * 1.6f, turn: Vector3.Right * -55)
        .Add(Ball, Palette.Cream, new Vector3(0, 1.68f, -0.1f), scale: new Vector3(0.22f))
        .Build();

    /// <summary>A sawn log along y, centred on the origin, in staves of two colours that show how it turns.</summary>
    public static Mesh Log(float radius, float length, Color bark, Color stripe, int staves)
    {
        var (half, rim) = (length / 2, radius * 0.86f);
        // Each end is bevelled over its last 0.2 units. The length must exceed 0.8, or the points
        // at 0.4 from either end meet or cross.
        var stave = Shapes.Lathe([new(rim, -half), new(radius, 0.2f - half), new(radius, 0.4f - half), new(radius, half - 0.4f), new(radius, half - 0.2f), new(rim, half)], segments: 3, degrees: 360f / staves);
        var model = new MeshBuilder();
        // Use an even number of staves: with an odd one, the first and last are both bark and lie
        // side by side.
        for (var i = 0; i < staves; i++)
            model.Add(stave, i % 2 == 0 ? bark : stripe, turn: Vector3.Up * 360f * i / staves);
        // An end of -1 mirrors the disc to face downward. The extra 0.02 laps it over the rim, so
        // that no slit shows.
        foreach (var end in Stretch.Sides)
            model.Add(GrowthRings(rim + 0.02f), at: Vector3.Up * end * half, scale: new Vector3(1, end, 1));
        return model.Build();
    }

    /// <summary>A hop pad: a giant stump that rises from the river to the origin.</summary>
    public static Mesh Stump(Color flower)
    {
        const float radius = Waterways.PadRadius;
        return new MeshBuilder()
            .Add(Shapes.Lathe([new(radius + 0.6f, -14), new(radius - 0.7f, -7), new(radius - 0.3f, -1.2f), new(radius, -0.8f)]), Bark)
            .Add(Shapes.Torus(radius - 0.4f, 0.45f, segments: 20, sides: 6), Color.Rgb(0x7CC65A), Vector3.Up * -0.4f)
            .Add(GrowthRings(radius - 0.4f))
            .Add(Fern(flower), at: new Vector3(radius - 0.3f, -3, 0), turn: Vector3.Forward * -35)
            .Build();
    }

    /// <summary>A carved head that faces -z, with its mouth at the origin, on a pole that reaches down to the river.</summary>
    public static Mesh Totem(Color paint)
    {
        // The head is 6.4 high about a centre at 1.1, so it spans -2.1 to 4.3: it swallows the
        // pole's top at -2 and carries the crown on its own. The dark box sits 0.1 further forward
        // than the painted one, so the mouth shows.
        var model = new MeshBuilder()
            .Add(Shapes.Lathe([new(1.6f, -24), new(1.3f, -2)], segments: 8), Bark)
            .Add(Shapes.Cylinder(1.9f, 6.4f, rounding: 0.5f, segments: 14), Wood, Vector3.Up * 1.1f)
            .Add(Shapes.Torus(1.85f, 0.32f, segments: 14, sides: 5), paint, Vector3.Up * 3.9f)
            .Add(Shapes.Torus(1.85f, 0.32f, segments: 14, sides: 5), paint, Vector3.Up * -1.7f)
            .Add(Shapes.RoundedBox(new Vector3(2.7f, 1.9f, 1.4f), radius: 0.6f), paint, new Vector3(0, 0, -1.4f))
            .Add(Shapes.RoundedBox(new Vector3(2.1f, 1.3f, 1.4f), radius: 0.45f), Palette.Ink, new Vector3(0, 0, -1.5f))
            .Add(Shapes.Cone(0.42f, 0.2f, 1.3f, segments: 8), Palette.Coral, new Vector3(0, 1.7f, -1.95f))
            .Add(Crown(Leaf, fronds: 7), at: Vector3.Up * 4.3f, scale: new Vector3(0.6f, 1.7f, 0.6f));
        foreach (var side in Stretch.Sides)
        {
            model.Add(Ball, Palette.Cream, new Vector3(side * 0.85f, 2.4f, -1.5f), scale: new Vector3(0.62f, 0.62f, 0.42f))
                .Add(Ball, Palette.Ink, new Vector3(side * 0.85f, 2.35f, -1.85f), scale: new Vector3(0.27f))
                .Add(Shapes.Box(new Vector3(1.4f, 0.34f, 0.7f)), Bark.Darker(0.3f), new Vector3(side * 0.85f, 3.05f, -1.65f), turn: Vector3.Forward * side * 18);
        }

        return model.Build();
    }

    private static Mesh Crown(Color leaves, int fronds)
    {
        var model = new MeshBuilder();
        // Odd fronds are lighter and rolled by 18 degrees. Six alternate all the way round; with
        // seven, the first and last are alike.
        for (var i = 0; i < fronds; i++)
            model.Add(Frond, leaves.Lighter(i % 2 * 0.16f), turn: new Vector3(0, 360f * i / fronds, i % 2 * 18));
        return model.Build();
    }

    private static Mesh GrowthRings(float radius)
    {
        const int rings = 5;
        var model = new MeshBuilder();
        // Each disc has a hole as wide as the disc inside it, so none overlap in the one plane and
        // flicker. A radius of 5 gives rings from 0 to 1, 1 to 2 and so on.
        for (var i = 0; i < rings; i++)
            model.Add(Shapes.Disc(radius * (i + 1) / rings, segments: 18, holeRadius: radius * i / rings), Color.Lerp(Heartwood, Wood, i % 2 * 0.35f));
        return model.Build();
    }
}
