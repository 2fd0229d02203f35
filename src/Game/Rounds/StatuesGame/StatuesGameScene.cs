using static MainGame.Courses.Features;
using static MainGame.Rounds.StatuesGame.MeadowPath;
using static MainGame.Rounds.StatuesGame.MeadowProps;

namespace MainGame.Rounds.StatuesGame;

/// <summary>
/// Bear Watch: a garden path across a meadow brook to a giant teddy bear that counts and looks. The path runs from an open lawn,
/// between flower beds, over a footbridge, through rows of hedges and along picket lanes to the bear's feet.
/// </summary>
public static class StatuesGameScene
{
    /// <summary>Slower than the bear's own corks fly, so that everyone sees one coming.</summary>
    private const float CorkSpeed = 45;

    private static readonly Material Gravel = new() { Pattern = Pattern.Dots, PatternSize = 0.8f, PatternColor = Earth.WithAlpha(0.22f), Gloss = 0.05f };

    private static readonly CourseTheme Theme = new(
        Floors: [Color.Rgb(0xA6DE74), Color.Rgb(0x96D7CF), Color.Rgb(0xBFE37E), Color.Rgb(0xA9CDF4)],
        Underside: Earth, Rails: Palette.Cream, Posts: Wood,
        Roadside: [Posy(Palette.Pink), Bush, Posy(Palette.Sun), Posy(Color.White), Bush, Posy(Palette.Coral)])
    {
        FloorMaterial = Surfaces.Chevrons with { PatternColor = Color.White.WithAlpha(0.28f) },
        RailMaterial = new Material { Pattern = Pattern.Stripes, PatternSize = 1.2f, PatternColor = Wood.WithAlpha(0.35f), Gloss = 0.2f },
        PostFoot = Bush,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var course = new Course(root, scenery, Theme);
        course.Start(width: 36, depth: 26)
            .Widen(30).Runway(
                138, Rails, Pickets,
                Part(0, 0.17f, Grass, look: null, Daisies(40)),
                Part(0.17f, 0.34f, Color.Rgb(0xF6DDB0), Gravel, FlowerBeds),
                Footbridge(0.34f, 0.47f), Checkpoint(0.34f, 0.38f),
                Part(0.47f, 0.7f, Color.Rgb(0x9FE3C2), Surfaces.Checks with { PatternColor = Color.White.WithAlpha(0.3f) }, HedgeRows(pieces: 3)),
                Part(0.7f, 1, Color.Rgb(0xCDBBFF), Surfaces.Dots with { PatternColor = Color.White.WithAlpha(0.35f) }, PicketLanes, Daisies(30)),
                Signals(0.17f), Signals(0.47f), Signals(0.7f))
            .Finish(runUp: 6, runOut: 18)
            .OnStilts(Meadow.BrookLevel, Wood);

        var round = new RoundScene(root, Map.StatuesGame, Meadow.Afternoon);
        var bear = TeddyBear.Sit(root, course.Cursor + new Vector3(0, Meadow.HillTop - course.Cursor.Y, 36), scale: 3);
        var light = new BearLight(round.Hud);
        light.AddLamp(bear.Eyes);
        light.AddGaze(bear.Gaze);
        Meadow.Grow(course, bear, light);
        scenery.Flush();

        var ranking = new StatuesGameRankManager(round.Hud);
        var (impact, muzzle) = (Burst.Of(ParticleStyles.Poof with { Colors = [Palette.Sun, Palette.Cream], Burst = 14 }, 3.5f), Burst.Of(ParticleStyles.Poof with { Burst = 10 }, 1.5f));
        ObjectPool.CreatePool(impact, 4);
        ObjectPool.CreatePool(muzzle, 4);
        var cork = new Template(() => StatuesBullet.Build(new StatuesBullet { speed = CorkSpeed, impactParticle = impact, muzzleParticle = muzzle }));
        (round.RankManager, round.Player) = (ranking, new StatuesGamePlayer(round.Hud, round.Camera));
        round.GameManager = new StatuesGameManager(round.Hud, bear, light, ranking, cork);
        round.Destinations.DestGetFunc = new StatuesGameDestGetter();
        round.Camera.DefaultVerticalAngle = 5; // Low enough to keep the bear in view.
        round.Populate(() => new StatuesGameAI());
    }
}
