/*
 * Builds the surroundings of the knock-out grid from nothing but the position of its last seat.
 * Build derives one flat frame from that corner, and the stilts, flags, balloons and skyscape are
 * all placed by it, so a larger grid moves them along. Still scenery is gathered in one
 * SceneryBatch, which is flushed after everything has been added; the balloons are nodes of their
 * own because they sway. The water level is shared with Seat.
 */
namespace MainGame.Match.Elimination;

/// <summary>A lagoon at sunset, with a padded frame on stilts round the grid of seats.</summary>
public static class KnockOutSet
{
    /// <summary>
    /// Seat reads this too, for the depth of a character's fall and the height of its splash, so
    /// moving the water moves both.
    /// </summary>
    public const float WaterLevel = -5;

    private const float FrameMargin = 1.6f;
    /// <summary>
    /// This gives -1.3 - 0.25 = -1.55, near the middle of the tiles, which reach from -1.3 down to
    /// -1.7.
    /// </summary>
    private const float FrameLevel = Seat.TileLevel - 0.25f;

    public static readonly Atmosphere Evening = new()
    {
        Zenith = Color.Rgb(0x8E7BFF),
        Horizon = Color.Rgb(0xFFD2C2),
        ToSun = new Vector3(-0.35f, 1, -0.6f),
        Sunlight = new Color(1.06f, 1, 0.96f),
        HazeStart = 28,
        HazeEnd = 150,
    };

    /// <param name="farCorner">The last seat; the first is at the origin.</param>
    public static void Build(Node root, Vector3 farCorner)
    {
        // With the far corner at (18, 0, 6), the frame runs from (-1.6, -1.55, -1.6) to (19.6,
        // -1.55, 7.6). Both corners share one height, so the bounds are flat.
        var (margin, level) = (new Vector3(FrameMargin, 0, FrameMargin), Vector3.Up * FrameLevel);
        var frame = Bounds.Between(level - margin, level + farCorner + margin);
        var scenery = new SceneryBatch(root);
        AddFrame(scenery, frame);
        AddBalloons(root, frame);
        new Skyscape(scenery, frame, seed: 3)
            .Sea(WaterLevel, Color.Rgb(0x35B6F2))
            .Islands(22, distance: (16, 60), height: (WaterLevel + 0.8f, WaterLevel + 1), Color.Rgb(0xFFE3A3), Palette.Mint, Palette.Pink)
            .Strew([.. Palette.Party.Select(SwimRing)], 14, distance: (3, 12), height: (WaterLevel, WaterLevel), scale: (0.8f, 1.2f));
        scenery.Flush();
    }

    /// <summary>
    /// The corners go round the frame, so neighbours in the array share an edge. AddFrame relies on
    /// this for its tubes, and on the second and third being the ends of the side with the greatest
    /// Z, where the flags hang.
    /// </summary>
    private static Vector3[] Corners(Bounds frame) =>
        [frame.Min, frame.Min with { Z = frame.Max.Z }, frame.Max, frame.Max with { Z = frame.Min.Z }];

    private static void AddFrame(SceneryBatch scenery, Bounds frame)
    {
        var plain = Material.Toy with { CastsShadow = false };
        var striped = plain with { Pattern = Pattern.Stripes, PatternSize = 1.6f, PatternColor = Color.White.WithAlpha(0.25f) };
        // The length is -1.55 + 5 + 0.6 = 4.05. Centred at -3.075, a stilt reaches from -5.1, just
        // under the water, to -1.05, inside the ball on top of it.
        var stilt = Shapes.Cylinder(0.55f, FrameLevel - WaterLevel + 0.6f, rounding: 0.25f, segments: 14);
        var corners = Corners(frame);
        foreach (var (i, corner) in corners.Index())
        {
            // The remainder closes the ring: after the last corner comes the first.
            var next = corners[(i + 1) % corners.Length];
            scenery.Add(Shapes.Tube([(corner, 0.36f), (next, 0.36f)], sides: 12), Vector3.Zero, striped, Palette.Violet);
            scenery.Add(stilt, corner with { Y = (FrameLevel + WaterLevel) / 2 + 0.2f }, striped, Palette.Violet);
            scenery.Add(Shapes.Sphere(0.42f), corner + Vector3.Up * 0.7f, plain, Palette.Sun);
        }

        scenery.Add(Props.FlagLine([corners[1], (corners[1] + corners[2]) / 2, corners[2]]), Vector3.Zero, Props.Distant);
    }

    /// <summary>They are tied along the two sides, and lean outward so as to hide nobody.</summary>
    private static void AddBalloons(Node root, Bounds frame)
    {
        const int perSide = 3;
        for (var i = 0; i < 2 * perSide; i++)
        {
            var (x, outward) = i < perSide ? (frame.Min.X, 1) : (frame.Max.X, -1);
            // Dividing by one more than the count keeps balloons off the corners: three of them
            // stand at 1/4, 2/4 and 3/4 of the side.
            var z = float.Lerp(frame.Min.Z, frame.Max.Z, (i % perSide + 1f) / (perSide + 1));
            var balloon = root.Child("Balloon", new Vector3(x, FrameLevel, z));
            balloon.Show(Props.Balloon(Palette.Party[i]), Props.Distant with { Gloss = 0.6f });
            (balloon.LocalScale, balloon.LocalEulerAngles) = (new Vector3(0.7f), Vector3.Forward * outward * 8);
            // The lean swings between 8 and 22 degrees and so never passes upright. Each balloon
            // takes 0.17 seconds longer than the one before, which keeps them out of step.
            balloon.TweenLocalRotate(Quaternion.Euler(Vector3.Forward * outward * 22), 1.6f + 0.17f * i)
                .Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        }
    }

    private static Mesh SwimRing(Color color)
    {
        const int stripes = 8;
        var stripe = Shapes.Torus(0.8f, 0.34f, segments: 2, sides: 8, degrees: 360f / stripes);
        var ring = new MeshBuilder();
        // Eight arcs of 45 degrees make the ring. The number must stay even, or two stripes of one
        // colour would meet where it closes.
        for (var i = 0; i < stripes; i++)
            ring.Add(stripe, i % 2 == 0 ? color : Palette.Cream, turn: Vector3.Up * 360f * i / stripes);
        return ring.Build();
    }
}
