using static MainGame.Rounds.StatuesGame.MeadowProps;

namespace MainGame.Rounds.StatuesGame;

/// <summary>What lies round Bear Watch: the brook under the path, its flowery banks, picnics and trees, and the bear's hill with its lamps.</summary>
public static class Meadow
{
    public const float BrookLevel = -6;
    public const float BankLevel = -2.5f;

    /// <summary>Where the bear sits, a little below the path, so that its head shows above the way from the start.</summary>
    public const float HillTop = -4;

    /// <summary>The brook between the path and either bank: wider than a jump.</summary>
    private const float BankGap = 9;

    private const float BankWidth = 60;
    private const float LampHeight = 28;
    private const float HillRadius = 48;

    public static readonly Atmosphere Afternoon = new()
    {
        Zenith = Color.Rgb(0x4FB6FF),
        Horizon = Color.Rgb(0xE9F7D8),
        Nadir = Color.Rgb(0xC8E8B0),
        ToSun = new Vector3(0.4f, 1, -0.45f),
        Sunlight = new Color(1.06f, 1.03f, 0.94f),
        Shade = new Color(0.62f, 0.62f, 0.86f),
        // The haze begins well out, so that the bear keeps its colour from the start line.
        HazeStart = 140,
        HazeEnd = 480,
    };

    private static readonly Color Brook = Color.Rgb(0x46C7E8);

    /// <summary>Some of the hills round the meadow are lavender in bloom, so that the country beyond the banks is not all one green.</summary>
    private static readonly Color Lavender = Color.Rgb(0xB7A4F0);
    private static readonly Material Lawn = new() { Pattern = Pattern.Stripes, PatternSize = 6, PatternColor = Color.White.WithAlpha(0.12f), Gloss = 0.05f };

    /// <summary>The banks are planted in rows of tulips, one colour a bank, so that they read as a garden's beds beside the path.</summary>
    private static readonly Material[] FlowerFields =
        [Lawn with { PatternSize = 5, PatternColor = Palette.Pink.Lighter(0.35f).WithAlpha(0.75f) }, Lawn with { PatternSize = 5, PatternColor = Palette.Sun.WithAlpha(0.5f) }];

    public static void Grow(Course course, TeddyBear bear, BearLight light)
    {
        var (scenery, extent) = (course.Scenery, course.Extent);
        var meadow = extent.Including(new Bounds(bear.Node.Position + Vector3.Forward * HillRadius, Vector3.One));
        new Skyscape(scenery, meadow.Grown(BankGap + BankWidth))
            .Sea(BrookLevel, Brook)
            .Strew([Hill(30, 14, Grass), Hill(26, 10, Lavender), Hill(34, 18, Color.Rgb(0x5DBE6A))], 20, distance: (8, 60), (BankLevel - 3, BankLevel - 1), scale: (1, 1.8f))
            .Strew([Tree(Leaf), Tree(Color.Rgb(0x5BC24F)), Tree(Color.Rgb(0x8AD14E)), Tree(Palette.Pink.Lighter(0.25f))], 40, distance: (2, 45), (BankLevel, BankLevel), scale: (1.1f, 1.9f))
            .Clouds(26, distance: (60, 160), height: (30, 70))
            .HotAirBalloons(12, distance: (30, 90), height: (18, 40));
        Banks(scenery, meadow);
        Crowd(course, meadow);
        BearHill(scenery, bear.Node.Position);
        Lamps(course, light, bear.Node.Position);
        Waterline.Under(course.Root, meadow, BrookLevel);
    }

    /// <summary>
    /// A flat lawn each side of the brook, set with hedges, flower beds and picnics. Seen across the brook a hedge's rounding is a
    /// bevel, so the hedges are made as they look from afar.
    /// </summary>
    private static void Banks(SceneryBatch scenery, Bounds meadow)
    {
        var length = meadow.Size.Z + 80;
        foreach (var (field, side) in FlowerFields.Zip(Stretch.Sides))
        {
            var middle = new Vector3(meadow.Center.X + side * (meadow.Extents.X + BankGap + BankWidth / 2), BankLevel, meadow.Center.Z);
            scenery.Add(Shapes.RoundedBox(new Vector3(BankWidth, 6, length), radius: 1.5f), middle - Vector3.Up * 3, field, Grass);
            var edge = middle.X - side * BankWidth / 2;
            for (var z = meadow.Min.Z - 20; z < meadow.Max.Z + 20; z += 9)
            {
                var (i, at) = ((int)(z / 9), new Vector3(edge + side * 3, BankLevel, z));
                if (i % 2 == 0)
                    scenery.Add(Posy(Palette.Party[Math.Abs(i / 2) % Palette.Party.Count]), Placement.At(at, Vector3.Up * i * 47, new Vector3(1.8f)), Props.Distant);
                if (i % 6 == 0)
                    scenery.Add(Hedge(new Vector3(10, 2.6f, 2)).Coarse!, Placement.At(at + new Vector3(side * 10, 1.3f, 0), Vector3.Up * 90), Props.Distant);
                if (i % 5 == 2)
                    scenery.Add(Picnic(Palette.Party[Math.Abs(i / 5) % Palette.Party.Count]), Placement.At(at + new Vector3(side * 20, 0.05f, 2), Vector3.Up * i * 23), Props.Distant);
            }
        }
    }

    /// <summary>A broad hill for the bear to sit on, ringed with flowers.</summary>
    private static void BearHill(SceneryBatch scenery, Vector3 seat)
    {
        var height = HillTop - BrookLevel;
        scenery.Add(Shapes.Cylinder(HillRadius, height, rounding: 5, segments: 40, topRadius: HillRadius - 6), seat - Vector3.Up * (height / 2), Lawn, Grass.Lighter(0.05f));
        for (var i = 0; i < 30; i++)
            scenery.Add(Posy(Palette.Party[i % Palette.Party.Count]), Placement.At(seat + Vector3.OnCircle(HillRadius - 9, i * 12 + 6), Vector3.Up * i * 31, new Vector3(3)), Props.Distant);
        // The bear's own picnic, either side of the finish.
        foreach (var side in Stretch.Sides)
        {
            var blanket = seat + new Vector3(side * 27, 0.05f, -HillRadius / 2);
            scenery.Add(Picnic(side < 0 ? Palette.Coral : Palette.Sky), Placement.At(blanket, Vector3.Up * 25 * side, new Vector3(3)), Props.Distant);
            scenery.Add(side < 0 ? HoneyPot : Cupcake, Placement.At(blanket + new Vector3(side * 4, 0, 3), Vector3.Up * 30 * side, new Vector3(1.6f)));
        }
    }

    /// <summary>Two tall lamps by the bear; they and the path's own lamps all show the light.</summary>
    private static void Lamps(Course course, BearLight light, Vector3 seat)
    {
        foreach (var side in Stretch.Sides)
            Lamp(course, seat + new Vector3(side * (HillRadius - 14), 0, -HillRadius / 3), LampHeight, globe: 6);
        foreach (var lamp in course.Root.SelfAndDescendants().Where(node => node.Name == "Lamp"))
            light.AddLamp(lamp.Get<MeshRenderer>()!);
    }

    /// <summary>Stands of onlookers on both banks, facing the path across the brook.</summary>
    private static void Crowd(Course course, Bounds meadow)
    {
        var crowd = new Stands(course.Scenery, course.Root) { Tiers = 4, Footing = 1, Steps = Palette.Pink.Lighter(0.2f) };
        foreach (var side in Stretch.Sides)
        {
            var x = meadow.Center.X + side * (meadow.Extents.X + BankGap + 4);
            foreach (var z in (float[])[20, 70, 120, 170])
            {
                var (near, far) = (new Vector3(x, BankLevel, z), new Vector3(x, BankLevel, z + 32));
                var (left, right) = side > 0 ? (far, near) : (near, far);
                crowd.Straight(left, right);
            }
        }
    }

    private static void Lamp(Course course, Vector3 foot, float height, float globe)
    {
        course.Scenery.Add(Shapes.Cylinder(globe * 0.22f, height, rounding: 0.1f, segments: 10), foot + Vector3.Up * height / 2, color: Palette.Ink.Lighter(0.25f));
        course.Scenery.Add(Shapes.Cylinder(globe * 1.25f, globe * 0.4f, rounding: 0.15f, segments: 16), foot + Vector3.Up * (height + globe * 1.05f), color: Palette.Ink.Lighter(0.25f));
        var lamp = course.Root.Child("Lamp", foot + Vector3.Up * (height + globe * 0.1f));
        lamp.Show(Shapes.Sphere(globe, segments: 18), Material.Lamp);
        lamp.Child("Halo").Show(Shapes.Sphere(globe * 1.5f, segments: 14), Material.Lamp with { Blending = Blending.Alpha }, Color.White.WithAlpha(0.25f));
    }
}
