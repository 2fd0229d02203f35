using static MainGame.Courses.Features;
using static MainGame.Rounds.StatuesGame.MeadowPath;
using static MainGame.Rounds.StatuesGame.MeadowProps;

namespace MainGame.Rounds.StatuesGame;

/// <summary>
/// Bear Watch: a garden path across a meadow brook to a giant teddy bear that counts and looks. The path runs from an open lawn,
/// between flower beds, across the brook by stepping stones or by a plank footbridge, through rows of hedges and along picket
/// lanes to the bear's feet.
/// </summary>
public static class StatuesGameScene
{
    /// <summary>Slower than the bear's own corks fly, so that everyone sees one coming.</summary>
    private const float CorkSpeed = 45;

    /// <summary>
    /// The path is two lawns with the brook between them, crossed two ways side by side: stepping stones on the left, straight across
    /// but jumped, and whoever is still in the air when the bear looks is shot; on the right a level footbridge of planks.
    /// A bot jumps at the far edge of whatever it landed on, so the right half of the path is laid in one piece from the first lawn
    /// to the end of the second: who keeps right jumps nowhere, and may stop at any moment. Each lane leads straight onto one way.
    /// </summary>
    private const float LawnLength = 52;

    private const float LawnWidth = 30;

    /// <summary>
    /// A little wider than the lawn it opens onto, to spread the crowd out, but no more than lets whoever starts at an outer place run
    /// straight ahead past the end of the lawn's rail.
    /// </summary>
    private const float StartWidth = 32;
    private const float StartDepth = 26;

    /// <summary>A stone sixteen long, with a gap of three before and after it.</summary>
    private const float Crossing = 3 + 16 + 3;

    /// <summary>
    /// How much narrower the stone is than its way. One broad stone has no crack down its middle to slip into, and this leaves the
    /// footbridge's rail, on the line between the two ways, clear of it.
    /// </summary>
    private const float StoneInset = 1.4f;

    private static readonly Material Gravel = new() { Pattern = Pattern.Dots, PatternSize = 0.8f, PatternColor = Earth.WithAlpha(0.22f), Gloss = 0.05f };

    /// <summary>A lawn mown in broad bands of two greens, so that it reads as grass beside the pale path and the dark beds.</summary>
    private static readonly Material Mown = new() { Pattern = Pattern.Stripes, PatternSize = 4, PatternColor = Color.Rgb(0xB6EE80).WithAlpha(0.55f), Gloss = 0.05f };

    /// <summary>Warm flagstones under the hedges, which stand out dark against them.</summary>
    private static readonly Material Flags = Surfaces.Checks with { PatternColor = Color.White.WithAlpha(0.4f) };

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
        var lawns = course.Start(width: StartWidth, depth: StartDepth).Widen(LawnWidth).Cursor;
        Patio(new Stretch(course, lawns - Vector3.Forward * StartDepth, StartWidth, StartDepth));
        var half = course.Width / 2;
        course.Fork(
            (Offset: -half / 2, Width: half, quick => Lawn(Lawn(quick, LawnLength).Widen(half - StoneInset).SteppingStones(lanes: 1, rows: 1, gap: 3, length: 16).Widen(half), LawnLength)),
            (Offset: half / 2, Width: half, safe => Lawn(safe, 2 * LawnLength + Crossing)));

        var first = new Stretch(course, lawns, course.Width, LawnLength);
        var crossing = first with { Start = first.End, Length = Crossing };
        var second = crossing with { Start = crossing.End, Length = LawnLength };
        foreach (var feature in (Feature[])[
            WaypointRows, Rails, Pickets,
            Part(0, 0.42f, Color.Rgb(0x5FC253), Mown, Daisies(26)),
            Part(0.42f, 0.84f, Color.Rgb(0xF6DDB0), Gravel, FlowerBeds), Checkpoint(0.84f, 1),
            Signals(0.42f)])
            feature(first);
        Footbridge(crossing with { Start = crossing.At(0.5f, 0), Width = half });
        foreach (var feature in (Feature[])[
            WaypointRows, Rails, Pickets, Checkpoint(0.15f, 0.3f),
            Part(0, 0.44f, Color.Rgb(0xF4BE98), Flags, HedgeRows(pieces: 2)),
            Part(0.44f, 1, Color.Rgb(0x56BB60), Mown, PicketLanes, Daisies(24)),
            Signals(0), Signals(0.44f)])
            feature(second);
        // Everyone hops from the lawn onto the finish: its line lies just beyond the lawn's edge, so that they are over it at once.
        scenery.Add(MeadowProps.RoseArch(course.Width / 2 + 1.2f), course.Cursor + Vector3.Forward * 2.5f);
        course.Finish(runUp: 1, runOut: 23)
            .OnStilts(Meadow.BrookLevel, Wood);

        var round = new RoundScene(root, Map.StatuesGame, Meadow.Afternoon);
        var bear = TeddyBear.Sit(root, course.Cursor + new Vector3(0, Meadow.HillTop - course.Cursor.Y, 50), scale: 1.8f);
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
        round.Camera.DefaultVerticalAngle = 9; // Low enough to keep the bear in view, high enough to look over the start's rail.
        round.Populate(() => new StatuesGameAI());
    }

    /// <summary>The start is a garden's patio of warm tiles strewn with fallen daisies, with giant tulips at its corners.</summary>
    private static void Patio(Stretch pad)
    {
        Part(0, 1, Color.Rgb(0xFFB48E), Flags, Daisies(14))(pad);
        foreach (var side in Stretch.Sides)
        {
            foreach (var along in (float[])[0.1f, 0.96f])
                pad.Course.Scenery.Add(Tulip, Placement.At(pad.At(side, along) + new Vector3(side * 3.5f, 3.3f, 0), Vector3.Up * along * 90 * side, new Vector3(3)));
        }
    }
}
