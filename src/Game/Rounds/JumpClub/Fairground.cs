/*
 * Dresses the scene beyond the ring in one pass of Build, which lays the pool and ground first and
 * then goes round the circle section by section. Still pieces go into the scenery batch, which the
 * caller flushes once Build has returned, while the wheels and the pool's trigger become nodes
 * under root because they turn or react. Heights derive from WaterLevel and most distances from
 * PoolRadius, so changing either moves much of the fairground together.
 */
namespace MainGame.Rounds.JumpClub;

/// <summary>What lies round the ring: the pool, the audience, tents, strings of lights and big wheels.</summary>
internal static class Fairground
{
    public const float WaterLevel = -5.5f;

    public static readonly Mesh Bulb = Shapes.Sphere(0.28f, segments: 5);

    private const float PoolRadius = 31;
    private const float GroundLevel = WaterLevel + 0.8f;
    private const int Sections = 6;
    private const float SectionDegrees = 360f / Sections;
    /// <summary>
    /// Trimmed from both ends of a section, so a stand covers 60 - 2 * 9 = 42 degrees and an
    /// 18-degree gap is left for the tent.
    /// </summary>
    private const float AisleDegrees = 9;

    private static readonly Color[] Canvases = [Palette.Pink, Palette.Violet, Palette.Mint];
    private static readonly Material Floodlit = Props.Distant with { Glow = 0.3f };

    public static void Build(Node root, SceneryBatch scenery)
    {
        Pool(root, scenery);
        var stands = new Stands(scenery, root) { Tiers = 4, SeatSpacing = 2.1f, Steps = Color.Rgb(0x4D3BC4) };
        for (var i = 0; i < Sections; i++)
        {
            var aisle = i * SectionDegrees;
            stands.Curved(Vector3.Up * (GroundLevel + 1.2f), PoolRadius + 2.5f, aisle + AisleDegrees, aisle + SectionDegrees - AisleDegrees);
            // Six sections share three canvases, so tents opposite each other match.
            scenery.Add(Tent(Canvases[i % Canvases.Length]), Placement.OnCircle(PoolRadius + 9, aisle, GroundLevel), Floodlit);
            Lights(scenery, aisle);
            var behind = aisle + SectionDegrees / 2;
            if (i % 2 == 0)
                BigWheel(root, scenery, behind);
            else
                scenery.Add(Tent(Palette.Coral), Placement.OnCircle(76, behind, GroundLevel, scale: 2.1f), Floodlit);
        }

        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(60)))
            .Strew([Props.Tree(Color.Rgb(0x2BA6A0)), Props.Tree(Color.Rgb(0x5A6BE0))], 36, distance: (25, 60), (GroundLevel, GroundLevel), scale: (2.5f, 4))
            .HotAirBalloons(9, distance: (30, 70), height: (4, 20));
    }

    /// <summary>Turns an outline into upright stripes of a colour and cream.</summary>
    public static Mesh Gores(IReadOnlyList<Vector2> outline, Color color, int count = 16)
    {
        // One flat strip, 22.5 degrees wide at the default count, is copied round the axis. An
        // even count keeps the colours alternating where the last strip meets the first.
        var (gore, model) = (Shapes.Lathe(outline, segments: 1, 360f / count), new MeshBuilder());
        for (var i = 0; i < count; i++)
            model.Add(gore, i % 2 == 0 ? color : Palette.Cream, turn: Vector3.Up * 360f * i / count);
        return model.Build();
    }

    private static void Pool(Node root, SceneryBatch scenery)
    {
        var water = Material.Lamp with { Pattern = Pattern.Waves, PatternSize = 4, PatternDrift = new Vector2(0.7f, 0.4f) };
        scenery.Add(Shapes.Disc(PoolRadius, segments: 48, holeRadius: 8), Vector3.Up * WaterLevel, water, Color.Rgb(0x14B8D4));
        scenery.Add(Shapes.Torus(PoolRadius + 0.4f, 1, segments: 48, sides: 6), Vector3.Up * (WaterLevel + 0.4f), Floodlit, Palette.Cream);
        // The ground lies 0.8 above the water, so without the hole it would cover the pool.
        scenery.Add(Shapes.Disc(400, segments: 48, holeRadius: PoolRadius), Vector3.Up * GroundLevel, Material.Lamp, Color.Rgb(0x3A2C96));

        // Sunk by half the collider's height of 10, which puts the trigger's top level with the
        // water, and a splash starts at the surface.
        var pool = root.Child("Pool", Vector3.Up * (WaterLevel - 5));
        pool.Add(new CylinderCollider(PoolRadius, 10) { IsTrigger = true });
        pool.Add(new PoolSplash(root.Emitter(ParticleStyles.Splash)));
    }

    /// <summary>About thirteen units high, with its door toward -z.</summary>
    private static Mesh Tent(Color color)
    {
        // The roof starts at 4.8, just below the wall's top at 5, and overhangs it, so no gap
        // shows. The flattened door pokes through the wall, with its lower half under the ground.
        var model = new MeshBuilder()
            .Add(Gores([new(5, 0), new(4.7f, 5)], color))
            .Add(Gores([new(5.6f, 4.8f), new(3.2f, 6.3f), new(1.3f, 8.2f), new(0, 10.6f)], color))
            .Add(Shapes.Torus(5.5f, 0.3f, segments: 16, sides: 4), Palette.Sun, Vector3.Up * 4.8f)
            .Add(Shapes.Capsule(1.5f, 8, segments: 8), Palette.Ink, Vector3.Forward * -4.7f, scale: new Vector3(1, 1, 0.3f))
            .Add(Props.Flag(Palette.Sun), at: Vector3.Up * 9, scale: new Vector3(0.8f));
        return model.Build();
    }

    /// <summary>Poles behind a stand, with coloured bulbs sagging between them.</summary>
    private static void Lights(SceneryBatch scenery, float aisle)
    {
        const int spans = 2, bulbs = 11;
        const float radius = PoolRadius + 11.5f, top = 6.5f, sag = 2.2f;
        var spanDegrees = (SectionDegrees - 2 * AisleDegrees) / spans;
        // Two spans need three poles, at 9, 30 and 51 degrees past the aisle.
        for (var pole = 0; pole <= spans; pole++)
        {
            var bearing = aisle + AisleDegrees + pole * spanDegrees;
            scenery.Add(Shapes.Cylinder(0.2f, 12, rounding: 0, segments: 5), Placement.OnCircle(radius, bearing, top - 6), Floodlit, Palette.Sun);
            scenery.Add(Bulb, Placement.OnCircle(radius, bearing, top, scale: 2.4f), Material.Lamp, Palette.Cream);
            // Starts at 1 because the poles carry their own bulbs; the last pole strings nothing,
            // which keeps the aisle clear.
            for (var i = 1; i < bulbs && pole < spans; i++)
            {
                var share = (float)i / bulbs;
                // The parabola is zero at both poles and deepest midway: bulb 5 has share 0.45 and
                // hangs about 2.18 below the top, at 4.32.
                var placement = Placement.OnCircle(radius, bearing + share * spanDegrees, top - 4 * sag * share * (1 - share), scale: 1.2f);
                scenery.Add(Bulb, placement, Material.Lamp, Palette.Party[i % Palette.Party.Count].Lighter(0.35f));
            }
        }
    }

    private static void BigWheel(Node root, SceneryBatch scenery, float bearing)
    {
        // The axle's 2 units of extra height let the cabins, 1.4 in radius, clear the ground by
        // 0.6.
        const float distance = 78, radius = 12, axle = radius + 2;
        const int spokes = 12;
        var model = new MeshBuilder()
            .Add(Shapes.Torus(radius, 0.3f, sides: 4), Palette.Cream)
            .Add(Shapes.Torus(radius * 0.55f, 0.22f, sides: 4), Palette.Sky)
            .Add(Shapes.Prism(Shapes.Outline(5, 2.8f, 1.4f), 1), Palette.Sun);
        for (var i = 0; i < spokes; i++)
        {
            model.Add(Shapes.Box(new Vector3(0.25f, 0.25f, radius)), Placement.OnCircle(radius / 2, 360f * i / spokes), Palette.Cream);
            model.Add(Shapes.Sphere(1.4f, segments: 8), Placement.OnCircle(radius, 360f * i / spokes), Palette.Party[i % 6]);
        }

        var wheel = root.Child("Big wheel", Vector3.OnCircle(distance, bearing, GroundLevel + axle));
        wheel.Show(model.Build(), Props.Vapour with { Glow = 0.8f });
        // The model is built lying flat, so the pitch of 90 stands it on edge and the bearing
        // turns its face to the ring.
        wheel.Add(new ObjectRotateAroundAxis(Vector3.Up) { beginAngle = new Vector3(90, bearing, 0), speed = 9 });
        foreach (var side in (float[])[-5, 5])
        {
            // Both legs lean in to meet at axle height, one unit off the wheel's plane.
            var leg = Shapes.Tube([(new Vector3(side, 0, 1), 0.5f), (new Vector3(0, axle, 1), 0.4f)], sides: 5);
            scenery.Add(leg, Placement.OnCircle(distance, bearing, GroundLevel), Floodlit, Palette.Pink);
        }
    }
}
