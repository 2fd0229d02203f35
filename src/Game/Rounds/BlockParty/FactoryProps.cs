/*
 * Builds the toy factory's meshes once, when the type is initialized, and keeps them for
 * ToyFactory to place, so that one mesh can serve many nodes. Static initializers run from top to
 * bottom, so the shared Ball, Tin, FacingFront and ChimneyTop have to stay above the meshes that
 * read them, Toys included. Symmetrical parts are modelled on the right only and go through
 * Mirrored, which builds that half and adds the copy with x negated. BrickStack differs in that
 * each call builds a new mesh.
 */
namespace MainGame.Rounds.BlockParty;

/// <summary>The models of the toy factory. Those with a front face -z.</summary>
public static class FactoryProps
{
    /// <summary>
    /// Measured from the neck. The dark face panel is centred at z -3.7 and 1.4 deep, so its front
    /// lies at -4.4 and the eyes sit right on it.
    /// </summary>
    public static readonly Vector3 RobotEyeLevel = new(0, 5.3f, -4.4f);
    /// <summary>
    /// Measured from the origin of Press. The chimney is 3 high and centred 1.5 below this point,
    /// so it runs from 6.5, the top of the housing, to 9.5, where the steam starts.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0, 9.5f, 0);

    /// <summary>
    /// Rings lie flat as they are made; this quarter turn stands them up to face along z, for the
    /// robot's mouth and the bows.
    /// </summary>
    private static readonly Vector3 FacingFront = Vector3.Right * 90;
    private static readonly Color Tin = Color.Rgb(0x7FD4FF);
    /// <summary>
    /// Its radius is 1, so the scale given with it reads directly as the half-sizes of the
    /// ellipsoid.
    /// </summary>
    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 12);

    /// <summary>Its origin is the neck.</summary>
    public static readonly Mesh RobotHead = new MeshBuilder()
        .Add(Slab(14, 8.5f, 8, 2), Tin, Vector3.Up * 4.6f)
        .Add(Slab(11.4f, 6, 1.4f, 0.7f), Palette.Ink, new Vector3(0, 4.6f, -3.7f))
        .Add(Shapes.Cylinder(1.8f, 16.4f, rounding: 0.5f, segments: 14), Palette.Pink, Vector3.Up * 4.6f, Vector3.Forward * 90)
        .Add(Shapes.Torus(1.7f, 0.28f, segments: 10, sides: 6, degrees: 180), Palette.Sun, new Vector3(0, 3.6f, -4.5f), FacingFront, new Vector3(1.2f, 1, 0.7f))
        .Add(Shapes.Cylinder(0.25f, 2, segments: 6), Palette.Cream, Vector3.Up * 9.6f)
        .Add(Ball, Palette.Coral, Vector3.Up * 11)
        .Build();

    /// <summary>
    /// Kept apart from the head so that a blink can squash the eyes alone. The origin lies midway
    /// between them at eye height, so scaling y closes them towards their own middle instead of
    /// moving them.
    /// </summary>
    public static readonly Mesh RobotEyes = Mirrored(new MeshBuilder()
        .Add(Ball, Color.Rgb(0x8CFFE0), Vector3.Right * 2.9f, scale: new Vector3(1.25f, 1.45f, 0.3f))
        .Add(Ball, Color.White, new Vector3(2.7f, 0.4f, -0.25f), scale: new Vector3(0.45f, 0.5f, 0.15f)));

    /// <summary>Its origin is the neck, and its hands turn the gears beside the hatch.</summary>
    public static readonly Mesh RobotBody = new MeshBuilder()
        .Add(Shapes.Cylinder(3, 2, rounding: 0.4f), Palette.Cream)
        .Add(Slab(20, 16, 11, 2.2f), Tin.Darker(0.12f), Vector3.Up * -8.6f)
        .Add(Slab(12, 4.4f, 1, 0.5f), Palette.Cream, new Vector3(0, -4.6f, -5.4f))
        .Add(Ball, Palette.Coral, new Vector3(-3.6f, -4.6f, -5.8f), scale: new Vector3(1.2f))
        .Add(Ball, Palette.Sun, new Vector3(0, -4.6f, -5.8f), scale: new Vector3(1.2f))
        .Add(Ball, Palette.Mint, new Vector3(3.6f, -4.6f, -5.8f), scale: new Vector3(1.2f))
        .Add(Mirrored(new MeshBuilder()
            .Add(Ball, Palette.Pink, new Vector3(11, -2.6f, 0), scale: new Vector3(2.8f))
            .Add(Shapes.Tube([(new(11, -2.6f, 0), 1.3f), (new(18, -2, -2), 1.3f), (new(21.5f, -2.4f, -6), 1.3f), (new(21.5f, -3, -11.5f), 1.3f)]), Palette.Cream)
            .Add(Ball, Palette.Pink, new Vector3(21.5f, -3, -11.5f), scale: new Vector3(1.9f))))
        .Build();

    /// <summary>The slot that the rows come out of, with its mouth at the origin.</summary>
    public static readonly Mesh Hatch = new MeshBuilder()
        .Add(Slab(41, 9, 7.4f, 0.8f), Palette.Mint, Vector3.Up * -5)
        .Add(Slab(42, 1.2f, 8.4f, 0.5f), Palette.Cream, Vector3.Up * -0.7f)
        .Add(Slab(38, 1, 5.2f, 0.3f), Palette.Ink, Vector3.Up * -0.5f)
        .Build();

    /// <summary>Lies flat, five units in radius.</summary>
    public static readonly Mesh Gear = Enumerable.Range(0, 5)
        .Aggregate(new MeshBuilder(), (gear, bar) => gear.Add(Slab(1.5f, 1, 10, 0.35f), turn: Vector3.Up * 36 * bar))
        .Add(Shapes.Cylinder(3.9f, 1.2f, rounding: 0.15f))
        .Add(Shapes.Cylinder(2.6f, 1.3f), new Color(0.85f, 0.75f, 0.8f))
        .Add(Shapes.Cylinder(1, 2, rounding: 0.15f, segments: 6))
        .Build();

    /// <summary>Its origin is on the belt that runs into its mouth.</summary>
    public static readonly Mesh Press = new MeshBuilder()
        .Add(Slab(9, 17, 8, 1.2f), Palette.Mint, Vector3.Up * -2)
        .Add(Slab(6.4f, 6, 1, 0.5f), Palette.Cream, new Vector3(0, 2.2f, -3.8f))
        .Add(Slab(5, 5, 1, 0.5f), Palette.Ink, new Vector3(0, 2, -3.9f))
        .Add(Shapes.Cylinder(1.1f, 3, segments: 12, topRadius: 1.6f), Palette.Sun, ChimneyTop - Vector3.Up * 1.5f)
        .Build();

    /// <summary>
    /// Each pane covers x 0.4 to 5.6 and is mirrored, which leaves a bar 0.8 wide in the middle.
    /// The panes are 1.2 thick against the frame's 1, so they stand 0.1 proud of it on both faces
    /// and never share a plane with it.
    /// </summary>
    public static readonly Mesh Window = new MeshBuilder()
        .Add(Slab(13, 17, 1, 0.5f), Palette.Cream)
        .Add(Mirrored(new MeshBuilder()
            .Add(Shapes.Box(new Vector3(5.2f, 7.2f, 1.2f)), Palette.Sky.Lighter(0.15f), new Vector3(3, 4, 0))
            .Add(Shapes.Box(new Vector3(5.2f, 7.2f, 1.2f)), Palette.Sky.Lighter(0.45f), new Vector3(3, -4, 0))))
        .Build();

    /// <summary>
    /// The order is the order on the belts, where BuildBelt picks by index modulo the count.
    /// </summary>
    public static IReadOnlyList<Mesh> Toys { get; } = [Duck(), Present(Palette.Sky, Palette.Cream), Rocket(), Present(Palette.Coral, Palette.Sun)];

    /// <summary>
    /// Each piece rests on the one below: the brick ends at 2.7, the cream block runs from there to
    /// 5.5 and the tip to 7.5. The brick also reaches 0.3 below the origin, which sinks its foot
    /// into the floor.
    /// </summary>
    public static Mesh BrickStack(Color color) => new MeshBuilder()
        .Add(Slab(4, 3, 4, 0.35f), color, Vector3.Up * 1.2f)
        .Add(Slab(2.8f, 2.8f, 2.8f, 0.3f), Palette.Cream, Vector3.Up * 4.1f, Vector3.Up * 25)
        .Add(Shapes.Cylinder(1.6f, 2, rounding: 0.1f, segments: 10, topRadius: 0.15f), color.Lighter(0.2f), Vector3.Up * 6.5f)
        .Build();

    /// <summary>
    /// The eyes lie about 0.87 from the centre of a head of radius 0.9, so a little more than half
    /// of each bead is buried. Move the head and they have to move with it.
    /// </summary>
    private static Mesh Duck() => new MeshBuilder()
        .Add(Ball, Palette.Sun, Vector3.Up, scale: new Vector3(1.3f, 1.05f, 1.7f))
        .Add(Ball, Palette.Sun, new Vector3(0, 2.4f, -0.8f), scale: new Vector3(0.9f))
        .Add(Ball, Palette.Orange, new Vector3(0, 2.25f, -1.7f), scale: new Vector3(0.5f, 0.2f, 0.5f))
        .Add(Mirrored(new MeshBuilder().Add(Shapes.Sphere(0.15f, segments: 6), Palette.Ink, new Vector3(0.45f, 2.7f, -1.48f))))
        .Build();

    /// <summary>
    /// The ribbons are 2.58 long round a box of 2.5 and end at 2.26 above its 2.2, so they stand
    /// 0.04 out at the sides and 0.06 on top. At equal sizes the faces would coincide and flicker.
    /// </summary>
    private static Mesh Present(Color paper, Color ribbon) => new MeshBuilder()
        .Add(Slab(2.5f, 2.2f, 2.5f, 0.2f), paper, Vector3.Up * 1.1f)
        .Add(Shapes.Box(new Vector3(0.5f, 2.26f, 2.58f)), ribbon, Vector3.Up * 1.13f)
        .Add(Shapes.Box(new Vector3(2.58f, 2.26f, 0.5f)), ribbon, Vector3.Up * 1.13f)
        .Add(Mirrored(new MeshBuilder().Add(Shapes.Torus(0.4f, 0.16f, segments: 8, sides: 5), ribbon, new Vector3(0.45f, 2.6f, 0), FacingFront)))
        .Build();

    /// <summary>
    /// The body ends at 0.2, while the tilted fins reach down to about -0.05, so the rocket stands
    /// on its fins.
    /// </summary>
    private static Mesh Rocket() => new MeshBuilder()
        .Add(Ball, Palette.Cream, Vector3.Up * 1.9f, scale: new Vector3(0.9f, 1.7f, 0.9f))
        .Add(Shapes.Cone(0.62f, 0.12f, 1.7f, segments: 10), Palette.Coral, Vector3.Up * 3.3f)
        .Add(Ball, Palette.Sky, new Vector3(0, 2.1f, -0.7f), scale: new Vector3(0.42f, 0.42f, 0.3f))
        .Add(Mirrored(new MeshBuilder().Add(Ball, Palette.Coral, new Vector3(0.95f, 0.8f, 0), new Vector3(0, 0, 20), new Vector3(0.35f, 0.9f, 0.2f))))
        .Build();

    /// <summary>
    /// Corners rounded by more than 1, such as the robot's head at 2, get a second smoothing step,
    /// since facets show more on a wide curve; the rest make do with one.
    /// </summary>
    private static Mesh Slab(float width, float height, float depth, float rounding) =>
        Shapes.RoundedBox(new Vector3(width, height, depth), rounding, smoothness: rounding > 1 ? 2 : 1);

    /// <summary>A right-hand part together with its left-hand twin.</summary>
    private static Mesh Mirrored(MeshBuilder half) => half.Add(half.Build(), scale: new Vector3(-1, 1, 1)).Build();
}
