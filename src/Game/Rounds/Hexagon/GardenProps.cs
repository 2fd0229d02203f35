/*
 * Builds the garden's meshes in code from a few shared balls and other basic shapes, coloured part
 * by part. Models with fixed colours are made once, as static fields; Bloom and Lily take a petal
 * colour and build a new mesh at each call, so a caller that needs many should keep the result.
 * Both flowers get their ring of petals from Rosette and add a heart to it. Static fields are set
 * from top to bottom, so the colours and balls must stay above the models that use them.
 */
namespace MainGame.Rounds.Hexagon;

/// <summary>The models of the garden round the honeycomb.</summary>
public static class GardenProps
{
    public static readonly Color Stalk = Color.Rgb(0x3FC463);
    public static readonly Color Honey = Color.Rgb(0xFFB020);

    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 8);
    private static readonly Mesh FineBall = Shapes.Sphere(1, segments: 12);

    /// <summary>A petal is flat enough that its outline looks as round with fewer faces than a ball needs.</summary>
    private static readonly Mesh PetalBall = Shapes.Sphere(1, segments: 10);

    /// <summary>Grows from the origin along +z.</summary>
    public static readonly Mesh Leaf = new MeshBuilder().Add(Ball, Stalk.Lighter(0.15f), Vector3.Forward * 5, scale: new Vector3(2.2f, 0.35f, 5)).Build();

    /// <summary>
    /// The outline is turned through 325 degrees, not 360, which leaves the notch of 35 degrees in
    /// the pad.
    /// </summary>
    public static readonly Mesh LilyPad = new MeshBuilder()
        .Add(Shapes.Lathe([new(4, 0), new(4, 0.25f), new(3.7f, 0.35f), new(0, 0.35f)], segments: 14, degrees: 325), Stalk)
        .Build();

    /// <summary>Flies along +z.</summary>
    public static readonly Mesh Bee = new MeshBuilder()
        .Add(FineBall, Palette.Sun, scale: new Vector3(1, 1, 1.45f))
        .Add(Shapes.Cylinder(1.02f, 0.36f, rounding: 0.05f, segments: 12), Palette.Ink, Vector3.Forward * 0.1f, Vector3.Right * 90)
        .Add(Shapes.Cylinder(0.84f, 0.34f, rounding: 0.05f, segments: 12, topRadius: 0.98f), Palette.Ink, Vector3.Forward * -0.65f, Vector3.Right * 90)
        .Add(Shapes.Cone(0.25f, 0.05f, 0.9f, segments: 6), Palette.Ink, Vector3.Forward * -1.6f, Vector3.Right * -90)
        .Add(Ball, Palette.Ink, new Vector3(0.55f, 0.3f, 1.05f), scale: new Vector3(0.2f))
        .Add(Ball, Palette.Ink, new Vector3(-0.55f, 0.3f, 1.05f), scale: new Vector3(0.2f))
        .Build();

    /// <summary>
    /// Apart from the bee's body, since the garden flaps them by scaling their own node. The two
    /// mirror each other: a change to one needs the same change to the other, with the signs of x
    /// and of the roll reversed.
    /// </summary>
    public static readonly Mesh Wings = new MeshBuilder()
        .Add(Ball, Color.White, new Vector3(0.6f, 0.65f, 0), new Vector3(0, 0, 50), new Vector3(0.95f, 0.1f, 0.55f))
        .Add(Ball, Color.White, new Vector3(-0.6f, 0.65f, 0), new Vector3(0, 0, -50), new Vector3(0.95f, 0.1f, 0.55f))
        .Build();

    /// <summary>A dome of straw rings, with its door toward -z.</summary>
    public static readonly Mesh Hive = ((float[])[9.5f, 10, 9.6f, 8.4f, 6.4f, 3.4f]).Index()
        .Aggregate(new MeshBuilder(), (hive, ring) => hive.Add(
            Shapes.Cylinder(ring.Item, 3.2f, rounding: 1.5f), ring.Index % 2 == 0 ? Palette.Sun : Honey, Vector3.Up * (1.5f + 2.6f * ring.Index)))
        .Add(FineBall, Palette.Cream, new Vector3(0, 2.2f, -9.2f), scale: new Vector3(3.8f, 4.6f, 1.3f))
        .Add(FineBall, Color.Rgb(0x6B3524), new Vector3(0, 2, -9.8f), scale: new Vector3(2.8f, 3.6f, 1))
        .Add(Props.Flag(Palette.Pink), at: Vector3.Up * 15.5f, scale: new Vector3(1.5f))
        .Build();

    /// <summary>The head of a daisy, fourteen units across, that faces up.</summary>
    public static Mesh Bloom(Color petals) => Daisy(PetalBall, petals).WithCoarse(Daisy(Ball, petals));

    public static Mesh Lily(Color petals) => Rosette(Ball, petals, count: 6, reach: 1.6f, lift: 40)
        .Add(Ball, Palette.Sun, Vector3.Up * 0.8f, scale: new Vector3(0.7f))
        .Add(LilyPad)
        .Build();

    /// <summary>
    /// The ball is a parameter so that Bloom can make its coarse version from the same measures.
    /// With a reach of 4.2, petals run from about 1.3 to 7.1 units out, so their inner ends are
    /// hidden in the heart, which is 2.3 in radius.
    /// </summary>
    private static Mesh Daisy(Mesh ball, Color petals) => Rosette(ball, petals, count: 9, reach: 4.2f, lift: 10)
        .Add(FineBall, Palette.Sun, Vector3.Up * 0.4f, scale: new Vector3(2.3f, 1.2f, 2.3f))
        .Build();

    private static MeshBuilder Rosette(Mesh ball, Color color, int count, float reach, float lift)
    {
        // Every measure grows with the reach. The ball has a radius of 1, so a petal covers 0.3 to
        // 1.7 times the reach; it is moved out first, so that the turn below swings it about the
        // flower's middle.
        var petal = ball.Placed(Vector3.Forward * reach, scale: new Vector3(0.34f, 0.1f, 0.7f) * reach);
        return Enumerable.Range(0, count).Aggregate(new MeshBuilder(), (model, i) => model.Add(petal, color, turn: new Vector3(-lift, 360f * i / count, 0)));
    }
}
