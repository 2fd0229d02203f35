using static MainGame.Courses.Features;
using static MainGame.Rounds.DoorDashCastle.CastleModels;
using static MainGame.Rounds.DoorDashCastle.Ramparts;

namespace MainGame.Rounds.DoorDashCastle;

/// <summary>Pick a Door: through the gates of a toy castle, over its moat and up its wards to the keep.</summary>
public static class DoorDashScene
{
    /// <summary>The starting grid has ten columns, five units apart.</summary>
    private const float StartWidth = 53;

    private static readonly Color Royal = Color.Rgb(0x3F7BFF);

    private static readonly CourseTheme Theme = new(
        Floors: [Color.Rgb(0x5FD3A6), Color.Rgb(0x6FB4FF), Color.Rgb(0x9C8CFF), Color.Rgb(0x52CBE0)],
        Underside: Trim, Rails: Royal, Posts: Royal,
        Roadside: [Props.Flag(Palette.Coral), Props.Flag(Palette.Sun), Props.Flag(Royal)]);

    private static readonly Atmosphere Afternoon = new()
    {
        Zenith = Color.Rgb(0x22A9F0),
        Horizon = Color.Rgb(0xFFF1C9),
        Nadir = Color.Rgb(0xBDEBA8),
        ToSun = new Vector3(0.4f, 1, -0.55f),
        HazeStart = 90,
        HazeEnd = 480,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var course = new Course(root, scenery, Theme);
        course.Start(StartWidth, depth: 16)
            .Funnel(doors: 6, length: 14).Gate(doors: Royal, roofs: Palette.Coral)
            .Runway(9, Battlements).Funnel(doors: 5, length: 9).Gate(doors: Palette.Pink, roofs: Royal)
            .Checkpoint()
            .Fork(
                (Offset: -12.5f, Width: 5, Plank),
                (Offset: 0, Width: 14, Drawbridge),
                (Offset: 12.5f, Width: 5, Plank))
            .Checkpoint()
            .Gate(doors: Palette.Violet, roofs: Palette.Orange)
            .Ramp(26, rise: 4, Battlements, Bumpers(rows: 3, perRow: 5))
            .Ward(doors: 6).Gate(doors: Palette.Mint, roofs: Palette.Pink)
            .Checkpoint()
            .Runway(18, Battlements, SpinningBars(rows: 1, perRow: 3, degreesPerSecond: 60))
            .Ward(doors: 7).Gate(doors: Palette.Orange, roofs: Palette.Violet)
            .NextSection().Ramp(18, rise: 4, Battlements, Hurdles(1))
            .Ward(doors: 8).Gate(doors: Palette.Pink, roofs: Palette.Mint)
            .Runway(9, Battlements).Funnel(doors: 4, length: 20)
            .NextSection().Ramp(12, rise: 3, Battlements)
            .Finish();

        Countryside.Around(scenery, course.Extent, Royal);
        Keep(scenery, course.Cursor + Vector3.Forward * 16);
        scenery.Flush();

        var round = new RoundScene(root, Map.DoorDash, Afternoon);
        round.Camera.WatchFallsFromOver(floor: 0); // Above the drawbridge's rails, over the moat.
        round.Camera.ObstructionLayers = LayerMask.Of(Layers.Ground, Layers.Rails, Layers.TouchedDoor);
        round.Destinations.DestGetFunc = new DDDestGetter();
        round.Populate(() => new DoorDashAI());
    }

    /// <summary>
    /// The safe way over the moat, between sliding walls. It is so narrow that the camera is mostly out over its rails, so no flags
    /// stand behind them: one would sweep through the middle of the picture.
    /// </summary>
    private static void Drawbridge(Course way) => way.Runway(27, BareRails, SlidingWalls(rows: 3));

    /// <summary>The quick way over the moat: nothing in the way, and nothing to hold on to.</summary>
    private static void Plank(Course way) => way.Runway(27);

    /// <summary>Tall enough to show over every wall on the way, with its gate thrown open on a golden hall and banners down its face.</summary>
    private static void Keep(SceneryBatch scenery, Vector3 middle)
    {
        var foot = middle with { Y = MoatLevel };
        var floor = middle.Y - MoatLevel;
        var face = middle + Vector3.Forward * -7;
        scenery.Add(WatchTower(10, floor + 52, Palette.Coral), foot + Vector3.Forward * 14, Props.Distant);
        scenery.Add(Props.Block(new Vector3(44, floor + 16, 14), radius: 0.6f), foot + Vector3.Up * (floor + 16) / 2, Masonry, Stone);
        foreach (var across in Stretch.Lanes(9))
            scenery.Add(Merlon, Placement.At(middle + new Vector3(across * 20, 16.8f, -6.2f), scale: new Vector3(2)), Props.Distant, Trim);
        foreach (var side in Stretch.Sides)
        {
            scenery.Add(WatchTower(5, floor + 24, Royal), foot + new Vector3(side * 24, 0, -5), Props.Distant);
            scenery.Add(WatchTower(6, floor + 38, Palette.Violet), foot + new Vector3(side * 15, 0, 8), Props.Distant);
            scenery.Add(Banner, face + new Vector3(side * 9, 14.6f, -0.15f), Props.Distant, Royal);
            scenery.Add(Banner, face + new Vector3(side * 16, 14.6f, -0.15f), Props.Distant, Palette.Coral);
            var doorway = Placement.At(face + new Vector3(side * DoorWidth / 2, DoorHeight, -0.05f), Vector3.Up * (90 + 90 * side), new Vector3(2));
            scenery.Add(Leaf, doorway, Material.Lamp, Palette.Sun);
            var open = Placement.At(face + new Vector3(side * DoorWidth, DoorHeight, -DoorWidth / 2 - 0.3f), Vector3.Up * (90 + 180 * side), new Vector3(2));
            scenery.Add(Leaf, open, Planks, Palette.Coral);
            scenery.Add(Fittings, open, Props.Distant);
        }
    }
}
