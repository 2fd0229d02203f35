namespace MainGame.Rounds.Race2;

/// <summary>The sweets that Candy Carousel is run over: discs that turn, bars that sweep and wafers that shuttle.</summary>
public static class Rides
{
    private const float BarRadius = 0.38f;
    private const float BarHeight = 0.5f;

    /// <summary>A spinner throws sky-high whoever touches it with their feet above its origin, so that stays well above the bar.</summary>
    private const float ArmOriginHeight = 1.4f;

    private static readonly Material Glaze = new() { Gloss = 0.6f, CastsShadow = false };
    private static readonly Material Waffle = new() { Pattern = Pattern.Tiles, PatternSize = 1.5f, PatternColor = Color.White.WithAlpha(0.5f) };

    /// <summary>Discs let into a floor, each turning against its neighbours, with a bumper that rides round on it.</summary>
    public static Feature Turntables(int rows, int perRow, float degreesPerSecond) => stretch =>
    {
        foreach (var (middle, radius, way) in Circles(stretch, rows, perRow))
        {
            var disc = Disc(stretch.Course, middle + Vector3.Up * 0.12f, radius, way > 0 ? Palette.Violet : Palette.Sky);
            disc.Add(new JumpGroundRotator(way * degreesPerSecond));
            Features.Bumper(disc, Vector3.Right * way * radius * 0.55f);
        }
    };

    /// <summary>Short bars that sweep a floor, each against its neighbours.</summary>
    public static Feature Spinners(int rows, int perRow, float degreesPerSecond) => stretch =>
    {
        foreach (var (middle, radius, way) in Circles(stretch, rows, perRow))
        {
            stretch.Course.Scenery.Add(Shapes.Disc(radius, segments: 32, holeRadius: radius - 0.35f), middle + Vector3.Up * 0.02f, Glaze, Palette.Cream);
            Spinner(stretch.Course, middle, radius - 0.5f, way * degreesPerSecond, Tags.SmallSpinner);
        }
    };

    /// <summary>A pad that turns on a stick, perhaps under a bar that sweeps it.</summary>
    public static Feature Peppermint(Color color, float degreesPerSecond, float? barDegreesPerSecond = null) => pad =>
    {
        var (course, radius, way) = (pad.Course, pad.Width / 2, pad.Start.X > 0 ? -1 : 1);
        Disc(course, pad.Middle, radius, color).Add(new JumpGroundRotator(way * degreesPerSecond));
        course.Scenery.Add(Shapes.Cylinder(0.7f, 20, rounding: 0, segments: 10), pad.Middle - Vector3.Up * 10.5f, Props.Distant, Palette.Cream);
        course.Waypoint(pad.At(0, 0.85f), radius / 2);
        if (barDegreesPerSecond is { } speed)
            Spinner(course, pad.Middle, radius - 0.3f, speed, Tags.Spinner);
    };

    /// <summary>A pad that shuttles across the way; it sets off toward the side that <paramref name="travel"/> points to.</summary>
    public static Feature Wafer(float travel) => pad =>
    {
        const float seconds = 1.7f, thickness = 1.2f;
        var (middle, half) = (pad.Middle - Vector3.Up * thickness / 2, Vector3.Right * travel / 2);
        var size = new Vector3(pad.Width, thickness, pad.Length);
        var wafer = pad.Course.Root.Prop("Wafer", middle - half, new BoxCollider(size));
        var layer = Shapes.RoundedBox(size with { Y = 0.4f });
        wafer.Show(new MeshBuilder()
            .Add(layer, pad.Course.FloorColor, Vector3.Up * 0.4f)
            .Add(layer, Palette.Cream, scale: new Vector3(0.97f, 1.4f, 0.97f))
            .Add(layer, Sweets.Biscuit, Vector3.Up * -0.4f)
            .Build(), Waffle);
        wafer.Add(new ObjectMove2Point(middle - half, middle + half) { durationMove2End = seconds, durationMove2Start = seconds, ease = Ease.InOutSine });
        var track = Shapes.Capsule(0.35f, pad.Width + MathF.Abs(travel), segments: 8);
        pad.Course.Scenery.Add(track, Placement.At(middle - Vector3.Up * 0.9f, Vector3.Forward * 90), Props.Distant, Sweets.Chocolate);
        pad.Course.Waypoint(pad.At(0, 0.8f), pad.Width / 3);
    };

    /// <summary>A swirled disc whose node is the middle of its top; the caller makes it turn.</summary>
    public static Node Disc(Course course, Vector3 top, float radius, Color color)
    {
        const float thickness = 1;
        var below = Vector3.Up * -thickness / 2;
        var disc = course.Root.Prop("Disc", top, new CylinderCollider(radius, thickness) { Center = below });
        disc.Show(Sweets.Swirl(radius, thickness, color, color.Lighter(0.72f), arms: 6, seenFromBelow: false).Placed(below), Glaze);
        return disc;
    }

    private static void Spinner(Course course, Vector3 foot, float reach, float degreesPerSecond, string tag)
    {
        var hub = course.Root.Prop("Spinner", foot, new CapsuleCollider(0.8f, 3), Tags.Obstacle);
        hub.Add(new ObjectRotateAroundAxis(Vector3.Up) { speed = degreesPerSecond });
        course.Scenery.Add(Shapes.Capsule(0.8f, 3), foot, color: Palette.Sun);
        hub.Show(Shapes.Capsule(BarRadius, 2 * reach, segments: 12).Placed(Vector3.Up * BarHeight, Vector3.Forward * 90), Surfaces.Hazard, Palette.Coral);
        foreach (var side in Stretch.Sides)
        {
            // Each arm lies on its side, with its own x axis pointing up.
            var shape = new CapsuleCollider(BarRadius, reach) { Center = Vector3.Right * (BarHeight - ArmOriginHeight) };
            hub.Prop("Arm", new Vector3(side * reach / 2, ArmOriginHeight, 0), shape, tag).LocalEulerAngles = Vector3.Forward * 90;
        }
    }

    /// <summary>Circles that fill a stretch, and which way each turns.</summary>
    private static IEnumerable<(Vector3 Middle, float Radius, int Way)> Circles(Stretch stretch, int rows, int perRow) =>
        from row in Stretch.Rows(rows).Index()
        from lane in Stretch.Lanes(perRow).Index()
        select (stretch.At(lane.Item, row.Item), MathF.Min(stretch.Width / perRow, stretch.Length / rows) / 2 - 0.3f, (row.Index + lane.Index) % 2 * 2 - 1);
}
