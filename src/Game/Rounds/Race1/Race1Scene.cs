/*
 * Builds the Sky Sprint round under a given root node. Build lays the track as one chain of
 * sections, hands its extent and end point to Sky for the backdrop, then sets up the round with
 * its camera, waypoint policy and bots. Course and Sky fill the same SceneryBatch, so it is
 * flushed only after both have added to it.
 */
using static MainGame.Courses.Features;

namespace MainGame.Rounds.Race1;

/// <summary>Sky Sprint: a toy road through the morning clouds, over conveyors, under swings and across see-saws.</summary>
public static class Race1Scene
{
    private static readonly CourseTheme Theme = new(
        Floors: [Palette.Sky, Color.Rgb(0x45D6CB), Color.Rgb(0x8472FF), Color.Rgb(0x58A6FF)],
        Underside: Palette.Violet, Rails: Palette.Pink, Posts: Color.Rgb(0x9B85FF),
        Roadside: [.. Palette.Party.Select(Props.Balloon)]);

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var course = new Course(root, scenery, Theme);
        // Sections follow one another in call order, so changing one length or rise shifts what
        // comes after. Both branches of the fork climb 3, which lets them meet the next checkpoint
        // at one height.
        course.Start()
            .Runway(8, Rails)
            .Runway(24, Rails, Bumpers(rows: 2))
            .Conveyors(24, -4, 4, -4, 4)
            .Runway(12, Rails)
            .Checkpoint()
            .Widen(17).Runway(39, Swings(count: 3))
            .Widen(22).Checkpoint()
            .SeeSaws(lanes: 2, rows: 3, gap: 2.5f)
            .Checkpoint()
            .Fork(
                (Offset: -6.5f, Width: 9, safe => safe.Ramp(20, rise: 3, Rails, Hurdles(2)).Runway(23, Rails, SlidingWalls(rows: 3))),
                (Offset: 7, Width: 5, quick => quick.Ramp(9.5f, rise: 3).SteppingStones(lanes: 1, rows: 3, gap: 3.5f, length: 6.5f)))
            .Checkpoint()
            .Runway(24, Rails, SpinningBars(rows: 2, perRow: 2, degreesPerSecond: 55))
            .Runway(9, Rails)
            .SteppingStones(lanes: 3, rows: 2, gap: 3)
            .Checkpoint()
            .Ramp(28, rise: 6, Rails, Bumpers(rows: 3))
            .Finish();

        // Extent and Cursor are read only once the chain is complete, since the sky is placed from
        // the finished track.
        Sky(scenery, course.Extent, course.Cursor);
        scenery.Flush();

        var round = new RoundScene(root, Map.Race1, new Atmosphere { Nadir = Color.Rgb(0xDCC6FF) });
        round.Camera.WatchFallsFromOver(floor: 0);
        round.Destinations.DestGetFunc = new Race1DestGetter();
        round.Populate(() => new Race1AI());
    }

    private static void Sky(SceneryBatch scenery, Bounds course, Vector3 end)
    {
        // The two cloud layers leave the heights between -10 and 8 clear of clouds.
        new Skyscape(scenery, course)
            .Clouds(70, distance: (4, 90), height: (-30, -10))
            .Clouds(30, distance: (40, 130), height: (8, 50))
            .Islands(22, distance: (16, 70), height: (-6, 14), Palette.Mint, Palette.Pink, Palette.Sun, Color.Rgb(0x3BC46E))
            .HotAirBalloons(16, distance: (12, 60), height: (4, 26));

        foreach (var (band, color) in Palette.Party.Take(6).Index())
        {
            // Each band is a half ring 3.2 smaller in radius than the last, from 46 for band 0 to
            // 30 for band 5, so the six nest as a rainbow.
            var bow = Shapes.Torus(46 - 3.2f * band, 1.8f, segments: 28, sides: 6, degrees: 180);
            scenery.Add(bow, Placement.At(end + new Vector3(0, -8, 22), Vector3.Right * -90), Props.Vapour, color);
        }
    }
}
