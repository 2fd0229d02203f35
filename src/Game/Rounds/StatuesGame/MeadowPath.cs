using static MainGame.Rounds.StatuesGame.MeadowProps;

namespace MainGame.Rounds.StatuesGame;

/// <summary>
/// What Bear Watch's path is dressed with. A bot jumps at the end of every floor, and the bear shoots whoever is still in the air
/// when it looks, so the path is laid in as few pieces as it can be. Its parts differ in their ground and in what stands between
/// the lanes: beds, hedges and fences run along the lines between the waypoints, so that nothing stands in a runner's way.
/// </summary>
public static class MeadowPath
{
    /// <summary>Where the lines between a four-lane lawn's lanes lie, across it.</summary>
    private static readonly float[] Between = [-0.5f, 0, 0.5f];

    /// <summary>How long the pieces of a long fence or hedge are, so that the far ones are drawn coarse.</summary>
    private const float PieceLength = 12;

    /// <summary>How long the pieces of the low hedge beside the fence are.</summary>
    private const float HedgeLength = 25;

    private const float WaypointSpacing = 9;

    private static readonly Material Planks = new() { Pattern = Pattern.Stripes, PatternSize = 1.1f, PatternColor = Earth.WithAlpha(0.3f), Gloss = 0.2f };

    /// <summary>A part of the lawn, from one share of it to another, with a ground of its own and what stands on it.</summary>
    public static Feature Part(float from, float to, Color ground, Material? look, params Feature[] features) => stretch =>
    {
        var part = stretch with { Start = stretch.At(0, from), Length = (to - from) * stretch.Length };
        if (look is not null)
            stretch.Course.Scenery.Add(Shapes.Plane(new Vector2(stretch.Width - 0.2f, part.Length)), part.Middle + Vector3.Up * 0.02f, look with { CastsShadow = false }, ground);
        foreach (var feature in features)
            feature(part);
    };

    /// <summary>Lays a plain slab of lawn on a way, with nothing on it, and goes on from its end.</summary>
    public static Course Lawn(Course way, float length)
    {
        way.Floor(way.Claim(length), way.Theme.Floors[0], way.Theme.FloorMaterial);
        return way;
    }

    /// <summary>A row of waypoints across the whole width every few steps, one for each lane.</summary>
    public static readonly Feature WaypointRows = stretch =>
    {
        foreach (var along in Stretch.Rows((int)MathF.Ceiling(stretch.Length / WaypointSpacing)))
            stretch.Course.WaypointRow(stretch, along);
    };

    /// <summary>
    /// Planks over a stretch of lawn where it crosses the brook, with a rail along either side and nothing on them. The left rail lies
    /// on the edge itself, between the planks and the stepping stones: a bot that the crowd pushes that way, or that heads for the
    /// lawn's far lanes as the bridge ends, slides along it to the lawn rather than stepping off into the brook. Nothing may stand out
    /// from that rail: a bot sliding along it, which swerves only a little for each waypoint, would be held in the corner for good.
    /// </summary>
    public static void Footbridge(Stretch bridge)
    {
        var way = bridge.Course;
        Part(0, 1, Wood.Lighter(0.15f), Planks)(bridge);
        way.Rail(bridge.At(1, 0), bridge.At(1, 1), Vector3.Right);
        way.Rail(bridge.At(-1, 0), bridge.At(-1, 1));
        way.Waypoint(bridge.At(0, 0.5f));
    }

    /// <summary>
    /// A band across the lawn where whoever jumps the rail into the brook later comes back. It is a slab of its own, but its top lies
    /// flush with the lawn's, so that a bot running over it still goes by the lawn's far edge.
    /// </summary>
    public static Feature Checkpoint(float from, float to) => stretch =>
    {
        var band = stretch with { Start = stretch.At(0, from), Length = (to - from) * stretch.Length };
        var size = new Vector3(band.Width, 0.2f, band.Length);
        stretch.Course.Root.Prop("Checkpoint", band.Middle + Vector3.Up * (0.01f - size.Y / 2), new BoxCollider(size), Tags.CheckPoint);
        stretch.Course.Scenery.Add(Shapes.Plane(new Vector2(band.Width - 0.2f, band.Length)), band.Middle + Vector3.Up * 0.03f, Surfaces.Checks with { CastsShadow = false }, Palette.Mint);
        foreach (var side in Stretch.Sides)
            stretch.Course.Scenery.Add(Props.Flag(Palette.Mint), Placement.At(band.At(side, 0.1f) + Vector3.Right * side * 0.5f, Vector3.Up * (90 + 90 * side), new Vector3(1.4f)));
    };

    /// <summary>Daisies strewn flat on a floor: they catch the eye and show the speed, and nothing trips on them.</summary>
    public static Feature Daisies(int count) => stretch =>
    {
        var random = new Random((int)stretch.Start.Z);
        var looks = ((Color[])[Color.White, Color.White, Palette.Cream, Palette.Pink.Lighter(0.3f), Color.Rgb(0xC9B8FF)]).Select(Daisy).ToList();
        for (var i = 0; i < count; i++)
        {
            var spot = stretch.At(random.Range(-0.9f, 0.9f), random.Range(0.05f, 0.95f)) + Vector3.Up * 0.01f;
            stretch.Course.Scenery.Add(looks[i % looks.Count], Placement.At(spot, stretch.Slope + Vector3.Up * random.Range(0, 360f), new Vector3(random.Range(0.8f, 1.4f))), Material.Matte);
        }
    };

    /// <summary>Long raised beds of tulips and posies between the lanes.</summary>
    public static readonly Feature FlowerBeds = stretch =>
    {
        var length = stretch.Length * 0.8f;
        var bed = new Vector3(1.6f, 0.8f, length);
        var look = new MeshBuilder().Add(Shapes.RoundedBox(bed, radius: 0.35f), Earth).Add(Shapes.Box(new Vector3(1.7f, 0.25f, length + 0.1f)), Wood, Vector3.Up * -0.2f);
        for (var i = 0; i < (int)(length / 2); i++)
        {
            var (z, tulip) = (-length / 2 + 1 + i * 2, i % 3 == 1);
            var at = new Vector3(0, 0.4f + (tulip ? 0.5f : 0), z);
            look.Add(tulip ? Tulip : Posy(Palette.Party[i % Palette.Party.Count]), at: at, turn: Vector3.Up * i * 67, scale: new Vector3(tulip ? 0.5f : 1.3f));
        }

        var mesh = look.Build();
        foreach (var across in Between)
        {
            var middle = stretch.At(across, 0.5f);
            stretch.Course.Root.Prop("Flower bed", middle + Vector3.Up * 0.6f, new BoxCollider(new Vector3(bed.X, 1.2f, bed.Z)));
            stretch.Course.Scenery.Add(mesh, middle + Vector3.Up * 0.4f);
        }
    };

    /// <summary>Broad clipped hedges between the lanes, in short pieces that do not line up from one line to the next.</summary>
    public static Feature HedgeRows(int pieces) => stretch =>
    {
        var piece = new Vector3(stretch.Length / pieces * 0.62f, 2.2f, 2.4f);
        var look = Hedge(piece);
        foreach (var (line, across) in Between.Index())
        {
            foreach (var along in Stretch.Rows(pieces))
            {
                var at = stretch.At(across, along + (line % 2 - 0.5f) * 0.18f / pieces) + Vector3.Up * piece.Y / 2;
                stretch.Course.Root.Prop("Hedge", at, new BoxCollider(new Vector3(piece.Z, piece.Y, piece.X)));
                stretch.Course.Scenery.Add(look, Placement.At(at, Vector3.Up * 90));
            }
        }
    };

    /// <summary>The narrowest lanes: between each two runs a strip of posies fenced with white pickets, a balloon tied at its end.</summary>
    public static readonly Feature PicketLanes = stretch =>
    {
        const float strip = 3.2f;
        var (length, pieces) = (stretch.Length * 0.86f, (int)MathF.Ceiling(stretch.Length * 0.86f / PieceLength));
        var piece = length / pieces;
        var look = new MeshBuilder().Add(Shapes.RoundedBox(new Vector3(strip - 0.3f, 0.3f, piece), radius: 0.12f), Earth, new Vector3(0, 0.15f, piece / 2));
        foreach (var side in Stretch.Sides)
            look.Add(Picket(piece), at: Vector3.Right * side * strip / 2, turn: Vector3.Up * -90);
        for (var i = 0; i < (int)(piece / 1.8f); i++)
            look.Add(Posy(Palette.Party[i % Palette.Party.Count]), at: new Vector3((i % 2 - 0.5f) * 1.1f, 0.3f, 0.9f + i * 1.8f), turn: Vector3.Up * i * 53);
        var mesh = look.Build();
        foreach (var (line, across) in Between.Index())
        {
            var from = stretch.At(across, 0.07f);
            stretch.Course.Root.Prop("Picket lane", from + new Vector3(0, 0.7f, length / 2), new BoxCollider(new Vector3(strip, 1.4f, length)));
            for (var i = 0; i < pieces; i++)
                stretch.Course.Scenery.Add(mesh, from + Vector3.Forward * i * piece, Material.Matte);
            stretch.Course.Scenery.Add(Props.Balloon(Palette.Party[line * 2 % Palette.Party.Count]), from + Vector3.Up * 2.2f);
        }
    };

    private const float SignalHeight = 8;
    private const float SignalRadius = 2.6f;

    private static readonly Mesh SignalPost = Shapes.Capsule(0.5f, SignalHeight, segments: 8);
    private static readonly Mesh SignalRim = Shapes.Cylinder(SignalRadius + 0.5f, 1.2f, rounding: 0.4f, segments: 24);
    private static readonly Mesh SignalKnob = Shapes.Sphere(0.8f, segments: 8);

    /// <summary>The lamp sits inside its rim, which hides its edge: a flat disc will do.</summary>
    private static readonly Mesh SignalLamp = Shapes.Cylinder(SignalRadius, 0.5f, rounding: 0, segments: 24).Placed(turn: Vector3.Right * 90);

    /// <summary>A signal on a tall post each side of the way, with a great lamp that shows the light to whoever runs at it.</summary>
    public static Feature Signals(float along) => stretch =>
    {
        var course = stretch.Course;
        foreach (var side in Stretch.Sides)
        {
            var foot = stretch.At(side, along) + Vector3.Right * side * 2.2f;
            course.Root.Prop("Signal post", foot + Vector3.Up * SignalHeight / 2, new CapsuleCollider(0.5f, SignalHeight));
            course.Scenery.Add(SignalPost, foot + Vector3.Up * SignalHeight / 2, color: Palette.Pink);
            var face = foot + new Vector3(-side * 0.4f, SignalHeight + SignalRadius * 0.6f, 0);
            course.Scenery.Add(SignalRim, Placement.At(face, Vector3.Right * 90), color: Palette.Ink.Lighter(0.25f));
            course.Root.Child("Lamp", face + Vector3.Forward * -0.5f).Show(SignalLamp, Material.Lamp);
            course.Scenery.Add(SignalKnob, face + Vector3.Up * (SignalRadius + 0.9f), color: Palette.Sun);
        }
    };

    /// <summary>
    /// White pickets and a low hedge just outside the rails, so that the path reads as a garden's. For level stretches. The fence is
    /// laid in short pieces, so that only the pieces near the camera are drawn in full; the hedge in long ones, for its rounded ends
    /// cost as much as all the rest of it.
    /// </summary>
    public static readonly Feature Pickets = stretch =>
    {
        var (fences, hedges) = ((int)MathF.Ceiling(stretch.Length / PieceLength), (int)MathF.Ceiling(stretch.Length / HedgeLength));
        var (fence, hedge) = (Picket(stretch.Length / fences), Hedge(new Vector3(stretch.Length / hedges - 0.2f, 1.6f, 1.6f)));
        foreach (var side in Stretch.Sides)
        {
            foreach (var along in Stretch.Rows(fences))
                stretch.Course.Scenery.Add(fence, Placement.At(stretch.At(side, along) + new Vector3(side * 1.3f, 0, -stretch.Length / fences / 2), Vector3.Up * -90), Material.Matte);
            foreach (var along in Stretch.Rows(hedges))
                stretch.Course.Scenery.Add(hedge, Placement.At(stretch.At(side, along) + new Vector3(side * 2.8f, 0.2f, 0), Vector3.Up * 90));
        }
    };
}
