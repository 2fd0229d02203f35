/*
 * Lays out the Sleigh Way track and starts its round. Build chains the pieces onto one Course in
 * the order players meet them, using the obstacles of WinterFeatures and Sleighs, then has
 * Snowscape surround the finished course before the scenery batch is flushed. The RoundScene
 * follows, and Snowscape.SnowBefore comes after it because the snow hangs on its camera.
 */
using static MainGame.Courses.Features;
using static MainGame.Rounds.Race4.Sleighs;
using static MainGame.Rounds.Race4.WinterFeatures;
using static MainGame.Rounds.Race4.WinterProps;

namespace MainGame.Rounds.Race4;

/// <summary>Sleigh Way: a snowy road over a lake on a starry night, across the sleighs' tracks and up their hill to a great lit fir.</summary>
public static class Race4Scene
{
    /// <summary>
    /// The opening ramp falls by this same amount and so brings the road down to height 0. The
    /// camera's floor of 0 and the fixed LakeLevel count on that, so use the constant for both.
    /// </summary>
    private const float StartHeight = 5;

    private static readonly CourseTheme Theme = new(
        Floors: [Color.Rgb(0xD4E6FF), Color.Rgb(0xC6DAFF), Color.Rgb(0x9FE0FA), Color.Rgb(0xB9C4FF)],
        Underside: Ice, Rails: Color.White, Posts: Color.Rgb(0x6FA8F5),
        Roadside: [Lantern, Fir(Needles).Placed(scale: new Vector3(0.42f)), CandyCane, Lantern, Fir(Needles.Lighter(0.1f)).Placed(scale: new Vector3(0.5f))])
    {
        FloorMaterial = Surfaces.Chevrons with { PatternColor = Color.White.WithAlpha(0.5f) },
        RailMaterial = Material.Matte,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var course = new Course(root, scenery, Theme) { Cursor = Vector3.Up * StartHeight };
        // Both branches of the fork are 44 long, so they end level. The last ramp lifts the finish
        // to 9.
        course.Start(width: 24)
            .Ramp(48, rise: -StartHeight, Rails, Snowmen(from: 0.55f, rows: 2))
            .Checkpoint()
            .Runway(42, Crossing(tracks: 3, seconds: 2.4f), FairyLights(3))
            .Checkpoint(13)
            .HopPads(lanes: 4, rows: 3, Floe(Color.White), Floe(Palette.Sky.Lighter(0.5f)))
            .Checkpoint(13)
            .Fork(
                (Offset: 5.5f, Width: 13, safe => safe.Runway(44, Rails, Presents(rows: 4), FairyLights(2))),
                (Offset: -8, Width: 5, quick => quick.SledTrain(44)))
            .Checkpoint(13)
            .Widen(14).Runway(36, Swings(count: 3, seconds: 1.4f))
            .Widen(22).Checkpoint()
            .Ramp(44, rise: 9, Rails, Oncoming(lanes: 3, seconds: 2.6f), FairyLights(2))
            .Finish()
            .OnStilts(Snowscape.LakeLevel, Ice);

        Snowscape.Build(course);
        scenery.Flush();

        var round = new RoundScene(root, Map.Race4, Snowscape.Night);
        round.Camera.WatchFallsFromOver(floor: 0); // Never from down among the floes' ice stilts; the lake swallows a fall before the floes hide it.
        round.Destinations.DestGetFunc = new Race4DestGetter();
        round.Populate(() => new Race4AI());
        Snowscape.SnowBefore(round.Camera.Node);
    }
}
