/*
 * Builds the winter models from simple shapes, each part added to a MeshBuilder with its own
 * colour, place, scale and turn. Models that need no input are static fields, built once and
 * shared; those that depend on a size, a colour or a list of points are methods that build a new
 * mesh at each call. Present and Runner also serve as parts: the loads are made of presents, and
 * the sleigh and the sled stand on runners.
 */
namespace MainGame.Rounds.Race4;

/// <summary>The models of Sleigh Way. Each stands on its origin unless it says otherwise; those that drive or open do so toward +z.</summary>
public static class WinterProps
{
    public static readonly Color Ice = Color.Rgb(0x62B4F0);
    public static readonly Color Needles = Color.Rgb(0x17997A);
    public static readonly Color Candlelight = Color.Rgb(0xFFE27A);
    public static readonly Material IceBricks = new() { Pattern = Pattern.Tiles, PatternSize = 1.2f, PatternColor = Ice.WithAlpha(0.7f) };

    /// <summary>
    /// Static fields are set from top to bottom, so Candlelight has to stay above this list, and
    /// Ball and Bead above the models that use them; a field read too early still holds its default
    /// value.
    /// </summary>
    private static readonly Color[] Bulbs = [Candlelight, Palette.Pink, Color.Rgb(0x6BFFB8), Palette.Orange, Palette.Sky];
    /// <summary>
    /// Both spheres have a radius of 1, so the scale given to a part is its radius along each axis.
    /// </summary>
    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 12);
    private static readonly Mesh Bead = Shapes.Sphere(1, segments: 6);

    public static readonly Mesh Lantern = new MeshBuilder()
        .Add(Shapes.Lathe([new(0.25f, 0), new(0.1f, 0.8f), new(0.1f, 2.9f), new(0.35f, 3.1f)], segments: 6), Palette.Violet)
        .Add(Bead, Candlelight, Vector3.Up * 3.5f, scale: new Vector3(0.48f, 0.6f, 0.48f))
        .Add(Shapes.Lathe([new(0, 3.8f), new(0.65f, 3.8f), new(0.35f, 4.2f), new(0, 4.35f)], segments: 8), Color.White)
        .Build();

    public static readonly Mesh CandyCane = Cane();

    /// <summary>A bumper that looks toward the runners.</summary>
    public static readonly Mesh Snowman = Stretch.Sides
        .Aggregate(
            new MeshBuilder()
                .Add(Ball, Color.White, Vector3.Up * -0.3f, scale: new Vector3(1.05f))
                .Add(Ball, Color.White, Vector3.Up * 1.1f, scale: new Vector3(0.75f))
                .Add(Shapes.Torus(0.62f, 0.24f, segments: 12, sides: 6), Palette.Pink, Vector3.Up * 0.58f)
                .Add(Shapes.RoundedBox(new Vector3(0.4f, 0.9f, 0.16f)), Palette.Pink, new Vector3(0.4f, 0.2f, -0.88f), turn: Vector3.Right * 25)
                .Add(Shapes.Cone(0.6f, 0.2f, 1.2f, segments: 12), Palette.Pink, Vector3.Up * 1.7f)
                .Add(Bead, Palette.Cream, Vector3.Up * 2.4f, scale: new Vector3(0.22f))
                .Add(Shapes.Cone(0.13f, 0.03f, 0.7f, segments: 6), Palette.Orange, new Vector3(0, 1.05f, -0.95f), turn: Vector3.Right * -90),
            (model, side) => model
                .Add(Bead, Palette.Ink, new Vector3(side * 0.26f, 1.27f, -0.67f), scale: new Vector3(0.1f))
                .Add(Bead, Palette.Ink, new Vector3(0, side * 0.2f - 0.25f, -1.02f), scale: new Vector3(0.11f))
                .Add(Shapes.Cylinder(0.06f, 1, segments: 4), Color.Rgb(0x8A5540), new Vector3(side * 1.2f, 0.4f, 0), turn: Vector3.Forward * side * -55))
        .Build();

    public static readonly Mesh Sleigh = Stretch.Sides
        .Aggregate(
            new MeshBuilder()
                .Add(Shapes.RoundedBox(new Vector3(2.1f, 0.9f, 3.5f), radius: 0.35f, smoothness: 2), Palette.Coral, new Vector3(0, 0.8f, -0.1f))
                .Add(Shapes.RoundedBox(new Vector3(2.16f, 0.2f, 3.56f)), Palette.Cream, new Vector3(0, 0.85f, -0.1f))
                .Add(Shapes.RoundedBox(new Vector3(2.1f, 1.3f, 0.6f), radius: 0.3f), Palette.Coral, new Vector3(0, 1.4f, -1.7f), turn: Vector3.Right * -14)
                .Add(Shapes.Capsule(0.24f, 2.3f, segments: 8), Palette.Cream, new Vector3(0, 2, -1.88f), turn: Vector3.Forward * 90)
                .Add(Shapes.Capsule(0.4f, 2.2f, segments: 10), Palette.Coral, new Vector3(0, 1.25f, 1.45f), turn: Vector3.Forward * 90)
                .Add(Bead, Candlelight, new Vector3(0, 1.25f, 1.85f), scale: new Vector3(0.28f)),
            (model, side) => model.Add(Runner(4.4f, curl: 1.2f), Palette.Sun, Vector3.Right * side * 0.98f))
        .Build();

    /// <summary>What sleighs carry.</summary>
    public static readonly Mesh[] Loads =
    [
        .. new[] { (Palette.Mint, Palette.Violet), (Palette.Sky, Palette.Sun) }.Select(colors => new MeshBuilder()
            .Add(Present(new Vector3(1.3f, 0.8f, 1.1f), colors.Item1), at: new Vector3(0.1f, 1.1f, -0.7f), turn: Vector3.Up * 12)
            .Add(Present(new Vector3(0.9f, 0.5f, 0.8f), colors.Item2), at: new Vector3(-0.25f, 1.1f, 0.45f), turn: Vector3.Up * -20)
            .Build()),
    ];

    /// <summary>About nine units high, with snow on its boughs.</summary>
    public static Mesh Fir(Color needles, int segments = 7)
    {
        var bough = new MeshBuilder()
            .Add(Shapes.Lathe([new(0, 0.2f), new(2.9f, 0), new(1.9f, 1.5f)], segments), needles)
            .Add(Shapes.Lathe([new(2.1f, 1.3f), new(0, 3.9f)], segments), Color.White)
            .Build();
        var model = new MeshBuilder().Add(Shapes.Lathe([new(0.5f, -1), new(0.4f, 1.6f)], segments: 5), Color.Rgb(0x8A5540));
        // The tiers start at 1.2, 3.4 and 5.6 and shrink faster in width than in height. A bough
        // is 3.9 high, so each tip is hidden in the tier above, and the last one ends at 5.6 + 3.9
        // * 0.9, about 9.1.
        for (var tier = 0; tier < 3; tier++)
            model.Add(bough, at: Vector3.Up * (1.2f + 2.2f * tier), scale: new Vector3(1 - 0.22f * tier, 1 - 0.05f * tier, 1 - 0.22f * tier));
        return model.Build();
    }

    public static Mesh Present(Vector3 size, Color paper)
    {
        var (middle, ribbon) = (Vector3.Up * size.Y / 2, size.X * 0.16f);
        // The ribbons stand out from the paper by 0.02 and 0.03. The two amounts differ so that
        // their faces do not coincide, and flicker, where the ribbons cross on top.
        var model = new MeshBuilder()
            .Add(Shapes.RoundedBox(size, radius: 0.1f), paper, middle)
            .Add(Shapes.Box(size with { X = ribbon } + new Vector3(0.04f)), Palette.Cream, middle)
            .Add(Shapes.Box(size with { Z = ribbon } + new Vector3(0.06f)), Palette.Cream, middle);
        foreach (var side in Stretch.Sides)
            model.Add(Bead, Palette.Cream, new Vector3(side * ribbon * 0.8f, size.Y + ribbon * 0.3f, 0), Vector3.Forward * side * 25, new Vector3(1, 0.45f, 0.6f) * ribbon);
        return model.Build();
    }

    /// <summary>A flat wooden sled whose top is at the origin.</summary>
    public static Mesh Sled(float width, float length)
    {
        const int slats = 5;
        var model = new MeshBuilder();
        foreach (var (i, across) in Stretch.Lanes(slats).Index())
        {
            // A slat is 0.4 thick and centred at -0.2, which puts its top at zero. The 0.06 is the
            // gap between neighbours, and slats farther from the middle are shorter, which rounds
            // off the ends.
            var slat = Shapes.RoundedBox(new Vector3(width / slats - 0.06f, 0.4f, length - MathF.Abs(across) * 0.6f));
            model.Add(slat, i % 2 == 0 ? Palette.Violet.Lighter(0.15f) : Palette.Cream, new Vector3(across * width / 2, -0.2f, 0));
        }

        // The runners reach 0.4 past the longest possible slat at either end and sit 0.5 in from
        // the edges, so a sled has to be wider than 1 to keep them apart.
        foreach (var side in Stretch.Sides)
            model.Add(Runner(length + 0.8f, curl: 1.1f), Palette.Sun, new Vector3(side * (width / 2 - 0.5f), -1.2f, 0));
        return model.Build();
    }

    /// <summary>A hop pad: a flat-topped berg that rises from the lake to the origin.</summary>
    public static Mesh Floe(Color snow) => new MeshBuilder()
        .Add(Shapes.Cylinder(Waterways.PadRadius, 0.9f, rounding: 0.3f, segments: 18), snow, Vector3.Up * -0.45f)
        .Add(Shapes.Lathe([new(3.2f, -12), new(1.7f, -6), new(2.2f, -2.6f), new(2.9f, -0.8f)], segments: 7), Ice)
        .Add(Shapes.Prism(Shapes.Outline(6, 1.7f, 0.55f), 0.04f, rounding: 0.01f), Ice.Lighter(0.3f))
        .Build();

    /// <summary>
    /// Vertices below -0.3 are lifted to that height, which presses the lower part into a flat base
    /// just under the origin. The limits on X and Z equal the capsule's own reach and so move
    /// nothing.
    /// </summary>
    public static Mesh Igloo(float radius) => Shapes.Capsule(radius, 2 * radius + 2).Map(vertex => vertex with { Position = Vector3.Max(vertex.Position, new Vector3(-radius, -0.3f, -radius)) });

    /// <summary>
    /// Takes the same radius and origin as the igloo it belongs to. The tunnel is 1.5 long and ends
    /// at radius + 0.05; the dark disc lies 0.02 in front of that, or the two would flicker.
    /// </summary>
    public static Mesh IglooDoor(float radius) => new MeshBuilder()
        .Add(Shapes.Cylinder(1.6f, 1.5f, rounding: 0.25f, segments: 14), Palette.Coral, new Vector3(0, 0.9f, radius - 0.7f), turn: Vector3.Right * 90)
        .Add(Shapes.Disc(1.3f, segments: 14), Palette.Ink, new Vector3(0, 0.9f, radius + 0.07f), turn: Vector3.Right * 90)
        .Build();

    /// <summary>A wire through some points, with a coloured bulb at each.</summary>
    public static Mesh Lights(IReadOnlyList<Vector3> points, float bulbRadius)
    {
        var model = new MeshBuilder().Add(Shapes.Tube([.. points.Select(point => (point, bulbRadius / 6))], sides: 3), Palette.Cream);
        // The bulb hangs one radius below its point but is 1.25 radii tall each way, so the wire
        // runs through its top. Colours repeat after the last one.
        foreach (var (i, point) in points.Index())
            model.Add(Bead, Bulbs[i % Bulbs.Length], point - Vector3.Up * bulbRadius, scale: new Vector3(1, 1.25f, 1) * bulbRadius);
        return model.Build();
    }

    /// <summary>
    /// A rail along z, centred on the origin, with its front end rising to the height of curl and
    /// bending back by 0.3. The low part has its centre at 0.12 and a radius of 0.13, so it rests
    /// on the ground. The end sections have fixed lengths, so length must be more than 1.1 or the
    /// path doubles back on itself.
    /// </summary>
    private static Mesh Runner(float length, float curl)
    {
        var tip = length / 2;
        Vector3[] path = [new(0, 0.4f, -tip), new(0, 0.12f, 0.3f - tip), new(0, 0.12f, tip - 0.8f), new(0, 0.3f, tip - 0.25f), new(0, curl * 0.6f, tip), new(0, curl, tip - 0.3f)];
        return Shapes.Tube([.. path.Select(point => (point, 0.13f))], sides: 6);
    }

    private static Mesh Cane()
    {
        const int straight = 6, bent = 6;
        // The stem climbs in steps of 0.5 to 2.5, and the bend starts at (0, 3, 0), one step
        // further. It turns 200 degrees round (0.6, 3, 0), over a top at 3.6, so the tip points
        // slightly back toward the stem.
        var path = Enumerable.Range(0, straight).Select(i => Vector3.Up * i * 0.5f)
            .Concat(Enumerable.Range(0, bent + 1).Select(i => new Vector3(0.6f, 3, 0) + Quaternion.Euler(0, 0, -200f * i / bent) * Vector3.Right * -0.6f))
            .ToList();
        var model = new MeshBuilder();
        // A separate tube for each piece gives the stripes, white first. Each runs 15% past its
        // end point, so that the overlap closes the gaps that would open between straight pieces
        // in the bend.
        for (var i = 1; i < path.Count; i++)
            model.Add(Shapes.Tube([(path[i - 1], 0.2f), (Vector3.Lerp(path[i - 1], path[i], 1.15f), 0.2f)], sides: 6), i % 2 == 0 ? Palette.Pink : Color.White);
        return model.Build();
    }
}
