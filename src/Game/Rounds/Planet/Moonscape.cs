namespace MainGame.Rounds.Planet;

/// <summary>The moon's face and what stands on it, and the sky round it: craters, maria, boulders, flags, and planets and glowing gas far off.</summary>
internal static class Moonscape
{
    private const int Craters = 22;
    private const int Boulders = 9;
    private const int Flags = 7;
    private const int GasClouds = 14;

    private static readonly Color Dust = Color.Rgb(0xB09CF0);
    private static readonly Color Ray = Color.Rgb(0xE6E0FF);
    private static readonly Color Ice = Color.Rgb(0x63C8F5);
    private static readonly Color CraterFloor = Color.Rgb(0x4530A8);
    private static readonly Color CraterRim = Color.Rgb(0xFFF0F6);
    private static readonly Color Stone = Color.Rgb(0x8A7FE0);

    /// <summary>The broad, darker plains that give the moon a face from afar.</summary>
    private static readonly Color Mare = Color.Rgb(0x5A5BD6);

    private const int Maria = 6;

    /// <summary>Craters wider than this, in degrees, throw rays.</summary>
    private const float RayedCraters = 12;

    private static readonly Material Ground = new() { Gloss = 0, Pattern = Pattern.Dots, PatternColor = Color.White.WithAlpha(0.16f), PatternSize = 1.3f };

    /// <summary>Builds the moon's look under a node that is one unit to one unit at its first size.</summary>
    public static void Dress(Node surface, float radius)
    {
        var random = new Random(10);
        var craters = Enumerable.Range(0, Craters).Select(_ => (Direction: Somewhere(random), Degrees: random.Range(8f, 17f))).ToList();
        var plains = new Random(11); // Apart from the boulders' draws, so that painting the ground never moves a boulder.
        var maria = Enumerable.Range(0, Maria).Select(_ => (Direction: Somewhere(plains), Degrees: plains.Range(24f, 40f))).ToList();
        var look = new MeshBuilder().Add(Face(radius, craters, maria));

        foreach (var _ in Enumerable.Range(0, Boulders))
        {
            var (up, size) = (Somewhere(random), random.Range(0.7f, 1.4f));
            var at = up * (radius + size * 0.25f);
            look.Add(Boulder(size), Placement.Matrix(at, Upright(up, random), Vector3.One), Stone);
            surface.Prop("Boulder", at, new SphereCollider(size * 0.9f)).Layer = Layers.Props;
        }

        // Too thin to bar anyone's way, and the top of a solid pole would be a perch out of the meteors' reach.
        foreach (var i in Enumerable.Range(0, Flags))
        {
            var up = Somewhere(random);
            look.Add(Props.Flag(Palette.Party[i % Palette.Party.Count]), Placement.Matrix(up * (radius - 0.1f), Upright(up, random), new Vector3(0.7f)));
        }

        surface.Show(look.Build(), Ground);
    }

    /// <summary>
    /// The planets, far enough off to sit still in the sky as the camera goes round, and spread all round it, for the camera looks
    /// every way as the player walks round the moon. Each is a mesh of its own, so that those behind the camera are not drawn.
    /// </summary>
    public static IEnumerable<Mesh> Heavens()
    {
        var (ringed, ringTilt) = (new Vector3(-330, 150, 420), new Vector3(16, 0, 22));
        yield return new MeshBuilder()
            .Add(Shapes.Sphere(52, segments: 32), Palette.Pink, ringed)
            .Add(Shapes.Sphere(52.5f, segments: 32), Palette.Pink.Lighter(0.3f), ringed, scale: new Vector3(1, 0.18f, 1))
            .Add(Shapes.Torus(92, 9, segments: 56, sides: 4), Palette.Sun, ringed, turn: ringTilt, scale: new Vector3(1, 0.08f, 1))
            .Add(Shapes.Torus(74, 5, segments: 56, sides: 4), Palette.Cream, ringed, turn: ringTilt, scale: new Vector3(1, 0.08f, 1))
            .Build();
        yield return new MeshBuilder()
            .Add(Shapes.Sphere(30, segments: 24), Palette.Mint, new Vector3(430, -90, -260))
            .Add(Shapes.Sphere(30.5f, segments: 24), Palette.Mint.Lighter(0.35f), new Vector3(430, -90, -260), scale: new Vector3(1, 0.2f, 1))
            .Build();
        yield return Shapes.Sphere(9, segments: 12).Placed(new Vector3(150, 260, 330)).Painted(_ => Palette.Sky);
        yield return Banded(new Vector3(-250, -390, -220), 44, Palette.Orange, Palette.Coral, Palette.Cream);
        yield return new MeshBuilder()
            .Add(Banded(new Vector3(360, -300, 280), 26, Palette.Violet.Lighter(0.2f), Palette.Sky, Palette.Cream))
            .Add(Shapes.Torus(46, 4, segments: 40, sides: 4), Palette.Sky.Lighter(0.3f), new Vector3(360, -300, 280), turn: new Vector3(-24, 0, 30), scale: new Vector3(1, 0.08f, 1))
            .Build();
        yield return Shapes.Sphere(14, segments: 14).Placed(new Vector3(-460, -60, -150)).Painted(_ => Palette.Sun);
        yield return Shapes.Sphere(11, segments: 14).Placed(new Vector3(80, 120, -470)).Painted(_ => Palette.Coral.Lighter(0.2f));
    }

    /// <summary>Glowing clouds of gas in the dark, each a few discs that face the middle and fade out toward their rims.</summary>
    public static Mesh Nebulae()
    {
        Color[] tints = [Palette.Pink, Palette.Sky, Palette.Violet];
        var (random, model) = (new Random(7), new MeshBuilder());
        foreach (var i in Enumerable.Range(0, GasClouds))
        {
            // Spread evenly over the sky, so that some colour lies behind the moon whichever way the camera looks.
            var (at, tint) = (OnSpiral(i, height: 1 - 2 * (i + 0.5f) / GasClouds) * 480, tints[i % tints.Length]);
            var puff = Shapes.Disc(1, segments: 16).Painted(point => tint.WithAlpha(0.6f * (1 - point.Length())));
            var facing = Quaternion.FromTo(Vector3.Up, -at);
            for (var puffs = 0; puffs < 2; puffs++)
            {
                var offset = facing * new Vector3(random.Range(-50f, 50f), 0, random.Range(-50f, 50f));
                var size = new Vector3(random.Range(90f, 150f), 1, random.Range(60f, 100f));
                model.Add(puff, Placement.Matrix(at + offset, facing * Quaternion.Euler(Vector3.Up * random.Range(0f, 180)), size));
            }
        }

        return model.Build();
    }

    /// <summary>A gas giant with bands round its middle: the first colour is the narrowest and lies on top of the others.</summary>
    private static Mesh Banded(Vector3 at, float radius, Color body, params Color[] bands)
    {
        var model = new MeshBuilder().Add(Shapes.Sphere(radius, segments: 24), body, at);
        foreach (var (i, band) in bands.Index())
            model.Add(Shapes.Sphere(radius * (1 + 0.012f * (bands.Length - i)), segments: 20), band, at, scale: new Vector3(1, 0.14f + 0.16f * i, 1));
        return model.Build();
    }

    /// <summary>Bands of glittering dust round the moon, well above the highest jump and beyond the camera, tilted across the sky.</summary>
    public static Mesh DustRing()
    {
        var model = new MeshBuilder();
        foreach (var (i, color) in ((Color[])[Palette.Pink, Palette.Sun, Palette.Cream, Palette.Sky, Palette.Pink]).Index())
            model.Add(Shapes.Torus(30 + i * 1.6f, 0.55f, segments: 64, sides: 4), color.WithAlpha(0.75f), scale: new Vector3(1, 0.25f, 1));
        return model.Build().Placed(turn: new Vector3(24, 0, 12));
    }

    /// <summary>Tumbling rocks far out in the dark, beyond where the meteors start.</summary>
    public static Mesh Asteroids()
    {
        var (random, model) = (new Random(4), new MeshBuilder());
        for (var i = 0; i < 26; i++)
        {
            var size = random.Range(2f, 6f);
            var at = Somewhere(random) * random.Range(90f, 170f);
            var color = random.Next(3) switch { 0 => Stone, 1 => Color.Rgb(0x6D5BD0), _ => Color.Rgb(0xB59CFF) };
            model.Add(Boulder(size, segments: 7), Placement.Matrix(at, Upright(Somewhere(random), random), Vector3.One), color);
        }

        (Vector3 At, Vector3 Turn, Color Body)[] rockets =
        [
            (new(-70, 40, 95), new(20, 0, -35), Palette.Pink), (new(105, -30, -60), new(-30, 40, 60), Palette.Sky),
            (new(-40, -85, -90), new(70, 0, 20), Palette.Mint),
        ];
        foreach (var (at, turn, body) in rockets)
            model.Add(Rocket(body), at: at, turn: turn, scale: new Vector3(1.6f));
        return model.Build();
    }

    /// <summary>A toy rocket drifting nose up along +y, about nine units tall, with a porthole toward -z.</summary>
    private static Mesh Rocket(Color fins)
    {
        var model = new MeshBuilder()
            .Add(Shapes.Lathe([new(0.9f, 0), new(1.3f, 1.5f), new(1.35f, 4), new(1, 6), new(0.45f, 7.4f), new(0, 7.9f)], segments: 12), Palette.Cream)
            .Add(Shapes.Lathe([new(0.95f, 5.5f), new(0.45f, 7.4f), new(0, 7.95f)], segments: 12), fins, scale: new Vector3(1.03f, 1, 1.03f))
            .Add(Shapes.Torus(0.55f, 0.14f, segments: 10, sides: 4), Palette.Violet, new Vector3(0, 4, -1.3f), turn: new Vector3(90, 0, 0))
            .Add(Shapes.Disc(0.5f, segments: 10), Palette.Sky, new Vector3(0, 4, -1.33f), turn: new Vector3(-90, 0, 0))
            .Add(Shapes.Cylinder(0.7f, 0.6f, rounding: 0, segments: 10, topRadius: 0.9f), Stone, Vector3.Up * -0.3f);
        for (var i = 0; i < 3; i++)
            model.Add(Shapes.Box(new Vector3(0.2f, 2.2f, 1.4f)), fins, Quaternion.Euler(0, 120 * i, 0) * new Vector3(0, 1, 1.4f), turn: Vector3.Up * 120 * i);
        return model.Build();
    }

    /// <summary>The direction at a height on a spiral that turns by the golden angle at each step: steps spread evenly down the sphere.</summary>
    public static Vector3 OnSpiral(int step, float height)
    {
        var (sin, cos) = MathF.SinCos(step * MathF.PI * (3 - MathF.Sqrt(5)));
        var across = MathF.Sqrt(1 - height * height);
        return new Vector3(across * cos, height, across * sin);
    }

    /// <summary>A direction drawn evenly over the sphere.</summary>
    private static Vector3 Somewhere(Random random)
    {
        var z = random.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        var across = MathF.Sqrt(1 - z * z);
        return new Vector3(across * cos, across * sin, z);
    }

    private static Quaternion Upright(Vector3 up, Random random) =>
        Quaternion.AngleAxis(random.Range(0f, 360), up) * Quaternion.Look(up.Perpendicular.Cross(up), up);

    /// <summary>
    /// The ball, with each crater a dished floor inside a raised, pale rim, on dusty ground that darkens softly into the maria. The
    /// largest craters throw pale rays of dust across the ground round them, and every third floor holds a pool of ice. The dips are
    /// too slight to trip anyone.
    /// </summary>
    private static Mesh Face(float radius, List<(Vector3 Direction, float Degrees)> craters, List<(Vector3 Direction, float Degrees)> maria) =>
        Shapes.Sphere(radius, segments: 96).Map(vertex =>
        {
            var direction = vertex.Position.Normalized;
            var dusk = maria.Max(mare => Scalar.Clamp01(1.6f - 1.6f * direction.DegreesTo(mare.Direction) / mare.Degrees));
            var ground = Color.Lerp(Color.Lerp(Dust, Ray, Rays(direction, craters)), Mare, dusk);
            var (height, color) = (0f, ground);
            foreach (var (i, (centre, degrees)) in craters.Index())
            {
                var share = direction.DegreesTo(centre) / degrees;
                if (share > 1.35f)
                    continue;
                var floor = i % 3 == 0 ? Ice : CraterFloor;
                (height, color) = share < 1
                    ? (-0.12f * (1 - share * share), Color.Lerp(floor, ground, share * share * 0.6f))
                    : (0.1f * (1 - MathF.Abs(share - 1.12f) / 0.23f), Color.Lerp(CraterRim, ground, MathF.Abs(share - 1.12f) / 0.23f));
                break;
            }

            return vertex with { Position = direction * (radius + height), Color = color.Packed };
        });

    /// <summary>How much of a ray of dust lies here: streaks that spread from the largest craters and fade with the distance.</summary>
    private static float Rays(Vector3 direction, List<(Vector3 Direction, float Degrees)> craters)
    {
        var most = 0f;
        foreach (var (centre, degrees) in craters.Where(crater => crater.Degrees > RayedCraters))
        {
            var away = direction.DegreesTo(centre) / degrees;
            if (away is < 1.2f or > 4)
                continue;
            var side = centre.Perpendicular.Normalized;
            var across = (direction - centre * direction.Dot(centre)).Normalized;
            var (sin, cos) = (side.Cross(centre).Dot(across), side.Dot(across));
            var streak = MathF.Pow(MathF.Abs(MathF.Cos(3.5f * MathF.Atan2(sin, cos))), 2);
            most = MathF.Max(most, streak * (1 - (away - 1.2f) / 2.8f));
        }

        return most * 0.9f;
    }

    private static Mesh Boulder(float size, int segments = 10) => new MeshBuilder()
        .Add(Shapes.Sphere(size, segments), scale: new Vector3(1.2f, 0.8f, 1))
        .Add(Shapes.Sphere(size * 0.6f, segments - 2), at: new Vector3(size * 0.8f, -size * 0.2f, size * 0.3f))
        .Build();
}
