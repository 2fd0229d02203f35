/*
 * Puts the whole round together in one pass. The course is laid first, and fills the tile
 * manager's lists as it goes; then the manager joins the scene, the sky and wheel are placed by
 * the finished course's extent and end, and the batch is flushed. The round and its bots come
 * last, and share that same manager.
 */
using static MainGame.Courses.Features;
using static MainGame.Rounds.TileFallFields.DuskFair;
using static MainGame.Rounds.TileFallFields.TileFields;

namespace MainGame.Rounds.TileFallFields;

/// <summary>Tricky Tiles: three fields of glowing tiles, each with fewer that hold than the last, on the way to a fair at dusk.</summary>
public static class TileFallScene
{
    private static readonly CourseTheme Theme = new(
        Floors: [Color.Rgb(0x4F7BF0), Color.Rgb(0x2FA9CF), Color.Rgb(0x7B5CF0), Color.Rgb(0x5560E0)],
        Underside: Iron, Rails: Color.Rgb(0xC45CF0), Posts: Color.Rgb(0x8A63F5),
        Roadside: [LampPost(Palette.Sun), LampPost(Palette.Pink), LampPost(Palette.Sky)])
    {
        RailMaterial = Surfaces.Hazard with { PatternSize = 3, PatternColor = Amber, Glow = 0.6f },
    };

    private static readonly Atmosphere Dusk = new()
    {
        Zenith = Color.Rgb(0x2A1C78),
        Horizon = Color.Rgb(0xFF8C9E),
        Nadir = Color.Rgb(0x2B1D6E),
        Stars = 0.45f,
        Sunlight = new Color(1.04f, 0.93f, 0.9f),
        Shade = new Color(0.52f, 0.46f, 0.8f),
        HazeStart = 90,
        HazeEnd = 620,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var tiles = new TileFallManager();
        // Raises the course so that the tile tops lie at the height bots aim for.
        var course = new Course(root, scenery, Theme) { Cursor = Vector3.Up * TileFallManager.FloorY };
        // Each layout has three phases, one for each call of Tiles, so a fourth field would have
        // no numbers to read. Rows alternate between full and one short: six columns in five rows
        // make 6+5+6+5+6 = 28 tiles, and the last field, five wide in seven rows, makes 32. A
        // layout needs at least that many numbers.
        course.Start(width: 6 * Pitch)
            .Tiles(tiles, rows: 5)
            .Runway(18, Rails, Bumpers(rows: 2, perRow: 4))
            .Checkpoint()
            .Tiles(tiles, rows: 5)
            .Runway(20, Rails, SpinningBars(rows: 1, perRow: 2, degreesPerSecond: 50))
            .Widen(5 * Pitch).Checkpoint()
            .Tiles(tiles, rows: 7)
            .TiledFinish(tiles);
        // The manager's OnCreate deals out solid tiles over the fields it finds, so it is added
        // only after they are all laid.
        root.Child("Tiles").Add(tiles);

        Sky(scenery, course.Extent, course.Cursor);
        // The hub is 12 up and the radius 30, so the wheel dips 18 below the level of the course's
        // end.
        BigWheel(root, scenery, hub: course.Cursor + new Vector3(0, 12, 24), radius: 30);
        scenery.Flush();

        var round = new RoundScene(root, Map.TileFall, Dusk);
        round.Camera.WatchFallsFromOver(TileFallManager.FloorY - 1); // So that the field stays in the picture.
        // Each bot gets a brain of its own but asks the one manager, so a tile dropped by anyone
        // is no longer a goal for the others.
        round.Populate(() => new TileFallAI(tiles));
    }

    private static void Sky(SceneryBatch scenery, Bounds course, Vector3 end)
    {
        new Skyscape(scenery, course)
            .Clouds(40, distance: (6, 90), height: (-34, -14), tint: Color.Rgb(0x9A6BDD))
            .Clouds(16, distance: (60, 140), height: (6, 34), tint: Color.Rgb(0xFFA9B8))
            .Strew([TentIsland(Palette.Coral), TentIsland(Palette.Violet), TentIsland(Palette.Pink)], 18, distance: (18, 60), height: (-6, 6), scale: (1, 1.8f), Props.Vapour)
            .Strew([Lantern(Palette.Orange), Lantern(Palette.Sun), Lantern(Palette.Pink)], 90, distance: (7, 70), height: (-8, 36), scale: (0.9f, 1.7f), Light);
        scenery.Add(Moon(radius: 15), end + new Vector3(-85, 32, 40), Light, Palette.Cream);
    }
}
