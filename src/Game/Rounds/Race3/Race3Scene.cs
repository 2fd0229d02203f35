/*
 * Lays out the Timber Run track and starts its round. Build chains the pieces onto one Course in
 * the order players meet them, taking looks from JungleProps and obstacles from Logs, Gloves and
 * Features. Only when the course is complete does it grow the jungle round it, flush the scenery
 * batch and set up the RoundScene with its waypoint policy, camera and bots.
 */
using static MainGame.Courses.Features;
using static MainGame.Rounds.Race3.Gloves;
using static MainGame.Rounds.Race3.JungleProps;

namespace MainGame.Rounds.Race3;

/// <summary>Timber Run: a boardwalk up a jungle river at sunset, against rolling logs and past punching totems to a temple.</summary>
public static class Race3Scene
{
    private static readonly CourseTheme Theme = new(
        Floors: [Color.Rgb(0x3FBFB2), Color.Rgb(0xE9BC82), Color.Rgb(0x9C8CE0), Color.Rgb(0xDDA96E)],
        Underside: Bark, Rails: Color.Rgb(0xA9D455), Posts: Wood,
        Roadside: [Torch, Fern(Palette.Pink), Fern(Palette.Sun), Torch])
    {
        FloorMaterial = new Material { Pattern = Pattern.Stripes, PatternSize = 2.6f, PatternColor = Bark.WithAlpha(0.15f), Gloss = 0.15f },
        RailMaterial = new Material { Pattern = Pattern.Tiles, PatternSize = 3.46f, PatternColor = Leaf.Darker(0.15f) },
        PostFoot = Bush,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var course = new Course(root, scenery, Theme);
        // Moving a call moves that piece of track. Both branches of the fork are 40 long, so they
        // end level at the next checkpoint; change one and the other must follow.
        course.Start()
            .Runway(20, Rails, Bumpers(rows: 2, look: Toadstool))
            .LogSlope(30, rise: 3, lanes: 3)
            .Checkpoint()
            .Widen(15).Runway(36, Punches(pairs: 3))
            .Widen(24).Checkpoint(13)
            .HopPads(lanes: 4, rows: 4, Stump(Palette.Pink), Stump(Palette.Sun))
            .Checkpoint()
            .Fork(
                (Offset: -7, Width: 10, safe => safe.Runway(40, Rails, Hurdles(2), Bumpers(rows: 3, perRow: 2, look: Toadstool))),
                (Offset: 5, Width: 4.5f, quick => quick.Runway(40, Jabs(count: 3, side: 1))))
            .Checkpoint(13)
            .TurningTrunks(lanes: 4, rows: 2)
            .Checkpoint()
            .LogSlope(36, rise: 8, lanes: 4)
            .Widen(15).Runway(12, Punches(pairs: 1))
            .Widen(22).Finish()
            .OnStilts(Jungle.RiverLevel, Bark);

        Jungle.Grow(course);
        // Flushed last, once the course and the jungle have both had their turn to add to the
        // batch.
        scenery.Flush();

        var round = new RoundScene(root, Map.Race3, Jungle.Sunset);
        round.Destinations.DestGetFunc = new Race3DestGetter();
        round.Camera.DeepestDrop = 2.5f; // Its floors climb over stumps and stilts in the river; a log may knock a player a little way down.
        round.Populate(() => new Race3AI());
    }
}
