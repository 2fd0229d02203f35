/*
 * Surrounds the round garden with rings of stone, water and grass, then with four quarter turns of
 * one set of palace models. The meshes are static and made once: Wing joins Halls, Towers and
 * Window panes into a single front, and Build places that same mesh on each side. Build then
 * passes the wing distance to Parkland, whose bridges and avenues are sized from the moat radii
 * held here, and adds the sky last.
 */
namespace MainGame.Rounds.CrownSteal;

/// <summary>What lies beyond the fence: a moat, blossom trees, the grounds, and the palace, whose wings face the garden from every side.</summary>
internal static class Palace
{
    /// <summary>
    /// Parkland lays its four avenues 90 degrees apart with a count of its own, so another number
    /// here would put gates and avenues out of line.
    /// </summary>
    private const int Wings = 4;
    private const float Distance = 66;
    public const float MoatFrom = Garden.Radius + 3;
    public const float MoatTo = MoatFrom + 8;

    /// <summary>
    /// Static fields are set in the order written. Walls, Festive and Window must stay above
    /// TheWing and CornerTower, whose builders read them.
    /// </summary>
    private static readonly Color Walls = Color.Rgb(0xFFD3DF);
    private static readonly Material Sunlit = Props.Distant with { Glow = 0.35f };
    private static readonly Color[] Festive = [Palette.Sun, Palette.Pink, Palette.Sky, Palette.Mint];
    private static readonly Color[] Blossoms = [Color.Rgb(0xFF9CC2), Color.Rgb(0x4FCB85), Color.Rgb(0xC9A6FF)];

    /// <summary>An arched pane that faces -z.</summary>
    private static readonly Mesh Window = new MeshBuilder()
        .Add(Shapes.Quad(new Vector2(1.3f, 1.8f)))
        .Add(Shapes.Lathe([new(0.65f, 0), new(0, 0)], segments: 4, degrees: 180), at: Vector3.Up * 0.9f, turn: Vector3.Right * -90)
        .Build();

    // The palace is modelled once, for every visit to it.
    private static readonly Mesh TheWing = Wing();
    private static readonly Mesh CornerTower = Tower(radius: 3, height: 9, Palette.Pink);
    private static readonly Mesh[] Trees = [.. Blossoms.Select(Props.Tree)];

    public static void Build(Node root, SceneryBatch scenery)
    {
        var water = Material.Lamp with { Pattern = Pattern.Waves, PatternSize = 4, PatternDrift = new Vector2(0.5f, 0.3f) };
        // The flat rings share height zero, so each starts at the radius where the last one ends;
        // overlapping them would make their surfaces flicker.
        scenery.Add(Shapes.Disc(MoatFrom, segments: 72, holeRadius: Garden.Radius), Vector3.Zero, Material.Lamp, Garden.Stone);
        scenery.Add(Shapes.Disc(MoatTo, segments: 72, holeRadius: MoatFrom), Vector3.Zero, water, Palette.Sky);
        scenery.Add(Shapes.Torus(MoatTo, 0.5f, segments: 72, sides: 4), Vector3.Zero, Sunlit, Garden.Stone);
        scenery.Add(Shapes.Disc(500, segments: 72, holeRadius: MoatTo), Vector3.Zero, Material.Lamp, Color.Rgb(0x74D98F));

        var courtiers = new Stands(scenery, root) { Tiers = 3, SeatSpacing = 2, Steps = Color.Rgb(0xB9A6FF), Footing = 1 };
        for (var i = 0; i < Wings; i++)
        {
            var bearing = 360f * i / Wings;
            scenery.Add(TheWing, Placement.OnCircle(Distance, bearing), Sunlit);
            // The stands fill 34 to 56 degrees, centred on the diagonal. They fit between this
            // wing's last tree at 27 and the next wing's first at 63.
            courtiers.Curved(Vector3.Up, MoatTo + 3, bearing + 34, bearing + 56);
            foreach (var (k, degrees) in ((float[])[-27, -19, 19, 27]).Index())
                scenery.Add(Trees[(i + k) % Trees.Length], Placement.OnCircle(MoatTo + 6, bearing + degrees, scale: 1.3f), Sunlit);
            scenery.Add(CornerTower, Placement.OnCircle(Distance + 8, bearing + 45), Sunlit);
        }

        Parkland.Build(scenery, Distance);
        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(Distance)))
            .Clouds(10, distance: (50, 120), height: (18, 40))
            .HotAirBalloons(6, distance: (10, 70), height: (24, 44));
    }

    /// <summary>A front that faces -z, with a great crown over its gate.</summary>
    private static Mesh Wing()
    {
        // The gate hall's front is at z = -6 and its windows at -6.1, so the gate's two panes go
        // at -6.2 and -6.3. The larger yellow one behind shows as a frame round the violet.
        var model = new MeshBuilder()
            .Add(Hall(width: 48, height: 6.5f, depth: 8))
            .Add(Hall(width: 15, height: 8.5f, depth: 12))
            .Add(Props.Crown, at: new Vector3(0, 10.6f, -2), scale: new Vector3(13))
            .Add(Window, Palette.Sun, new Vector3(0, 1.8f, -6.2f), scale: new Vector3(3.2f, 2.2f, 1))
            .Add(Window, Palette.Violet, new Vector3(0, 1.6f, -6.3f), scale: new Vector3(2.5f, 2, 1));
        foreach (var side in (float[])[-1, 1])
        {
            var (gate, end) = (new Vector3(side * 8.5f, 0, -5), new Vector3(side * 24, 0, -3));
            model.Add(Tower(radius: 1.9f, height: 9.5f, Palette.Violet), at: gate);
            model.Add(Tower(radius: 2.8f, height: 8, Palette.Violet), at: end);
            // The foot of the flag is at the dome's tip: tower height 8 plus 2.3 times the radius
            // 2.8, or 14.44. Change it together with the tower above.
            model.Add(Props.Flag(Palette.Pink), at: end + Vector3.Up * (8 + 2.3f * 2.8f), scale: new Vector3(0.8f));
            model.Add(Props.Bunting(gate + new Vector3(0, 9.2f, -1.9f), end + new Vector3(0, 7.8f, -2.8f), Festive));
        }

        model.Add(Props.Bunting(new Vector3(-8.5f, 9.2f, -6.9f), new Vector3(8.5f, 9.2f, -6.9f), Festive));

        return model.Build();
    }

    private static Mesh Hall(float width, float height, float depth)
    {
        const float bay = 3;
        var model = new MeshBuilder()
            .Add(Shapes.Box(new Vector3(width, height, depth)), Walls, Vector3.Up * height / 2)
            .Add(Shapes.RoundedBox(new Vector3(width + 0.8f, 0.6f, depth + 0.8f)), Color.White, Vector3.Up * height)
            .Add(Shapes.RoundedBox(new Vector3(width - 0.6f, 3, depth - 0.6f), radius: 1.4f), Color.Rgb(0x8472FF), Vector3.Up * height);
        // Windows stand mid-bay: a width of 15 gives x = -6, -3, 0, 3, 6. A width that is not a
        // multiple of the bay leaves the row off centre.
        for (var x = (bay - width) / 2; x < width / 2; x += bay)
        {
            // Strips mark only the left edge of a bay, so the right end of the hall has none; in
            // Wing a tower stands there.
            model.Add(Shapes.Quad(new Vector2(0.4f, height)), Color.White, new Vector3(x - bay / 2, height / 2, -depth / 2 - 0.1f));
            model.Add(Window, Color.Rgb(0x58A6FF), new Vector3(x, height - 2.6f, -depth / 2 - 0.1f));
        }

        return model.Build();
    }

    private static Mesh Tower(float radius, float height, Color dome)
    {
        // The profile is in units of the tower's radius and ends at 2.3, the figure that also
        // places the ball below and the flag in Wing.
        Vector2[] onion = [new(0.9f, 0), new(1.25f, 0.45f), new(1.15f, 0.95f), new(0.6f, 1.45f), new(0.15f, 1.9f), new(0, 2.3f)];
        return new MeshBuilder()
            .Add(Shapes.Lathe([new(radius, 0), new(radius * 0.92f, height)], segments: 10), Garden.Stone)
            .Add(Shapes.Torus(radius, 0.3f, segments: 10, sides: 4), Palette.Sun, Vector3.Up * height)
            .Add(Shapes.Lathe(onion, segments: 12), dome, Vector3.Up * height, scale: new Vector3(radius))
            .Add(Shapes.Sphere(0.45f, segments: 6), Palette.Sun, Vector3.Up * (height + 2.3f * radius))
            .Add(Window, Color.Rgb(0x58A6FF), new Vector3(0, height - 2.8f, -radius))
            .Build();
    }
}
