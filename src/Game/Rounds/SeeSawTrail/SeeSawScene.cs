/*
 * Assembles the whole round under a given root. Build lays the track as one chain of calls, each
 * piece following on from the last, then has Lagoon dress the surroundings. Track, trestles and
 * lagoon put their scenery into one batch, which is flushed only after the last of them. The round
 * itself comes next, with its camera limits and waypoint policy set before the bots are added.
 */
using static MainGame.Courses.Features;
using static MainGame.Rounds.SeeSawTrail.Planks;

namespace MainGame.Rounds.SeeSawTrail;

/// <summary>Tilt Trail: playground planks on trestles, from jetty to jetty across a sunny lagoon.</summary>
public static class SeeSawScene
{
    /// <summary>Room for the starting grid's rows of ten.</summary>
    private const float StartWidth = 46.7f;

    /// <summary>A little over the first planks: however low a tipping plank carries the player, the camera looks down on the track.</summary>
    private const float PlanksClearance = 1;

    /// <summary>
    /// PostFoot is the same mesh that Lagoon puts under the jetties, so a change to the pile shows
    /// in both places.
    /// </summary>
    private static readonly CourseTheme Theme = new(
        Floors: [Lagoon.Sand], Underside: Lagoon.Wood, Rails: Color.Rgb(0x3D8BFF), Posts: Color.Rgb(0x3D8BFF),
        Roadside: [BeachToys.Parasol(Palette.Sun), BeachToys.Pinwheel(), BeachToys.Pinwheel(), BeachToys.Parasol(Palette.Pink), BeachToys.Parasol(Palette.Violet)])
    {
        PostFoot = Lagoon.Bollard,
    };

    /// <summary>
    /// Horizon and nadir share one colour, so the sky shows no seam below the horizon; change them
    /// together.
    /// </summary>
    private static readonly Atmosphere Sky = new()
    {
        Zenith = Color.Rgb(0x1E9BFF),
        Horizon = Color.Rgb(0xD2FBF4),
        Nadir = Color.Rgb(0xD2FBF4),
        Shade = new Color(0.62f, 0.66f, 0.88f),
        HazeStart = 90,
        HazeEnd = 460,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var course = new Course(root, scenery, Theme);
        var (blue, violet, green) = (Color.Rgb(0x3D8BFF), Color.Rgb(0x8A6BFF), Color.Rgb(0x4CCB5A));
        // Sizes are width, then length, and each entry of "at" is a plank's sideways offset. The
        // first row has planks 14 wide at -15, 0 and 15, so it spans -22 to 22 with gaps of 1,
        // within the start's width. The fork's lanes span -14 to 1 and 7.5 to 12.5, inside the 28
        // of the jetty before it. Both are 50 long, the quick one as four gaps of 3.5 and three
        // planks of 12; keep them equal, so that they end level at the checkpoint.
        course.Start(StartWidth)
            .Hop(1.5f, Plank(blue, 16), size: (14, 14), at: [-15, 0, 15])
            .Hop(2, Plank(violet, 18), size: (16, 14), at: [-8.5f, 8.5f])
            .Hop(2, Plank(green, 20), size: (24, 16), at: [0])
            .Gap(2).Widen(24).Checkpoint()
            .Hop(2.5f, Plank(violet, 24), size: (12, 13), at: [-6.5f, 6.5f])
            .Hop(2.5f, Plank(blue, 24), size: (11, 13), at: [-12, 0, 12])
            .Hop(2.5f, Plank(green, 24), size: (12, 13), at: [-6.5f, 6.5f])
            .Gap(2.5f).Checkpoint()
            .Hop(2, Plank(blue, 18, bumpers: 3), size: (20, 30), at: [0])
            .Gap(2).Widen(28).Checkpoint()
            .Fork(
                (Offset: -6.5f, Width: 15, safe => safe.Slalom(50, walls: 5, BeachToys.SandWall, runIn: 5)),
                (Offset: 10, Width: 5, quick => quick
                    .Hop(3.5f, Plank(violet, 32), size: (4, 12), at: [0])
                    .Hop(3.5f, Plank(green, 32), size: (3.5f, 12), at: [1.5f])
                    .Hop(3.5f, Plank(violet, 32), size: (3, 12), at: [-0.5f])
                    .Gap(3.5f)))
            .Checkpoint()
            .Hop(2.5f, Plank(green, 26), size: (13, 13), at: [-4], rise: 0.5f)
            .Hop(2.5f, Plank(blue, 26), size: (13, 13), at: [3], rise: 0.5f)
            .Hop(2.5f, Plank(violet, 26), size: (13, 13), at: [-3], rise: 0.5f)
            .Gap(2.5f, rise: 0.5f).Widen(20).Checkpoint()
            .Hop(2, Plank(blue, 16) + Swings(count: 2), size: (14, 36), at: [0])
            .Gap(2).Finish(runUp: 10);

        Lagoon.Surround(course);
        scenery.Flush();

        var round = new RoundScene(root, Map.SeeSaw, Sky);

        // The camera follows a fall down over the plank's edge, and holds once the lagoon takes the player.
        (round.Camera.LowestY, round.Camera.LowestEye) = (Lagoon.WaterLevel, PlanksClearance);
        round.Destinations.DestGetFunc = new SeeSawDestGetter();
        // A share of the waypoint's width, taken off at each side: in an area 10 wide, bots aim
        // within the middle 6. It must stay below 0.5, where nothing would be left to aim at.
        round.Destinations.shrinkAmount = 0.2f;
        // Passed as a function, so that each call makes a new brain rather than sharing one among
        // the bots.
        round.Populate(() => new SeeSawAI());
    }
}
