namespace MainGame.Rounds.MemoryMatching;

/// <summary>What lies round the stage: a deep pit that glows hotter toward its bottom, the studio floor beyond it, the audience, the lights, and a wall of screens round it all.</summary>
public static class GameShowStudio
{
    /// <summary>Wider than a running jump from the stage's corner carries, so that the pit cannot be jumped.</summary>
    public const float PitRadius = 36;

    private const float RimY = -1.5f;
    private const float PitDepth = 85;
    private const int Towers = 8;
    private const float TowerRadius = PitRadius + 3;
    private const float TowerHeight = 16;
    private const float AisleDegrees = 8;
    private const float BeamLeanDegrees = 13;

    /// <summary>The studio's round wall stands behind the back row of the audience.</summary>
    private const float WallRadius = TowerRadius + 2 + 5 * Stands.TierDepth + 5;

    private const float WallHeight = 26;
    private const int LightStrips = 24;

    private static readonly Color Backstage = Color.Rgb(0x21165A);
    private static readonly Material StudioFloor = Props.Distant with { Gloss = 0.5f, Pattern = Pattern.Tiles, PatternSize = 3, PatternColor = Color.Rgb(0x8F7BFF).WithAlpha(0.22f) };
    private static readonly Material Floodlit = Props.Distant with { Glow = 0.3f };
    private static readonly Material Beam = Material.Lamp with { Blending = Blending.Additive, ReceivesShadow = false };
    private static readonly Material Screens = Props.Distant with { Glow = 0.55f, Pattern = Pattern.Tiles, PatternSize = 2.2f, PatternColor = Color.Rgb(0xB08CFF).WithAlpha(0.3f), DoubleSided = true };
    /// <summary>Lit from within, since no sunlight reaches down the shaft.</summary>
    private static readonly Material Abyss = Props.Distant with { DoubleSided = true, Gloss = 0, Glow = 0.55f };

    /// <summary>The shaft's wall by depth below the rim, from violet to the furnace's orange. Its top stays dark, so that the stage stands out against it.</summary>
    private static readonly (float Depth, Color Color)[] ShaftGlow =
        [(0, Color.Rgb(0x2C1C7C)), (12, Color.Rgb(0x4A2FB0)), (45, Color.Rgb(0xB03A92)), (PitDepth, Color.Rgb(0xFF7040))];

    /// <summary>Rings of light down the shaft show how deep it goes; the bottom glows like the inside of a furnace.</summary>
    private static readonly Material Furnace = Material.Lamp with { Pattern = Pattern.Waves, PatternSize = 6, PatternDrift = new Vector2(0.3f, 0.5f), PatternColor = Palette.Sun.WithAlpha(0.5f) };

    public static void Build(Node root, SceneryBatch scenery)
    {
        Pit(scenery);
        scenery.Add(Shapes.Disc(WallRadius + 1, segments: 48, holeRadius: PitRadius + 0.5f), Vector3.Up * RimY, StudioFloor, Backstage); // The wall hides what lies beyond.
        var stands = new Stands(scenery, root) { Tiers = 5, SeatSpacing = 2, Steps = Color.Rgb(0x3A2B8F), Footing = 1 };
        for (var i = 0; i < Towers; i++)
        {
            var bearing = 360f * i / Towers + 360f / Towers / 2;
            stands.Curved(Vector3.Up * RimY, TowerRadius + 2, bearing + AisleDegrees, bearing + 360f / Towers - AisleDegrees);
            LightTower(root, scenery, bearing, Palette.Party[i % Palette.Party.Count]);
        }

        Wall(scenery);
    }

    /// <summary>A wall of screens round the whole studio, with strips of light up it and glowing bands along its foot and its top.</summary>
    private static void Wall(SceneryBatch scenery)
    {
        scenery.Add(Shapes.Lathe([new(WallRadius, RimY), new(WallRadius - 3, RimY + WallHeight)], segments: 48), Vector3.Zero, Screens, Color.Rgb(0x3A2496));
        foreach (var (height, color) in ((float, Color)[])[(RimY + 0.6f, Palette.Pink), (RimY + WallHeight - 0.4f, Palette.Sun)])
        {
            var inward = (height - RimY) / WallHeight * 3;
            scenery.Add(Shapes.Torus(WallRadius - inward - 0.3f, 0.5f, segments: 48, sides: 4), Vector3.Up * height, Material.Lamp, color);
        }

        var strip = Shapes.Box(new Vector3(1.1f, WallHeight - 2, 0.3f));
        var lean = MathF.Atan2(3, WallHeight) * Scalar.RadiansToDegrees;
        for (var i = 0; i < LightStrips; i++)
        {
            var placement = Placement.At(new Vector3(0, 0, -0.3f), new Vector3(-lean, 0, 0)) * Placement.OnCircle(WallRadius - 1.5f, 360f * i / LightStrips, RimY + WallHeight / 2);
            scenery.Add(strip, placement, Material.Lamp, Palette.Party[i % Palette.Party.Count].Lighter(0.2f));
        }
    }

    private static void Pit(SceneryBatch scenery)
    {
        scenery.Add(Shapes.Torus(PitRadius, 0.7f, segments: 64, sides: 6), Vector3.Up * RimY, Surfaces.Hazard with { CastsShadow = false, Glow = 0.4f }, Palette.Coral);
        var shaft = Shapes.Lathe([.. ShaftGlow.Select(band => new Vector2(PitRadius, RimY - band.Depth))], segments: 40);
        scenery.Add(shaft.Painted(point => ShaftGlow.MinBy(band => MathF.Abs(RimY - band.Depth - point.Y)).Color), Vector3.Zero, Abyss); // Each ring of vertices takes its band's colour, and the wall blends from one to the next.
        foreach (var (i, depth) in ((float[])[12, 26, 44, 66]).Index())
            scenery.Add(Shapes.Torus(PitRadius - 0.6f, 0.35f, segments: 40, sides: 4), Vector3.Up * (RimY - depth), Material.Lamp, i % 2 == 0 ? Palette.Sun : Palette.Pink.Lighter(0.3f));
        scenery.Add(Shapes.Disc(PitRadius, segments: 48), Vector3.Up * (RimY - PitDepth), Furnace, Color.Rgb(0xFF4A3D));
    }

    /// <summary>A mast with a lamp that throws a beam on the stage.</summary>
    private static void LightTower(Node root, SceneryBatch scenery, float bearing, Color color)
    {
        var foot = Vector3.OnCircle(TowerRadius, bearing, RimY);
        var lamp = foot + Vector3.Up * TowerHeight;
        scenery.Add(Shapes.Cylinder(0.35f, TowerHeight, rounding: 0, segments: 6), foot + Vector3.Up * TowerHeight / 2, Floodlit, Palette.Ink.Lighter(0.2f));
        scenery.Add(Shapes.Sphere(1.3f, segments: 10), lamp, Material.Lamp, color.Lighter(0.4f));

        // The beam leans off the line to the middle of the stage and turns about it, so that its spot circles the floor.
        var toStage = -lamp;
        var pivot = root.Child("Beam", lamp);
        pivot.LocalRotation = Quaternion.Look(toStage);
        pivot.Add(new ObjectRotateAroundAxis(Vector3.Forward) { beginAngle = pivot.LocalEulerAngles, speed = (int)(bearing / 45) % 2 == 0 ? 14 : -11 });
        var (along, length) = (Quaternion.Euler(BeamLeanDegrees, 0, 0) * Vector3.Forward, toStage.Length() / MathF.Cos(BeamLeanDegrees * Scalar.DegreesToRadians));
        var beam = pivot.Child("Light", along * length / 2);
        beam.LocalRotation = Quaternion.FromTo(Vector3.Up, along);
        beam.Show(Shapes.Lathe([new(0.9f, -length / 2), new(5, length / 2)], segments: 16), Beam, color.WithAlpha(0.11f)); // Open ends: light has no lid.
    }
}
