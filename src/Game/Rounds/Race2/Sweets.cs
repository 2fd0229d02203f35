namespace MainGame.Rounds.Race2;

/// <summary>Models of sweets. Each stands on its origin unless it floats or turns about it.</summary>
public static class Sweets
{
    public static readonly Color Chocolate = Color.Rgb(0x8A4F36);
    public static readonly Color Biscuit = Color.Rgb(0xF2BC78);

    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 10);
    private static readonly Mesh Sprinkle = Shapes.Box(new Vector3(0.42f, 0.12f, 0.12f));

    /// <summary>
    /// A round sweet lying flat, whose two colours wind out from its middle. One that nobody sees from below keeps the rings that
    /// bend its arms on its top alone: its underside is a flat pinwheel.
    /// </summary>
    public static Mesh Swirl(float radius, float thickness, Color first, Color second, int arms, float twistDegrees = 70, int detail = 4, bool seenFromBelow = true)
    {
        var (half, face) = (thickness / 2, radius - thickness * 0.3f);
        var rings = Enumerable.Range(0, 2 * detail).Select(ring => face * ring / (2 * detail - 1)).ToList();
        var under = seenFromBelow ? rings : [0, face];
        Vector2[] outline =
        [
            .. under.Select(ring => new Vector2(ring, -half)), new(radius, -half * 0.4f),
            new(radius, half * 0.4f), .. rings.Select(ring => new Vector2(ring, half)).Reverse(),
        ];
        var arm = Shapes.Lathe(outline, detail, degrees: 180f / arms).Map(vertex =>
        {
            var twist = Quaternion.Euler(Vector3.Up * twistDegrees * MathF.Min(vertex.Position.Flat.Length() / face, 1));
            return vertex with { Position = twist * vertex.Position, Normal = twist * vertex.Normal };
        });
        var model = new MeshBuilder();
        for (var i = 0; i < 2 * arms; i++)
            model.Add(arm, i % 2 == 0 ? first : second, turn: Vector3.Up * 180f * i / arms);
        return model.Build();
    }

    /// <summary>About five units high, facing along z.</summary>
    public static Mesh Lollipop(Color color) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.09f, 3, rounding: 0, segments: 5), Color.White, Vector3.Up * 1.5f)
        .Add(Swirl(1.1f, 0.4f, color, Color.White, arms: 4, twistDegrees: 75, detail: 2), at: Vector3.Up * 3.7f, turn: Vector3.Right * 90)
        .Build();

    /// <summary>About four units high.</summary>
    public static Mesh CandyCane(Color color)
    {
        const float radius = 0.24f, height = 3.5f, hook = 0.62f;
        const int straightBands = 7, hookBands = 5;
        var model = new MeshBuilder().Add(Shapes.Sphere(radius, segments: 6), Color.White, new Vector3(-2 * hook, height, 0));
        var straight = Shapes.Tube([(Vector3.Zero, radius), (Vector3.Up * height / straightBands, radius)], sides: 7);
        var bent = Shapes.Torus(hook, radius, segments: 1, sides: 7, degrees: 180f / hookBands).Placed(turn: Vector3.Right * -90);
        for (var i = 0; i < straightBands; i++)
            model.Add(straight, i % 2 == 0 ? Color.White : color, Vector3.Up * height * i / straightBands);
        for (var i = 0; i < hookBands; i++)
            model.Add(bent, i % 2 == 0 ? color : Color.White, new Vector3(-hook, height, 0), Vector3.Forward * 180f * i / hookBands);
        return model.Build();
    }

    /// <summary>A little over a unit in radius, and two and a half high.</summary>
    public static Mesh Cupcake(Color icing) => new MeshBuilder()
        .Add(Shapes.Lathe([new(0.8f, 0), new(1.08f, 1)], segments: 14), Palette.Cream)
        .Add(Shapes.Torus(0.78f, 0.4f, segments: 14, sides: 6), icing, Vector3.Up * 1.2f)
        .Add(Shapes.Torus(0.48f, 0.38f, segments: 12, sides: 6), icing.Lighter(0.2f), Vector3.Up * 1.65f)
        .Add(Ball, icing.Lighter(0.4f), Vector3.Up * 2, scale: new Vector3(0.5f, 0.4f, 0.5f))
        .Add(Shapes.Sphere(0.26f, segments: 8), Palette.Coral, Vector3.Up * 2.5f)
        .Build();

    /// <summary>Three units in radius, lying flat.</summary>
    public static Mesh Doughnut(Color icing)
    {
        const int sprinkles = 13;
        var ring = Shapes.Torus(2, 1, segments: 16, sides: 7);
        var model = new MeshBuilder().Add(ring, Biscuit).Add(ring, icing, Vector3.Up * 0.35f, scale: new Vector3(1, 0.78f, 1));
        for (var i = 0; i < sprinkles; i++)
        {
            var spot = Quaternion.Euler(Vector3.Up * 360f * i / sprinkles) * new Vector3(1.7f + i % 3 * 0.3f, 1.1f, 0);
            model.Add(Sprinkle, i % 2 == 0 ? Color.White : Palette.Sun, spot, Vector3.Up * i * 67);
        }

        return model.Build();
    }

    /// <summary>A cone with two scoops, about six units high.</summary>
    public static Mesh IceCream(Color lower, Color upper) => new MeshBuilder()
        .Add(Shapes.Lathe([new(0.3f, 0), new(1.05f, 3)], segments: 10), Biscuit)
        .Add(Shapes.Torus(1, 0.3f, segments: 10, sides: 5), lower, Vector3.Up * 3)
        .Add(Ball, lower, Vector3.Up * 3.5f, scale: new Vector3(1.15f))
        .Add(Ball, upper, Vector3.Up * 4.7f, scale: new Vector3(0.95f))
        .Add(Shapes.Sphere(0.28f, segments: 6), Palette.Coral, Vector3.Up * 5.8f)
        .Build();

    /// <summary>A sweet in a twisted wrapper, about five units long.</summary>
    public static Mesh Bonbon(Color color)
    {
        var twist = Shapes.Lathe([new(0.15f, 1.2f), new(0.95f, 2.4f), new(0, 2.2f)], segments: 7);
        return new MeshBuilder()
            .Add(Ball, color, scale: new Vector3(1.1f, 1.45f, 1.1f))
            .Add(twist, color.Lighter(0.55f))
            .Add(twist, color.Lighter(0.55f), turn: Vector3.Right * 180)
            .Build().Placed(turn: Vector3.Forward * 62);
    }

    /// <summary>A bar that stands on its long edge, centred on the origin, with its squares on both faces.</summary>
    public static Mesh ChocolateBar(Vector3 size)
    {
        const int rows = 2;
        var columns = (int)MathF.Round(size.X / size.Y * rows);
        var square = Shapes.RoundedBox(new Vector3(size.X / columns - 0.2f, size.Y / rows - 0.2f, size.Z), radius: 0.16f);
        var model = new MeshBuilder().Add(Shapes.RoundedBox(size with { Z = size.Z * 0.7f }, radius: 0.12f), Chocolate.Darker(0.2f));
        foreach (var y in Stretch.Lanes(rows))
        {
            foreach (var x in Stretch.Lanes(columns))
                model.Add(square, Chocolate, new Vector3(x, y, 0) * size / 2);
        }

        return model.Build();
    }

    /// <summary>A sugared gumdrop as big as a hill, twenty units across and sixteen high.</summary>
    public static Mesh Gumdrop(Color color) => new MeshBuilder()
        .Add(Shapes.Lathe([new(10, 0), new(9.6f, 6), new(8, 11), new(5, 14.6f), new(0, 16)], segments: 16), color)
        .Add(Shapes.Torus(10, 0.9f, segments: 16, sides: 4), color.Darker(0.15f), Vector3.Up * 0.4f)
        .Build();

    /// <summary>A mountain of whipped cream in three swirls under a cherry, about sixty units across and forty high.</summary>
    public static Mesh CreamPeak() => new MeshBuilder()
        .Add(Shapes.Lathe([new(30, 0), new(27, 9), new(19, 12), new(18, 14)], segments: 14), Palette.Cream)
        .Add(Shapes.Lathe([new(18, 14), new(15, 22), new(10, 24), new(9.5f, 26)], segments: 14), Palette.Cream.Lighter(0.4f), turn: Vector3.Up * 13)
        .Add(Shapes.Lathe([new(9.5f, 26), new(6, 33), new(1.5f, 37), new(0, 39)], segments: 12), Palette.Cream, turn: Vector3.Up * 26)
        .Add(Shapes.Sphere(3.4f, segments: 10), Palette.Coral, Vector3.Up * 41.5f)
        .Build();

    /// <summary>Three iced tiers under a cherry, ten units in radius and about twenty high.</summary>
    public static Mesh Cake()
    {
        const float tierHeight = 5;
        var model = new MeshBuilder().Add(Shapes.Sphere(2), Palette.Coral, Vector3.Up * (3 * tierHeight + 1.9f));
        foreach (var (tier, sponge) in ((Color[])[Chocolate, Palette.Pink, Palette.Sky]).Index())
        {
            var (radius, top) = (10 - 2.8f * tier, (tier + 1) * tierHeight);
            model.Add(Shapes.Cylinder(radius, tierHeight, segments: 24), sponge, Vector3.Up * (top - tierHeight / 2))
                .Add(Shapes.Cylinder(radius + 0.3f, 1, rounding: 0.5f, segments: 24), Palette.Cream, Vector3.Up * top);
            var drips = (int)(radius * 2);
            for (var i = 0; i < drips; i++)
            {
                var outward = Quaternion.Euler(Vector3.Up * 360f * i / drips) * Vector3.Forward;
                model.Add(Shapes.Capsule(0.6f, 2 + i % 2, segments: 6), Palette.Cream, outward * (radius - 0.15f) + Vector3.Up * (top - 0.8f - i % 2 * 0.5f))
                    .Add(Shapes.Sphere(0.6f, segments: 6), Palette.Party[i % Palette.Party.Count], outward * (radius - 0.9f) + Vector3.Up * (top + 0.9f));
            }
        }

        return model.Build();
    }
}
