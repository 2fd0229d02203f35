using static MainGame.Rounds.DoorDashCastle.CastleModels;
using static MainGame.Rounds.DoorDashCastle.Ramparts;

namespace MainGame.Rounds.DoorDashCastle;

/// <summary>
/// The land round the castle: the moat, fields in patches, hamlets and towers on the hills nearby, and a ring of blue hills that
/// closes the view, so that the castle stands in a valley of its own and not on a board that runs to the edge of the sky.
/// </summary>
public static class Countryside
{
    private const float Reach = 600;

    private static readonly Color Water = Color.Rgb(0x3FC3F5);
    private static readonly Color FarHills = Color.Rgb(0x5FA0E0);

    public static void Around(SceneryBatch scenery, Bounds course, Color royal)
    {
        var moat = course.Grown(12) with { Center = course.Center with { Y = MoatLevel } };
        var water = Material.Lamp with { Pattern = Pattern.Waves, PatternSize = 7, PatternDrift = new Vector2(0.6f, 0.3f), ReceivesShadow = false };
        var fields = Material.Lamp with { Pattern = Pattern.Checks, PatternSize = 50, PatternColor = Color.Rgb(0x2E9E55).WithAlpha(0.2f), ReceivesShadow = false };
        scenery.Add(Shapes.Plane(new Vector2(moat.Size.X, 2 * Reach), cells: 2), moat.Center, water, Water);
        foreach (var side in Stretch.Sides)
        {
            var bank = moat.Center + Vector3.Right * side * moat.Extents.X;
            scenery.Add(Shapes.Plane(new Vector2(Reach, 2 * Reach), cells: 2), bank + Vector3.Right * side * Reach / 2, fields, Grass);
            scenery.Add(Shapes.Capsule(1.4f, 2 * Reach, segments: 8), Placement.At(bank, Vector3.Right * 90), Props.Distant, Palette.Cream);
        }

        Mesh[] hills =
        [
            Hill(Grass, Hamlet(Palette.Coral, Palette.Pink)), Hill(Palette.Mint, Tower(1.5f, 5, Palette.Coral, segments: 8)),
            Hill(Color.Rgb(0xA5E063), Hamlet(royal, Palette.Mint)), Hill(Grass, Tower(1.3f, 7, royal, segments: 8)),
        ];
        Mesh[] range = [Range(FarHills), Range(Color.Rgb(0x5EBFC2))];
        new Skyscape(scenery, moat)
            .Strew(hills, 24, distance: (30, 100), height: (MoatLevel, MoatLevel), scale: (1.6f, 3))
            .Strew(range, 16, distance: (240, 290), height: (MoatLevel - 2, MoatLevel - 2), scale: (2.2f, 3))
            .Clouds(26, distance: (20, 130), height: (36, 70))
            .HotAirBalloons(8, distance: (0, 50), height: (20, 40));
    }

    /// <summary>A round hill, ten units in radius, with something on it and a tree on its shoulder.</summary>
    private static Mesh Hill(Color grass, Mesh crest) => new MeshBuilder()
        .Add(Shapes.Lathe([new(10, 0), new(8.4f, 2.4f), new(5.6f, 4.3f), new(2.6f, 5.2f), new(0, 5.4f)], segments: 14), grass)
        .Add(crest, at: Vector3.Up * 5)
        .Add(Props.FarTree(grass.Darker(0.2f)), at: new Vector3(5.5f, 3.9f, 1), scale: new Vector3(0.8f))
        .Build();

    /// <summary>Three cottages and a tree, small beside the castle's towers: the people of the castle live here.</summary>
    private static Mesh Hamlet(Color roof, Color leaves) => new MeshBuilder()
        .Add(Cottage(roof), at: new Vector3(-1.1f, 0, 0.4f), turn: Vector3.Up * 20, scale: new Vector3(0.6f))
        .Add(Cottage(roof.Darker(0.15f)), at: new Vector3(1.2f, -0.1f, 0.9f), turn: Vector3.Up * -30, scale: new Vector3(0.5f))
        .Add(Cottage(Palette.Sun), at: new Vector3(0.2f, -0.1f, -1.3f), turn: Vector3.Up * 75, scale: new Vector3(0.45f))
        .Add(Props.FarTree(leaves), at: new Vector3(1.8f, -0.2f, -1), scale: new Vector3(0.45f))
        .Build();

    private static Mesh Cottage(Color roof) => new MeshBuilder()
        .Add(Shapes.Box(new Vector3(2.4f, 1.8f, 3)), Palette.Cream, Vector3.Up * 0.9f)
        .Add(Shapes.Prism(Shapes.Outline(3, 1.6f), 3.2f, rounding: 0), roof, Vector3.Up * 2.5f, Vector3.Right * -90, new Vector3(1, 1, 0.9f))
        .Build();

    /// <summary>Two blue hills of the far country, some sixty units across before they are scaled up.</summary>
    private static Mesh Range(Color color) => new MeshBuilder()
        .Add(Props.Mound(34, 20), color)
        .Add(Props.Mound(26, 13), color.Lighter(0.08f), new Vector3(30, 0, 8))
        .Build();
}
