namespace MainGame.Rounds.StatuesGame;

/// <summary>The models of Bear Watch. Each stands on its origin unless it says otherwise.</summary>
public static class MeadowProps
{
    public static readonly Color Grass = Color.Rgb(0x74CF5A);
    public static readonly Color Leaf = Color.Rgb(0x37B45E);
    public static readonly Color Wood = Color.Rgb(0xC58E5A);
    public static readonly Color Earth = Color.Rgb(0x9A6B4A);
    public static readonly Color Stone = Color.Rgb(0xB7B0E6);

    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 8);

    /// <summary>A ball for what is small: blossom, the heart of a flower.</summary>
    private static readonly Mesh Bud = Shapes.Sphere(1, segments: 4);

    private static readonly Mesh Clump = Shapes.Sphere(1, segments: 6);

    /// <summary>
    /// A hedge bent into an arch over the way, its foot at the origin's sides, studded with roses: the garden's gate at the finish,
    /// seen from the start above everyone's heads.
    /// </summary>
    public static Mesh RoseArch(float radius)
    {
        const int roses = 17;
        var arch = new MeshBuilder().Add(Shapes.Torus(radius, 1.1f, segments: 20, sides: 6, degrees: 180), Leaf, turn: Vector3.Right * -90);
        for (var i = 0; i < roses; i++)
        {
            var angle = MathF.PI * (i + 0.5f) / roses;
            var at = new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, -1);
            arch.Add(Bud, Palette.Party[i % Palette.Party.Count], at, scale: new Vector3(0.75f));
        }

        return arch.Build();
    }

    /// <summary>A flat five-petalled star that faces up, as thin as paper: drawn on its top only, for it is seen from above.</summary>
    private static readonly Mesh Petals = Star(Shapes.Outline(5, 0.42f, 0.2f));

    public static readonly Mesh Bush = new MeshBuilder()
        .Add(Ball, Leaf, scale: new Vector3(1.4f, 1.1f, 1.4f))
        .Add(Ball, Leaf.Lighter(0.18f), new Vector3(0.9f, -0.15f, -0.7f), scale: new Vector3(0.9f))
        .Add(Bud, Palette.Pink, new Vector3(0.4f, 0.9f, 0.9f), scale: new Vector3(0.22f))
        .Add(Bud, Palette.Cream, new Vector3(-0.8f, 0.7f, 0.6f), scale: new Vector3(0.2f))
        .Build();

    /// <summary>A bumper: a pink tulip two units wide on a short stalk, standing on y = -1.1.</summary>
    public static readonly Mesh Tulip = new MeshBuilder()
        .Add(Shapes.Cylinder(0.35f, 1.6f, rounding: 0, segments: 8), Leaf, Vector3.Up * -0.3f)
        .Add(Shapes.Ellipsoid(new Vector3(0.5f, 1.3f, 0.25f), segments: 8), Leaf.Lighter(0.1f), new Vector3(0.6f, -0.2f, 0), new Vector3(0, 0, -30))
        .Add(Shapes.Lathe([new(0, 0.5f), new(0.9f, 0.6f), new(1.1f, 1.3f), new(1.05f, 2.1f), new(0.7f, 2.6f), new(0, 2.3f)], segments: 10), Palette.Pink)
        .Add(Shapes.Lathe([new(0.95f, 2.05f), new(0.55f, 2.9f), new(0.15f, 2.3f)], segments: 3), Palette.Pink.Lighter(0.2f), turn: Vector3.Up * 30)
        .Build();

    /// <summary>A daisy or a buttercup on a stalk, about a unit high. Posies are strewn by the hundred, so it is cut lean.</summary>
    public static Mesh Flower(Color petals, float height = 1) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.06f, height, rounding: 0, segments: 3), Leaf, Vector3.Up * height / 2)
        .Add(Petals, petals, Vector3.Up * height, Vector3.Right * -20)
        .Add(Bud, Palette.Sun, Vector3.Up * (height + 0.06f), scale: new Vector3(0.14f, 0.08f, 0.14f))
        .Build();

    /// <summary>A little clump of flowers to line the path. From afar it is a clump with a blot of colour on it.</summary>
    public static Mesh Posy(Color petals) => new MeshBuilder()
        .Add(Clump, Leaf, scale: new Vector3(0.8f, 0.45f, 0.8f))
        .Add(Flower(petals, 0.9f), at: new Vector3(0.2f, 0, 0.1f))
        .Add(Flower(Palette.Cream, 0.7f), at: new Vector3(-0.35f, 0, -0.2f), turn: Vector3.Up * 120)
        .Add(Flower(petals.Lighter(0.2f), 0.6f), at: new Vector3(0.1f, 0, -0.45f), turn: Vector3.Up * 220)
        .Build()
        .WithCoarse(new MeshBuilder()
            .Add(Bud, Leaf, scale: new Vector3(0.8f, 0.45f, 0.8f))
            .Add(Bud, petals, new Vector3(0, 0.7f, -0.1f), scale: new Vector3(0.55f, 0.25f, 0.55f))
            .Build());

    /// <summary>Flat flowers that lie on the ground, for the lawn: seen only from above, so drawn on their top alone.</summary>
    public static Mesh Daisy(Color petals) => new MeshBuilder()
        .Add(Star(Shapes.Outline(7, 0.3f, 0.2f)), petals, Vector3.Up * 0.02f)
        .Add(Star(Shapes.Outline(6, 0.11f)), Palette.Sun, Vector3.Up * 0.04f)
        .Build();

    private static Mesh Star(Vector2[] outline) => new MeshBuilder().AddGrid(outline.Length + 1, 2, (column, row) =>
    {
        var corner = row == 0 ? Vector2.Zero : outline[(outline.Length - column) % outline.Length];
        return new Vertex(new Vector3(corner.X, 0, corner.Y), Vector3.Up, corner);
    }).Build();

    private static Mesh TwoFaced(Mesh face) => new MeshBuilder().Add(face).Add(face, turn: Vector3.Up * 180).Build();

    /// <summary>A round tree on a short trunk, some eight units high.</summary>
    public static Mesh Tree(Color leaves) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.55f, 3.5f, rounding: 0, segments: 7, topRadius: 0.35f), Wood.Darker(0.1f), Vector3.Up * 1.75f)
        .Add(Clump, leaves, Vector3.Up * 5.2f, scale: new Vector3(2.8f, 2.6f, 2.8f))
        .Add(Clump, leaves.Lighter(0.15f), new Vector3(1.5f, 4.4f, -1), scale: new Vector3(1.7f))
        .Add(Clump, leaves.Darker(0.08f), new Vector3(-1.4f, 4.2f, 1), scale: new Vector3(1.6f))
        .Build();

    /// <summary>A hedge along x, clipped square with rounded edges and dotted with blossom.</summary>
    public static Mesh Hedge(Vector3 size)
    {
        var model = new MeshBuilder().Add(Shapes.RoundedBox(size, radius: 0.5f, smoothness: 2), Leaf);
        for (var i = 0; i < (int)(size.X * 0.6f); i++)
        {
            var x = ((i * 0.618f) % 1 - 0.5f) * (size.X - 0.8f);
            var (y, side) = (size.Y / 2 - (i % 3) * 0.35f, i % 2 * 2 - 1);
            model.Add(Bud, i % 3 == 0 ? Palette.Pink : Palette.Cream, new Vector3(x, y, side * size.Z / 2), scale: new Vector3(0.2f));
        }

        return model.Build();
    }

    /// <summary>A grassy hill with flowers on it, to be seen only from afar; the point is the middle of its foot.</summary>
    public static Mesh Hill(float radius, float height, Color grass)
    {
        var model = new MeshBuilder().Add(Props.Mound(radius, height), grass);
        for (var i = 0; i < 5; i++)
        {
            var spot = Vector3.OnCircle(radius * (0.3f + 0.08f * i), i * 137);
            var rise = height * (1 - MathF.Pow(spot.Length() / radius, 2)) * 0.92f;
            model.Add(Posy(Palette.Party[i % Palette.Party.Count]).Coarse!, at: spot + Vector3.Up * rise, scale: new Vector3(1.8f));
        }

        return model.Build();
    }

    /// <summary>A white picket fence along x, from the origin.</summary>
    public static Mesh Picket(float length)
    {
        var model = new MeshBuilder();
        foreach (var height in (float[])[0.45f, 1.05f])
            model.Add(Shapes.Box(new Vector3(length, 0.14f, 0.08f)), Palette.Cream, new Vector3(length / 2, height, -0.06f));
        for (var x = 0.2f; x < length; x += 0.7f)
            model.Add(Pale, Color.White, new Vector3(x, 0, 0));

        // From afar the pales run together into a white band.
        return model.Build().WithCoarse(new MeshBuilder().Add(Shapes.Box(new Vector3(length, 1.2f, 0.08f)), Color.White, new Vector3(length / 2, 0.65f, 0)).Build());
    }

    /// <summary>
    /// One pointed board of a picket fence, standing on its foot. Fences run by the hundred, so it is as thin as paper and drawn on
    /// both its faces.
    /// </summary>
    private static readonly Mesh Pale = TwoFaced(Star([new(0, 1.4f), new(-0.14f, 1.22f), new(-0.14f, 0), new(0.14f, 0), new(0.14f, 1.22f)]).Placed(turn: Vector3.Right * -90));

    /// <summary>A chequered blanket with a basket on it.</summary>
    public static Mesh Picnic(Color cloth) => new MeshBuilder()
        .Add(Shapes.RoundedBox(new Vector3(4, 0.08f, 3), radius: 0.03f), cloth)
        .Add(Shapes.RoundedBox(new Vector3(1.3f, 0.8f, 0.9f), radius: 0.15f), Wood, new Vector3(0.8f, 0.45f, 0.3f))
        .Add(Shapes.Torus(0.45f, 0.07f, segments: 12, sides: 4, degrees: 180), Wood.Darker(0.15f), new Vector3(0.8f, 0.85f, 0.3f))
        .Add(Ball, Palette.Coral, new Vector3(-0.9f, 0.25f, -0.4f), scale: new Vector3(0.25f))
        .Build();

    /// <summary>A fat pot of honey with a cloth tied over its lid, some four units high.</summary>
    public static readonly Mesh HoneyPot = new MeshBuilder()
        .Add(Shapes.Lathe([new(0, 0), new(1.6f, 0.2f), new(2.2f, 1.6f), new(1.9f, 3.1f), new(1.3f, 3.5f), new(1.45f, 3.9f), new(0, 4)], segments: 18), Color.Rgb(0xF2A93B))
        .Add(Shapes.Ellipsoid(new Vector3(1.7f, 0.5f, 1.7f), segments: 14), Palette.Coral, Vector3.Up * 3.85f)
        .Add(Shapes.Torus(1.35f, 0.14f, segments: 18, sides: 5), Palette.Cream, Vector3.Up * 3.45f)
        .Add(Shapes.Ellipsoid(new Vector3(0.4f, 0.9f, 0.3f)), Color.Rgb(0xFFC94A), new Vector3(0.9f, 2.9f, 1.6f), new Vector3(15, 0, 0))
        .Build();

    /// <summary>A cupcake with icing and a cherry, some five units high.</summary>
    public static readonly Mesh Cupcake = new MeshBuilder()
        .Add(Shapes.Cylinder(1.6f, 2.2f, rounding: 0.15f, segments: 16, topRadius: 2.1f), Palette.Sky, Vector3.Up * 1.1f)
        .Add(Shapes.Ellipsoid(new Vector3(2.3f, 1.1f, 2.3f), segments: 16), Palette.Pink.Lighter(0.25f), Vector3.Up * 2.5f)
        .Add(Shapes.Ellipsoid(new Vector3(1.5f, 0.9f, 1.5f), segments: 14), Palette.Pink.Lighter(0.35f), Vector3.Up * 3.3f)
        .Add(Ball, Palette.Coral, Vector3.Up * 4.4f, scale: new Vector3(0.55f))
        .Build();
}
