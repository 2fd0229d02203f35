/*
 * Lines a stretch with spring-loaded gloves that punch across it. Punches and Jabs return features
 * that call Puncher once for each row, and the row's index sets both the delay and the totem's
 * colour. Puncher builds an arm whose local x axis points across the way, so the glove, spring and
 * punch need no separate handling for left and right. HandPunch is given the glove to drive, and
 * Bellows then stretches the spring to follow it.
 */
namespace MainGame.Rounds.Race3;

/// <summary>Totems that stand beside the way and punch across it.</summary>
public static class Gloves
{
    private const float FistRadius = 0.85f;

    /// <summary>A punch always travels four of its own units, so a larger glove also reaches farther.</summary>
    private const float Size = 1.5f;

    /// <summary>
    /// Length at rest, in the arm's units: the spring's foot lies at -2.05 and the glove at 0, so
    /// Bellows gets 2.05 - 0.85 = 1.2.
    /// </summary>
    private const float SpringLength = 1.2f;
    /// <summary>
    /// Delay between neighbours: rows 0, 1 and 2 start at 0, 0.75 and 1.5 seconds.
    /// </summary>
    private const float StepSeconds = 0.75f;

    private static readonly Mesh Glove = new MeshBuilder()
        .Add(Shapes.Ellipsoid(new Vector3(0.9f, 0.8f, 0.85f)), Palette.Coral)
        .Add(Shapes.Capsule(0.3f, 1.15f, segments: 10), Palette.Coral, new Vector3(-0.1f, 0.68f, 0), turn: Vector3.Forward * -68)
        .Add(Shapes.Cylinder(0.58f, 0.55f, rounding: 0.14f, segments: 14), Palette.Cream, Vector3.Right * -0.9f, turn: Vector3.Forward * 90)
        .Add(Shapes.Torus(0.58f, 0.07f, segments: 14, sides: 4), Palette.Coral, Vector3.Right * -0.9f, turn: Vector3.Forward * 90)
        .Build();

    /// <summary>One unit long, along x.</summary>
    private static readonly Mesh Spring = Enumerable.Range(0, 7)
        .Aggregate(new MeshBuilder(), (bellows, fold) => bellows.Add(
            Shapes.Lathe([new(0.14f, 0), new(0.36f, 0.5f / 7), new(0.14f, 1f / 7)], segments: 8),
            fold % 2 == 0 ? Palette.Orange : Palette.Cream, Vector3.Right * fold / 7, turn: Vector3.Forward * -90))
        .Build();

    private static readonly Mesh[] Totems = [JungleProps.Totem(Color.Rgb(0x2FB5A8)), JungleProps.Totem(Palette.Violet)];

    /// <summary>Gloves from the left and the right in turn, each a beat behind the one before.</summary>
    public static Feature Punches(int pairs) => stretch =>
    {
        // Index 0 gives side -1, the left, and index 1 gives 1, the right. Totems alternate by the
        // same index, so here each side keeps one colour.
        foreach (var (i, along) in Stretch.Rows(2 * pairs).Index())
            Puncher(stretch, along, side: i % 2 * 2 - 1, i);
    };

    /// <summary>Gloves from one side only.</summary>
    public static Feature Jabs(int count, int side) => stretch =>
    {
        // The side must be -1 or 1, as it is used both as a sign and as the edge of the stretch.
        foreach (var (i, along) in Stretch.Rows(count).Index())
            Puncher(stretch, along, side, i);
    };

    private static void Puncher(Stretch stretch, float along, int side, int order)
    {
        var course = stretch.Course;
        // The fist's centre is raised by its scaled radius, 1.275, so that it just clears the
        // floor.
        var arm = course.Root.Child("Puncher", stretch.At(side, along) + new Vector3(side * 0.4f, FistRadius * Size, 0));
        (arm.LocalEulerAngles, arm.LocalScale) = (Vector3.Up * (side > 0 ? 180 : 0), new Vector3(Size));
        var hand = arm.Prop("Glove", Vector3.Zero, new SphereCollider(FistRadius), Tags.ObstacleBouncing);
        hand.Show(Glove, Material.Toy with { Gloss = 0.7f });
        arm.Add(new HandPunch(hand) { timeDelay = order * StepSeconds });

        var spring = arm.Child("Spring", Vector3.Right * -(SpringLength + FistRadius));
        spring.Show(Spring);
        spring.Add(new Bellows(hand, slack: FistRadius));

        // The totem hangs on the root to escape the arm's scale. ToWorld needs the arm's turn and
        // scale already set; it puts the totem 3.75 units behind the glove, where its capsule
        // hides the spring's foot.
        var totem = course.Root.Prop("Totem", arm.ToWorld(Vector3.Right * -2.5f), new CapsuleCollider(1.9f, 10));
        course.Scenery.Add(Totems[order % Totems.Length], Placement.At(totem.Position, Vector3.Up * side * 62));
        WarnOfReach(stretch, along, side);
    }

    /// <summary>Paints the strip that a glove sweeps.</summary>
    private static void WarnOfReach(Stretch stretch, float along, int side)
    {
        // For a punch of four units this is 4.85 × 1.5 = 7.275, capped so that the paint stays on
        // the stretch.
        var reach = MathF.Min((HandPunch.Reach + FistRadius) * Size, stretch.Width);
        // This puts the strip's outer edge on the stretch's edge. With a width of 20 and a reach
        // of 7.275, the centre lies 6.36 from the middle and the strip covers 2.73 to 10.
        var strip = stretch with { Start = stretch.At(side * (1 - reach / stretch.Width), 0), Width = reach };
        stretch.Course.Line(strip, along, Palette.Orange, Surfaces.Hazard with { Pattern = Pattern.Diagonals, Gloss = 0 }, depth: 1.6f);
    }

    /// <summary>Stretches its node along x as far as the glove.</summary>
    private sealed class Bellows(Node hand, float slack) : Component
    {
        /// <summary>
        /// Running in LateUpdate lets the spring use the glove's position after the frame's
        /// updates. Both nodes are children of the arm, so their local x values can be subtracted
        /// directly.
        /// </summary>
        protected override void LateUpdate() => Node.LocalScale = Vector3.One with { X = hand.LocalPosition.X - Node.LocalPosition.X - slack };
    }
}
