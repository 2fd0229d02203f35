/*
 * Builds the lights and scenery around the tile course as meshes made in code. LightStrings runs
 * once for each field laid and drops its poles, lanterns, clouds and garlands into the course's
 * scenery batch. Lantern, LampPost, TentIsland and Moon only return a mesh, which the caller
 * places. BigWheel does both: the turning wheel gets a node of its own, while its legs and island
 * stand still and go into the batch, so it has to run before that batch is flushed.
 */
namespace MainGame.Rounds.TileFallFields;

/// <summary>The lights of a fair at dusk: lanterns, strings of bulbs and the big wheel.</summary>
public static class DuskFair
{
    /// <summary>
    /// Measured from the floor of the stretch up to the foot of the lantern; the pole itself
    /// reaches 2 further down, to its cloud.
    /// </summary>
    private const float PoleHeight = 6.5f;

    public static readonly Material Light = Material.Lamp with { ReceivesShadow = false };
    public static readonly Color Amber = Color.Rgb(0xFFD27A);
    public static readonly Color Iron = Color.Rgb(0x4A35A8);

    /// <summary>
    /// Static fields are set in the order they are written, so Amber has to stay above this.
    /// BigWheel takes its rims from places 1 and 2, so a change of order recolours the wheel as
    /// well as the garlands.
    /// </summary>
    private static readonly Color[] Bulbs = [Amber, Palette.Pink.Lighter(0.25f), Color.Rgb(0x8FF3FF), Palette.Cream];
    /// <summary>
    /// One unit sphere shared by garlands and tent tops, which set its size by scale.
    /// </summary>
    private static readonly Mesh Bulb = Shapes.Sphere(1, segments: 7);

    /// <summary>Poles on clouds along both sides of a stretch, with bulbs strung between them.</summary>
    public static readonly Feature LightStrings = stretch =>
    {
        // Rounding up keeps poles at most 13 apart: a field 25.5 long gets 2 spans, and so 3 poles
        // a side.
        var (scenery, spans) = (stretch.Course.Scenery, (int)MathF.Ceiling(stretch.Length / 13));
        foreach (var side in Stretch.Sides)
        {
            var tops = Enumerable.Range(0, spans + 1).Select(i => stretch.At(side, (float)i / spans) + new Vector3(side * 3, PoleHeight, 0)).ToList();
            foreach (var top in tops)
            {
                // The pole is 8.5 long and placed by its middle, hence 4.25 below its top; its
                // foot meets the cloud 8.5 down.
                scenery.Add(Shapes.Capsule(0.2f, PoleHeight + 2, segments: 6), top - Vector3.Up * (PoleHeight / 2 + 1), Props.Distant, Iron);
                scenery.Add(Lantern(Amber), top, Light);
                scenery.Add(Props.Cloud, Placement.At(top - Vector3.Up * (PoleHeight + 2), scale: new Vector3(0.4f)), Props.Vapour, Color.Rgb(0xD9A0E8));
            }

            // Pairs each pole top with the next, so 3 tops carry 2 garlands. A garland's mesh
            // starts at its own origin, so it is moved to the first top.
            foreach (var (from, to) in tops.Zip(tops.Skip(1)))
                scenery.Add(Garland(from, to), Matrix4x4.CreateTranslation(from), Light);
        }
    };

    /// <summary>A paper lantern that stands on its origin, brightest where the flame is.</summary>
    public static Mesh Lantern(Color paper) => new MeshBuilder()
        .Add(Shapes.Lathe([new(0, 0), new(0.45f, 0.05f), new(0.75f, 0.55f), new(0.78f, 1.1f), new(0.5f, 1.6f), new(0, 1.7f)], segments: 10)
            .Painted(point => Color.Lerp(Palette.Cream, paper, Scalar.Clamp01(point.Y))))
        .Add(Shapes.Lathe([new(0.6f, 1.52f), new(0, 1.95f)], segments: 8), Iron)
        .Build();

    public static Mesh LampPost(Color paper) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.12f, 3, rounding: 0, segments: 6), Iron, Vector3.Up * 1.5f)
        .Add(Lantern(paper), at: Vector3.Up * 2.9f, scale: new Vector3(0.75f))
        .Build();

    /// <summary>A floating island with a striped tent on it.</summary>
    public static Mesh TentIsland(Color color)
    {
        const int gores = 10;
        // One wedge of 36 degrees, from the wall out over the eaves and up to the tip.
        var gore = Shapes.Lathe([new(3, 0), new(3, 2.2f), new(3.5f, 2.3f), new(1.4f, 3.6f), new(0, 5.4f)], segments: 1, degrees: 360f / gores);
        var model = new MeshBuilder().Add(Props.Island(Color.Rgb(0x3FA9B8), Iron)).Add(Bulb, Amber, Vector3.Up * 5.5f, scale: new Vector3(0.4f));
        // The number of gores must stay even, or two of the same colour would meet where the
        // circle closes.
        for (var i = 0; i < gores; i++)
            model.Add(gore, i % 2 == 0 ? color : Palette.Cream, turn: Vector3.Up * 360f * i / gores);
        return model.Build();
    }

    /// <summary>A great wheel of lights that faces the course and turns slowly.</summary>
    public static void BigWheel(Node root, SceneryBatch scenery, Vector3 hub, float radius)
    {
        const int spokes = 12;
        // A torus lies flat when built, so a quarter turn about x stands the rims up to face along
        // the course.
        var model = new MeshBuilder()
            .Add(Shapes.Torus(radius, 0.55f, segments: 36, sides: 4), Bulbs[2], turn: Vector3.Right * 90)
            .Add(Shapes.Torus(radius * 0.62f, 0.4f, segments: 24, sides: 4), Bulbs[1], turn: Vector3.Right * 90)
            .Add(Shapes.Prism(Shapes.Outline(5, 6.5f, 3.2f), 3), Amber, turn: Vector3.Right * -90);
        for (var i = 0; i < spokes; i++)
        {
            var turn = Vector3.Forward * 360f * i / spokes;
            var outward = Quaternion.Euler(turn) * Vector3.Up * radius;
            // The box is as long as the radius and centred halfway out, so it reaches from hub to
            // rim.
            model.Add(Shapes.Box(new Vector3(0.45f, radius, 0.45f)), Palette.Cream, outward / 2, turn);
            // Six colours over twelve spokes give opposite cabins the same one, as with 1 and 7.
            model.Add(Shapes.Sphere(2.7f, segments: 12), Palette.Party[i % 6].Lighter(0.15f), outward);
        }

        var wheel = root.Child("Wheel", hub);
        wheel.Show(model.Build(), Light);
        wheel.Add(new ObjectRotateAroundAxis(Vector3.Forward) { speed = 6 });
        // With a radius of 30 the ground lies 35 below the hub, and 3 behind the wheel's plane,
        // where the legs stand too.
        var ground = hub + new Vector3(0, -radius - 5, 3);
        foreach (var side in Stretch.Sides)
            scenery.Add(Shapes.Tube([(ground + Vector3.Right * side * radius / 2, 1.5f), (hub + Vector3.Forward * 3, 0.9f)]), Vector3.Zero, Props.Distant, Iron);
        scenery.Add(Props.Island(Color.Rgb(0x3FA9B8), Iron), Placement.At(ground, scale: new Vector3(radius / 6)), Props.Distant);
    }

    /// <summary>A crescent that faces the course.</summary>
    public static Mesh Moon(float radius) => Shapes.Tube([.. Enumerable.Range(0, 17).Select(step =>
        (Quaternion.Euler(0, 0, 20 + step * 14) * Vector3.Up * radius, MathF.Sin(MathF.PI * step / 16) * radius * 0.34f))]);

    /// <summary>A sagging string of bulbs, measured from its first end.</summary>
    private static Mesh Garland(Vector3 from, Vector3 to)
    {
        const int bulbs = 8;
        const float sag = 1.7f;
        var model = new MeshBuilder().Add(Shapes.Tube([.. Enumerable.Range(0, bulbs + 1).Select(i => (At((float)i / bulbs), 0.04f))], sides: 3), Iron);
        foreach (var (i, along) in Stretch.Rows(bulbs).Index())
            model.Add(Bulb, Bulbs[i % Bulbs.Length], At(along) - Vector3.Up * 0.22f, scale: new Vector3(0.27f));
        return model.Build();

        // A parabola that is zero at both ends and deepest in the middle, where 4 * 0.5 * 0.5 is 1
        // and the string hangs by exactly the sag.
        Vector3 At(float along) => (to - from) * along - Vector3.Up * 4 * sag * along * (1 - along);
    }
}
