/*
 * Assembles each plant or ornament from simple coloured shapes in a mesh builder and returns it as
 * a single mesh. The methods place nothing themselves: a caller such as AutumnNight builds a model
 * once and plants it at several spots. Details such as fruit, buttons and faces sit on the -z
 * side, so that is the front of a model. Many bodies reach slightly below y 0, which hides their
 * undersides in the lawn.
 */
namespace MainGame.Lobby.Backdrops;

/// <summary>The plants and ornaments that stand round the podium. Each has its foot at the origin.</summary>
public static class GardenBackdrop
{
    private static readonly Color Bark = Color.Rgb(0xB9764E);
    private static readonly Color Needles = Color.Rgb(0x1FA67A);
    /// <summary>
    /// One mesh serves all four fruits of every tree; the colour is given when it is added.
    /// </summary>
    private static readonly Mesh Fruit = Shapes.Sphere(0.13f, segments: 8);

    /// <summary>The height and radius at which each tier of a fir starts.</summary>
    public static IReadOnlyList<(float Y, float Radius)> FirTiers { get; } = [(0.4f, 1.1f), (1.15f, 0.86f), (1.85f, 0.6f)];

    /// <summary>
    /// Each fruit's centre lies about on the surface of a ball of leaves, so half of it shows. The
    /// first is 0.94 from the middle of the big ball, whose radius is 0.95. Move the fruit along if
    /// a ball moves or changes size.
    /// </summary>
    public static Mesh FruitTree(Color leaves, Color fruit) => new MeshBuilder()
        .Add(Shapes.Cone(0.26f, 0.15f, 2, 10), Bark, at: new Vector3(0, 0.75f, 0))
        .Add(Shapes.Sphere(0.95f), leaves, at: new Vector3(0, 2.35f, 0))
        .Add(Shapes.Sphere(0.66f, 14), leaves.Darker(0.06f), at: new Vector3(-0.72f, 1.85f, -0.1f))
        .Add(Shapes.Sphere(0.62f, 14), leaves.Lighter(0.14f), at: new Vector3(0.68f, 1.9f, -0.25f))
        .Add(Fruit, fruit, at: new Vector3(-0.35f, 2.7f, -0.8f))
        .Add(Fruit, fruit, at: new Vector3(0.45f, 2.75f, -0.72f))
        .Add(Fruit, fruit, at: new Vector3(-0.85f, 1.85f, -0.74f))
        .Add(Fruit, fruit, at: new Vector3(0.65f, 1.85f, -0.86f))
        .Build();

    /// <summary>
    /// All three balls sink about a quarter of a unit below the origin, so the bush meets the
    /// ground without a gap.
    /// </summary>
    public static Mesh Bush(Color leaves) => new MeshBuilder()
        .Add(Shapes.Sphere(0.52f, 14), leaves, at: new Vector3(0, 0.25f, 0))
        .Add(Shapes.Sphere(0.38f, 12), leaves.Lighter(0.14f), at: new Vector3(-0.52f, 0.14f, -0.1f))
        .Add(Shapes.Sphere(0.33f, 12), leaves.Darker(0.06f), at: new Vector3(0.52f, 0.1f, -0.12f))
        .Build();

    public static Mesh Flower(Color petals)
    {
        var heart = new Vector3(0, 0.36f, -0.04f);
        var flower = new MeshBuilder()
            .Add(Shapes.Capsule(0.022f, 0.4f, 5), Palette.Mint.Darker(0.2f), at: new Vector3(0, 0.15f, 0))
            .Add(Shapes.Sphere(0.06f, 8), Palette.Sun, at: heart - Vector3.Forward * 0.02f);
        var petal = Shapes.Ellipsoid(new Vector3(0.07f, 0.07f, 0.03f), 8);
        // Five petals at 72 degrees close the circle. Their middles are about 0.12 apart and each
        // is 0.14 wide, so neighbours overlap.
        for (var i = 0; i < 5; i++)
            flower.Add(petal, petals, at: heart + Quaternion.Euler(0, 0, i * 72) * Vector3.Up * 0.1f);
        return flower.Build();
    }

    public static Mesh Toadstool(Color cap)
    {
        var (middle, radii) = (new Vector3(0, 0.55f, 0), new Vector3(0.48f, 0.3f, 0.48f));
        var toadstool = new MeshBuilder()
            .Add(Shapes.Cone(0.2f, 0.15f, 0.7f, 10), Palette.Cream, at: new Vector3(0, 0.22f, 0))
            .Add(Shapes.Ellipsoid(radii), cap, at: middle);
        // Nine steps of 40 degrees go once round the cap. Even spots sit low, at 18 degrees, and
        // odd ones high, at 52; as nine is odd, the last and the first are both low.
        for (var spot = 0; spot < 9; spot++)
        {
            var outward = Quaternion.Euler(spot % 2 == 0 ? -18 : -52, spot * 40, 0) * Vector3.Forward;
            // A unit direction times the radii lands on the cap's surface; 0.85 pulls the spot
            // inwards, so that only part of it stands out.
            toadstool.Add(Shapes.Sphere(0.1f, 8), Palette.Cream, at: middle + outward * radii * 0.85f);
        }

        return toadstool.Build();
    }

    public static Mesh SnowyFir()
    {
        var fir = new MeshBuilder().Add(Shapes.Cylinder(0.2f, 0.6f, 0.05f, 8), Bark, at: new Vector3(0, 0.2f, 0));
        foreach (var (y, radius) in FirTiers)
        {
            // The tier is centred half its height above y, so it starts at y, where the ring of
            // snow hides its lower edge. The first tier spans 0.4 to about 1.55 and the next
            // starts at 1.15, which leaves no gap.
            fir.Add(Shapes.Cylinder(radius, 1.15f, 0.16f, 16, topRadius: radius * 0.28f), Needles, at: new Vector3(0, y + 0.57f, 0))
                .Add(Shapes.Torus(radius - 0.08f, 0.1f, 16, 6), Color.White, at: new Vector3(0, y + 0.04f, 0));
        }

        // The top tier ends at about 3.0, just under the star's middle at 3.2, so the star must
        // move if FirTiers changes.
        var star = Shapes.Prism(Shapes.Outline(5, 0.36f, 0.19f), 0.14f, 0.04f);
        return fir.Add(star, Palette.Sun, new Vector3(0, 3.2f, 0), new Vector3(-90, 0, 0)).Build();
    }

    /// <summary>
    /// The ribbons are 0.7 long against the lid's 0.68, and end at 0.58 against its 0.56. These
    /// small margins keep them visible and stop the faces from coinciding.
    /// </summary>
    public static Mesh Present(Color paper, Color ribbon) => new MeshBuilder()
        .Add(Shapes.RoundedBox(new Vector3(0.6f, 0.5f, 0.6f), 0.05f), paper, at: new Vector3(0, 0.25f, 0))
        .Add(Shapes.RoundedBox(new Vector3(0.68f, 0.16f, 0.68f), 0.05f), paper.Lighter(0.15f), at: new Vector3(0, 0.48f, 0))
        .Add(Shapes.RoundedBox(new Vector3(0.14f, 0.58f, 0.7f), 0.03f), ribbon, at: new Vector3(0, 0.29f, 0))
        .Add(Shapes.RoundedBox(new Vector3(0.7f, 0.58f, 0.14f), 0.03f), ribbon, at: new Vector3(0, 0.29f, 0))
        .Add(Shapes.Torus(0.1f, 0.045f, 10, 6), ribbon, at: new Vector3(-0.12f, 0.67f, 0), turn: new Vector3(90, 0, 0))
        .Add(Shapes.Torus(0.1f, 0.045f, 10, 6), ribbon, at: new Vector3(0.12f, 0.67f, 0), turn: new Vector3(90, 0, 0))
        .Build();

    /// <summary>
    /// Eyes and buttons are centred about on the surface of their ball: the upper button is 0.58
    /// from the body's middle, which is the body's radius. Resizing a ball would bury them or leave
    /// them floating.
    /// </summary>
    public static Mesh Snowman() => new MeshBuilder()
        .Add(Shapes.Sphere(0.58f), Color.White, at: new Vector3(0, 0.45f, 0))
        .Add(Shapes.Sphere(0.42f), Color.White, at: new Vector3(0, 1.25f, 0))
        .Add(Shapes.Torus(0.33f, 0.1f, 16, 6), Palette.Coral, at: new Vector3(0, 0.96f, 0))
        .Add(Shapes.Cylinder(0.42f, 0.07f, 0.03f), Palette.Ink, at: new Vector3(0, 1.58f, 0))
        .Add(Shapes.Cylinder(0.27f, 0.4f, 0.05f), Palette.Ink, at: new Vector3(0, 1.78f, 0))
        .Add(Shapes.Cone(0.08f, 0.02f, 0.42f, 8), Palette.Orange, at: new Vector3(0, 1.23f, -0.52f), turn: new Vector3(-90, 0, 0))
        .Add(Shapes.Sphere(0.05f, 8), Palette.Ink, at: new Vector3(-0.15f, 1.35f, -0.37f))
        .Add(Shapes.Sphere(0.05f, 8), Palette.Ink, at: new Vector3(0.15f, 1.35f, -0.37f))
        .Add(Shapes.Sphere(0.06f, 8), Palette.Violet, at: new Vector3(0, 0.68f, -0.53f))
        .Add(Shapes.Sphere(0.06f, 8), Palette.Violet, at: new Vector3(0, 0.44f, -0.58f))
        .Build();

    public static Mesh Pumpkin()
    {
        var pumpkin = new MeshBuilder()
            .Add(Shapes.Cone(0.1f, 0.06f, 0.36f, 8), Palette.Mint.Darker(0.3f), new Vector3(0, 0.84f, 0), new Vector3(0, 0, 14));
        // Eight ribs at 45 degrees close the circle, and the even count lets the two shades
        // alternate all the way round. Each is 0.3 wide from its middle but only 0.24 off the
        // axis, so together they leave no hollow.
        for (var rib = 0; rib < 8; rib++)
        {
            var middle = Quaternion.Euler(0, rib * 45, 0) * new Vector3(0, 0.38f, 0.24f);
            pumpkin.Add(Shapes.Ellipsoid(new Vector3(0.3f, 0.41f, 0.3f), 12), Palette.Orange.Darker(rib % 2 * 0.06f), at: middle);
        }

        return pumpkin.Build();
    }

    /// <summary>The eyes and the grin that shine out of a <see cref="Pumpkin"/>.</summary>
    public static Mesh CarvedFace()
    {
        // The parts are placed to break through the front of Pumpkin, which reaches to about z
        // -0.54, so changes to its ribs must be matched here. No colour is set; AutumnNight gives
        // one when it adds the mesh.
        var eye = Shapes.Prism(Shapes.Outline(3, 0.12f), 0.2f, 0.02f);
        var grin = Shapes.Torus(0.22f, 0.05f, 8, 6, degrees: 180);
        return new MeshBuilder()
            .Add(eye, at: new Vector3(-0.18f, 0.5f, -0.42f), turn: new Vector3(-90, 0, 0))
            .Add(eye, at: new Vector3(0.18f, 0.5f, -0.42f), turn: new Vector3(-90, 0, 0))
            .Add(grin, at: new Vector3(0, 0.34f, -0.5f), turn: new Vector3(90, 0, 0), scale: new Vector3(1, 1, 0.6f))
            .Build();
    }
}
