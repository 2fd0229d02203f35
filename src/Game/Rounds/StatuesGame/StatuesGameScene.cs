using static MainGame.Courses.Features;
using static MainGame.Rounds.StatuesGame.MeadowPath;
using static MainGame.Rounds.StatuesGame.MeadowProps;

namespace MainGame.Rounds.StatuesGame;

/// <summary>Bear Watch: a garden path across a meadow brook, over stepping stones and hedges, to a giant teddy bear that counts and looks.</summary>
public static class StatuesGameScene
{
    /// <summary>Slower than the bear's own corks fly, so that everyone sees one coming.</summary>
    private const float CorkSpeed = 45;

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
            .Widen(30).Runway(138, Rails, Pickets, Daisies(140), Footbridge(0.34f, 0.47f), Garlands(3))
            .Finish(runUp: 6, runOut: 18)
            .OnStilts(Meadow.BrookLevel, Wood);

        var round = new RoundScene(root, Map.StatuesGame, Meadow.Afternoon);
        var bear = TeddyBear.Sit(root, course.Cursor + new Vector3(0, Meadow.HillTop - course.Cursor.Y, 40), scale: 1.9f);
        var light = new BearLight(round.Hud);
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
        round.Camera.DefaultVerticalAngle = 9; // Low enough to keep the bear in view.
        round.Populate(() => new StatuesGameAI());
    }
}
