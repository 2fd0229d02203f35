/*
 * Surrounds a finished course with a river valley and ends it at a temple. Grow reads the course's
 * extent and cursor, so it must run once the course is laid out; it adds its models to the
 * course's scenery batch and leaves the flush to the caller. Grove, Hill and LilyPad make the
 * pieces that are strewn about, while Waterfall and Temple each compose a landmark and place it
 * themselves. RiverLevel is the shared base on which all of these stand.
 */
using static MainGame.Rounds.Race3.JungleProps;

namespace MainGame.Rounds.Race3;

/// <summary>What lies round Timber Run: the river, its wooded banks and waterfalls, and the temple under the setting sun.</summary>
public static class Jungle
{
    public const float RiverLevel = -9;

    /// <summary>
    /// Each tier is 7.5 narrower than the one below: 46, 38.5, 31, 23.5 and 16. A sixth would be
    /// 8.5 wide, narrower than its own 9-wide steps.
    /// </summary>
    private const int TempleTiers = 5;

    public static readonly Color River = Color.Rgb(0x22A9C0);

    /// <summary>
    /// Haze starts at 55, the same figure as the nearest distance at which Grow strews hills.
    /// </summary>
    public static readonly Atmosphere Sunset = new()
    {
        Zenith = Color.Rgb(0xE0559E),
        Horizon = Color.Rgb(0xFFBE76),
        Nadir = Color.Rgb(0xF08F86),
        ToSun = new Vector3(0.55f, 1, -0.3f),
        Sunlight = new Color(1.1f, 1, 0.88f),
        Shade = new Color(0.66f, 0.54f, 0.78f),
        HazeStart = 55,
        HazeEnd = 520,
    };

    private static readonly Color Stone = Color.Rgb(0xA88BD0);
    /// <summary>
    /// The drifting pattern makes the water seem to run while the sheet itself stays still.
    /// </summary>
    private static readonly Material Falling = Material.Lamp with
    {
        Pattern = Pattern.Waves,
        PatternSize = 4,
        PatternDrift = new Vector2(0, 7),
        PatternColor = Color.White.WithAlpha(0.6f),
    };

    public static void Grow(Course course)
    {
        var (scenery, extent) = (course.Scenery, course.Extent);
        // The temple's base reaches from 1 to 51 ahead of the cursor, beyond the course's own
        // extent. Including a point 50 ahead keeps groves and hills, which are strewn at a
        // distance from these bounds, from landing on it.
        var valley = extent.Including(new Bounds(course.Cursor + Vector3.Forward * 50, Vector3.One));
        (float, float) onRiver = (RiverLevel, RiverLevel);
        // Lily pads alone take a negative distance, which lets them lie inside the valley's
        // bounds, and they float slightly above the river so that the two surfaces don't coincide.
        new Skyscape(scenery, valley)
            .Sea(RiverLevel, River)
            .Strew([Grove(Leaf), Grove(Color.Rgb(0x6CC84A)), Grove(Color.Rgb(0x19A58A))], 50, distance: (9, 26), onRiver, scale: (1.1f, 1.6f))
            .Strew([Hill(Color.Rgb(0x1F9A72)), Hill(Color.Rgb(0x2E8580))], 44, distance: (55, 100), onRiver, scale: (1, 1.9f))
            .Strew([LilyPad], 70, distance: (-8, 8), (RiverLevel + 0.1f, RiverLevel + 0.3f), scale: (0.7f, 1.5f))
            .Clouds(20, distance: (90, 170), height: (36, 60), Color.Rgb(0xFFD0C0));
        // The falls alternate between the left and right banks, starting on the left.
        foreach (var (i, along) in Stretch.Lanes(4).Index())
            Waterfall(scenery, extent.Center with { Y = RiverLevel } + new Vector3(0, 0, along * extent.Extents.Z + 20), side: i % 2 * 2 - 1);
        Temple(scenery, course.Cursor + Vector3.Forward * 26);
        // The disc is tipped upright to face back down the course. Its radius of 58 around a
        // centre only 20 above the cursor puts its lower part out of sight, as a setting sun.
        scenery.Add(Shapes.Disc(58, segments: 40), Placement.At(course.Cursor + new Vector3(-30, 20, 130), Vector3.Right * -90), Material.Lamp, Color.Rgb(0xFFF6B0));
        Waterline.Under(course.Root, extent, RiverLevel);
    }

    /// <summary>
    /// Sweeping 320 degrees instead of a full circle leaves the pad's notch.
    /// </summary>
    private static Mesh LilyPad => Shapes.Lathe([new Vector2(1.8f, 0), Vector2.Zero], segments: 9, degrees: 320).Painted(_ => Color.Rgb(0x7CD66A));

    /// <summary>
    /// The first mound is wider and lower than the second, so it shows as a pale shore around the
    /// green.
    /// </summary>
    private static Mesh Grove(Color leaves) => new MeshBuilder()
        .Add(Props.Mound(10, 1), Color.Rgb(0xF5D592))
        .Add(Props.Mound(8.5f, 5), leaves.Darker(0.12f))
        .Add(Palm(leaves), at: new Vector3(1.5f, 4, 1))
        .Add(Palm(leaves.Lighter(0.1f)), at: new Vector3(-3, 3, -2), turn: Vector3.Up * 150, scale: new Vector3(0.75f))
        .Add(Bush, at: new Vector3(4, 3.5f, -4), scale: new Vector3(1.6f))
        .Build();

    private static Mesh Hill(Color color) => new MeshBuilder()
        .Add(Props.Mound(20, 22), color)
        .Add(Props.Mound(16, 13), color.Lighter(0.1f), new Vector3(17, 0, 6))
        .Build();

    /// <summary>
    /// The cliff's centre is a fixed 42 from midstream and its radius is 13, so its near side is 29
    /// away however wide the course is. A course that strays farther sideways would run into it.
    /// </summary>
    private static void Waterfall(SceneryBatch scenery, Vector3 midstream, int side)
    {
        const float height = 21, radius = 13;
        var foot = midstream + Vector3.Right * side * 42;
        var cliff = new MeshBuilder()
            .Add(Shapes.Cylinder(radius, height, rounding: 1.5f, segments: 12), Stone, Vector3.Up * height / 2)
            .Add(Grove(Leaf), at: Vector3.Up * (height - 1), scale: new Vector3(1.25f, 0.9f, 1.25f));
        scenery.Add(cliff.Build(), foot, Props.Distant);

        // The sheet hangs on the side of the cliff that the runners come toward.
        var facing = Placement.At(foot, Vector3.Up * (side > 0 ? 148 : 74));
        // The sheet stands 1.6 clear of the rock at its foot and curls over the rim just above the
        // top, so the cliff never buries it. It sweeps 42 degrees back from its facing, which puts
        // its middle at 148 - 21 = 127 or 74 - 21 = 53 degrees, mirror images on the two banks.
        var sheet = Shapes.Lathe([new(radius + 1.6f, 0), new(radius + 1, height - 2), new(radius, height + 0.2f), new(radius - 3, height + 0.4f)], segments: 4, degrees: 42);
        scenery.Add(sheet, facing, Falling, Palette.Sky);
        // The cloud sits near the middle of the sheet's foot and covers the line where it meets
        // the river.
        scenery.Add(Props.Cloud.Placed(new Vector3(radius + 1, 0.5f, 5), Vector3.Up * 70), facing, Props.Vapour);
    }

    /// <summary>A stepped pyramid with a golden idol on top; the point is level with the finish, under the idol.</summary>
    private static void Temple(SceneryBatch scenery, Vector3 middle)
    {
        const float tierHeight = 3;
        // The base block fills the drop from the finish to the river, so the finish must lie above
        // RiverLevel; at height 0 the block is 9 deep.
        var depth = middle.Y - RiverLevel;
        var model = new MeshBuilder().Add(Shapes.RoundedBox(new Vector3(58, depth, 50), radius: 1), Stone.Darker(0.15f), Vector3.Up * -depth / 2);
        for (var tier = 0; tier < TempleTiers; tier++)
        {
            var (width, floor) = (46 - 7.5f * tier, Vector3.Up * tier * tierHeight);
            model.Add(Shapes.RoundedBox(new Vector3(width, tierHeight, width), radius: 0.5f), Stone.Lighter(tier * 0.07f), floor + Vector3.Up * tierHeight / 2)
                .Add(Shapes.RoundedBox(new Vector3(width + 0.8f, 0.6f, width + 0.8f)), Palette.Mint, floor + Vector3.Up * tierHeight);
            // Four steps climb one tier. Their run of 3.75 is half the 7.5 by which tiers narrow,
            // so each flight leads on to the next; change the two together.
            foreach (var step in Stretch.Rows(4))
                model.Add(Shapes.Box(new Vector3(9, tierHeight / 4, 5)), Palette.Sun.Lighter(step * 0.5f), floor + new Vector3(0, step * tierHeight + 0.35f, step * 3.75f - width / 2 - 1.6f));
            foreach (var side in Stretch.Sides)
                model.Add(Torch, at: floor + new Vector3(side * (width / 2 - 1.5f), tierHeight, 1.5f - width / 2), scale: new Vector3(1.3f));
        }

        model.Add(Totem(Palette.Sun), at: Vector3.Up * (TempleTiers * tierHeight + 4), scale: new Vector3(2.4f, 1.9f, 2.4f));
        // The turn is 0 degrees on the right and 180 on the left, so the palms lean in opposite
        // directions.
        foreach (var side in Stretch.Sides)
            model.Add(Palm(Leaf), at: new Vector3(side * 26, 0, -22), turn: Vector3.Up * (90 - side * 90), scale: new Vector3(1.6f));
        scenery.Add(model.Build(), middle, Props.Distant);
    }
}
