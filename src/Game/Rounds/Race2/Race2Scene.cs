/*
 * Assembles the whole round under one root node. Build lays the course piece by piece, surrounds
 * it with scenery, flushes the batch and only then sets up the round with its camera, waypoint
 * policy and bots. The course, its rides and the surroundings all add to the same scenery batch,
 * so the flush has to follow the last of them.
 */
using static MainGame.Courses.Features;
using static MainGame.Rounds.Race2.Rides;

namespace MainGame.Rounds.Race2;

/// <summary>Candy Carousel: a fairground of sweets over a sea of strawberry milk, where nearly everything turns.</summary>
public static class Race2Scene
{
    private static readonly CourseTheme Theme = new(
        Floors: [Color.Rgb(0x4FD8D0), Color.Rgb(0x9A7DFF), Color.Rgb(0x62B4FF), Color.Rgb(0xB583F5)],
        Underside: Sweets.Biscuit, Rails: Sweets.Chocolate, Posts: Palette.Pink,
        Roadside: [Sweets.Lollipop(Palette.Pink), Sweets.CandyCane(Palette.Mint), Sweets.CandyCane(Palette.Pink), Sweets.Lollipop(Palette.Violet), Sweets.Lollipop(Palette.Sun)])
    {
        FloorMaterial = Surfaces.Dots,
        RailMaterial = Surfaces.Hazard with { PatternColor = Sweets.Biscuit, PatternSize = 2.2f },
    };

    /// <summary>
    /// Horizon and nadir are the same colour, so the sky does not change below the horizon.
    /// </summary>
    private static readonly Atmosphere Sky = new()
    {
        Zenith = Color.Rgb(0x6FB8FF),
        Horizon = Color.Rgb(0xFFF0E2),
        Nadir = Color.Rgb(0xFFF0E2),
        Shade = new Color(0.72f, 0.6f, 0.84f),
        HazeStart = 130,
        HazeEnd = 480,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var course = new Course(root, scenery, Theme);
        // The order of calls is the order along the way, and a width set by Widen holds for the
        // pieces after it. Widths and offsets must be changed together. The fork's branches span
        // -14 to -1 and 5.5 to 12.5, which fits the 28 set just before it. The paired Peppermints
        // are 11 wide and 11.6 apart, which leaves 0.6 between them. Successive wafers have
        // travels of opposite sign, so they set off to opposite sides.
        course.Start()
            .Runway(12, Rails)
            .Runway(24, Rails, Turntables(rows: 2, perRow: 2, degreesPerSecond: 55))
            .Widen(30).Runway(34, Rails, Carousel.Ride)
            .Widen(22).Checkpoint()
            .Runway(34, Rails, Spinners(rows: 3, perRow: 2, degreesPerSecond: 75))
            .Checkpoint()
            .Hop(1.5f, Peppermint(Palette.Sky, 35), size: (11, 11), at: [-5.8f, 5.8f])
            .Hop(1.5f, Peppermint(Palette.Violet, -45), size: (11, 11), at: [-5.8f, 5.8f])
            .Hop(1.5f, Peppermint(Palette.Mint, 55), size: (11, 11), at: [-5.8f, 5.8f])
            .Gap(1.5f).Widen(28).Checkpoint()
            .Fork(
                (Offset: -7.5f, Width: 13, safe => safe.Slalom(42, walls: 4, Sweets.ChocolateBar, arrows: Palette.Sun)),
                (Offset: 9, Width: 7, quick => quick
                    .Hop(3, Wafer(travel: 2), size: (5, 7), at: [0.5f])
                    .Hop(3, Wafer(travel: -3), size: (5, 7), at: [1.5f])
                    .Hop(3, Wafer(travel: 3), size: (5, 7), at: [1.5f])
                    .Hop(3, Wafer(travel: -2), size: (5, 7), at: [0.5f])
                    .Gap(2)))
            .Checkpoint()
            .Hop(2.5f, Wafer(travel: 5), size: (8, 9), at: [-5.5f, 5.5f])
            .Hop(2.5f, Wafer(travel: -6), size: (13, 9), at: [0])
            .Gap(2.5f).Widen(22).Checkpoint()
            .Hop(1, Peppermint(Palette.Violet, 20, barDegreesPerSecond: -60), size: (19, 19), at: [0])
            .Hop(1, Peppermint(Palette.Sky, -25, barDegreesPerSecond: 75), size: (19, 19), at: [0])
            .Gap(1).Checkpoint()
            .Ramp(22, rise: 5, Rails, Bumpers(rows: 2))
            .Finish();

        // This needs the finished course, because it reads the final extent and takes the cursor
        // as the place of the finish.
        Candyland.Surround(course);
        scenery.Flush();

        var round = new RoundScene(root, Map.Race2, Sky);
        round.Camera.WatchFallsFromOver(floor: 0); // Before a fall beside a disc could take it through the disc.
        // The policy is set before Populate, so it is in place when the first bot is made.
        round.Destinations.DestGetFunc = new Race2DestGetter();
        // A factory is passed rather than one brain, since each Race2AI creates its own controller
        // and bots must not share it.
        round.Populate(() => new Race2AI());
    }
}
