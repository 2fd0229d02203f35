/*
 * Surrounds a finished course with its winter landscape. Build reads the course's extent and its
 * Cursor, left at the end of the road, and adds lake, woods, cabins, great fir, auroras and a
 * glowing sphere to the course's SceneryBatch, so it must run after the track is laid and before
 * the batch is flushed. Glowing parts are added apart from painted ones, since each Add takes one
 * material. Race4Scene also uses LakeLevel for its stilts, Night for its round and SnowBefore for
 * its camera.
 */
using static MainGame.Rounds.Race4.WinterProps;

namespace MainGame.Rounds.Race4;

/// <summary>What lies round Sleigh Way: the lake, its firs and cabins, peaks under northern lights, and the great fir at the finish.</summary>
public static class Snowscape
{
    /// <summary>Close enough under the floors that whoever falls into a gap is swallowed before its edge could hide them from the camera.</summary>
    public const float LakeLevel = -6;

    public static readonly Atmosphere Night = new()
    {
        Zenith = Color.Rgb(0x141452),
        Horizon = Color.Rgb(0x5B5FD0),
        Nadir = Color.Rgb(0x2C3A96),
        Stars = 1,
        Sunlight = new Color(1, 0.98f, 1),
        Shade = new Color(0.54f, 0.56f, 0.88f),
        HazeStart = 50,
        HazeEnd = 560,
    };

    /// <summary>
    /// Additive light only brightens the sky behind it. The curtain is a single sheet, so it needs
    /// both sides drawn.
    /// </summary>
    private static readonly Material Glimmer = Material.Lamp with { Blending = Blending.Additive, DoubleSided = true };

    /// <summary>
    /// At 70 flakes a second that live 2 to 3 seconds, some 140 to 210 are in the air at once.
    /// </summary>
    private static readonly ParticleStyle Snowfall = new()
    {
        Mesh = Shapes.Sphere(0.5f, segments: 5),
        Rate = 70,
        Lifetime = (2, 3),
        Size = (0.1f, 0.2f),
        Speed = (0.3f, 1),
        Area = new Vector3(18, 7, 14),
        Gravity = new Vector3(0.8f, -3, 0),
        Drag = 1,
    };

    public static void Build(Course course)
    {
        var (scenery, extent) = (course.Scenery, course.Extent);
        // Takes in a point 40 units past the road's end, so that the valley includes the spot of
        // the great fir, 20 units past it.
        var valley = extent.Including(new Bounds(course.Cursor + Vector3.Forward * 40, Vector3.One));
        (float, float) onLake = (LakeLevel, LakeLevel);
        new Skyscape(scenery, valley)
            .Sea(LakeLevel, Color.Rgb(0x2448A8))
            .Strew([Copse(Needles), Copse(Color.Rgb(0x1F7F8C))], 48, distance: (12, 36), onLake, scale: (1, 1.7f))
            .Strew([Peak], 36, distance: (85, 140), onLake, scale: (0.8f, 1.5f))
            .Strew([Shapes.Prism(Shapes.Outline(6, 2), 0.6f)], 50, distance: (-6, 10), onLake, scale: (0.5f, 1.5f));
        // The fractions that spread lanes across a stretch here spread cabins along the road. Even
        // ones stand on side -1 and odd ones on 1, and the paint steps three entries at a time,
        // wrapping round the palette.
        foreach (var (i, along) in Stretch.Lanes(8).Index())
            Cabin(scenery, extent.Center with { Y = LakeLevel } + new Vector3(0, 0, along * extent.Extents.Z + 25), side: i % 2 * 2 - 1, Palette.Party[i * 3 % Palette.Party.Count]);
        GreatFir(scenery, course.Cursor + Vector3.Forward * 20);
        Aurora(scenery, extent.Center + new Vector3(0, 22, 60), Color.Rgb(0x3CFFB0), bend: 1);
        Aurora(scenery, extent.Center + new Vector3(0, 34, 290), Color.Rgb(0xE070FF), bend: -1);
        scenery.Add(Shapes.Sphere(17, segments: 24), course.Cursor + new Vector3(95, 38, 60), Material.Lamp, Palette.Cream);
        Waterline.Under(course.Root, extent, LakeLevel);
    }

    /// <summary>Lets snow fall only where the camera is about to be.</summary>
    public static void SnowBefore(Node camera) => camera.Child("Snow", new Vector3(0, 4, 22)).Add(new ParticleEmitter(Snowfall) { PlayOnEnable = true });

    /// <summary>
    /// The snow cap starts at height 19 with a radius of 16.5, where the rock's is about 16.1, so
    /// it overhangs and covers the rock's end at 21.
    /// </summary>
    private static Mesh Peak => new MeshBuilder()
        .Add(Shapes.Lathe([new(36, 0), new(14, 21)], segments: 7), Color.Rgb(0x5A63C4))
        .Add(Shapes.Lathe([new(16.5f, 19), new(3, 33), new(0, 34.5f)], segments: 7), Color.White)
        .Build();

    private static Mesh Copse(Color needles) => new MeshBuilder()
        .Add(Props.Mound(11, 4.5f), Color.Rgb(0xDCE6FF))
        .Add(Fir(needles), at: new Vector3(0, 4, 1), scale: new Vector3(1.25f))
        .Add(Fir(needles.Lighter(0.1f)), at: new Vector3(-5, 3, -3), scale: new Vector3(0.85f))
        .Add(Fir(needles), at: new Vector3(5.5f, 3, -2), scale: new Vector3(0.7f))
        .Build();

    private static void Cabin(SceneryBatch scenery, Vector3 midLake, int side, Color paint)
    {
        var gable = Shapes.Prism(Shapes.Outline(3, 1), 1, rounding: 0.03f).Placed(turn: Vector3.Right * -90);
        var cabin = new MeshBuilder()
            .Add(Props.Mound(11, 8.5f), Color.Rgb(0xDCE6FF), Vector3.Up * -7)
            .Add(Shapes.RoundedBox(new Vector3(7, 6, 6)), paint, Vector3.Up * 2)
            .Add(gable, paint, Vector3.Up * 5.9f, scale: new Vector3(4, 1.9f, 5.9f))
            .Add(Shapes.Box(new Vector3(1, 3, 1)), Palette.Coral, new Vector3(2, 7.4f, 1));
        // Kept as a mesh of its own because it glows, and placed exactly like the cabin. Each box
        // below is 6.2 deep against walls of 6, so it stands out by 0.1 at front and back and
        // makes two windows.
        var windows = new MeshBuilder().Add(Shapes.Disc(0.6f, segments: 10), at: new Vector3(0, 6, -3.1f), turn: Vector3.Right * -90);
        foreach (var half in Stretch.Sides)
        {
            cabin.Add(Shapes.RoundedBox(new Vector3(6, 0.9f, 7.4f), radius: 0.4f), Color.White, new Vector3(half * 2.1f, 6.4f, 0), turn: Vector3.Forward * half * -39);
            windows.Add(Shapes.Box(new Vector3(1.5f, 1.7f, 6.2f)), at: new Vector3(half * 1.7f, 3.2f, 0));
        }

        // The lift of 7 cancels the mound's -7, which sets its foot at lake level. Multiplying
        // both offset and turn by side mirrors the two shores.
        var placement = Placement.At(midLake + new Vector3(side * 29, 7, 0), Vector3.Up * side * 40);
        scenery.Add(cabin.Build(), placement, Props.Distant);
        scenery.Add(windows.Build(), placement, Material.Lamp, Candlelight);
    }

    /// <summary>The point is level with the finish, at the foot of the trunk.</summary>
    private static void GreatFir(SceneryBatch scenery, Vector3 foot)
    {
        const int bulbs = 110;
        const float size = 3.6f, turns = 6;
        // The mound spans from the lake up to foot, so foot must lie above LakeLevel. With foot at
        // 9 it is 15 high and centred 7.5 below.
        var model = new MeshBuilder()
            .Add(Shapes.Cylinder(26, foot.Y - LakeLevel, rounding: 2, topRadius: 20), Color.Rgb(0xDCE6FF), Vector3.Up * (LakeLevel - foot.Y) / 2)
            .Add(Fir(Needles, segments: 18), scale: new Vector3(size));
        // Angles count from straight ahead, so the first seven presents, from 105 to 255 degrees,
        // stand on the side that faces the road. Their heights cycle through 2.6, 3.6 and 4.6.
        foreach (var (i, color) in Palette.Party.Index())
            model.Add(Present(new Vector3(3.6f, 2.6f + i % 3, 3.6f), color), at: Quaternion.Euler(0, 105 + i * 25, 0) * Vector3.Forward * 14, turn: Vector3.Up * i * 33);
        scenery.Add(model.Build(), foot, Props.Distant);

        // As t goes from 0 to 1 the lights wind six times round, climbing from 5.4 to 30.6 while
        // the radius shrinks from about 11 to 2.7. The star sits above them at 9.6 * 3.6, about
        // 34.6.
        var spiral = Stretch.Rows(bulbs).Select(t => Quaternion.Euler(0, t * turns * 360, 0) * new Vector3(0, 1.5f + 7 * t, 3.05f - 2.3f * t) * size);
        scenery.Add(Lights([.. spiral], bulbRadius: 0.6f), foot, Material.Lamp);
        var star = Shapes.Prism(Shapes.Outline(5, 4, 1.9f), 1, rounding: 0.3f);
        scenery.Add(star, Placement.At(foot + Vector3.Up * 9.6f * size, Vector3.Right * -90), Material.Lamp, Candlelight);
    }

    /// <summary>A curtain of light across the sky that fades upward and toward its ends.</summary>
    private static void Aurora(SceneryBatch scenery, Vector3 middle, Color color, int bend)
    {
        const int folds = 48;
        (float Height, float Strength)[] bands = [(0, 0), (2.5f, 0.75f), (22, 0)];
        var curtain = new MeshBuilder().AddGrid(folds + 1, bands.Length, (fold, band) =>
        {
            // Runs from -1 at the first fold through 0 at fold 24 to 1 at the last, which is why
            // the grid has folds + 1 columns.
            var across = 2f * fold / folds - 1;
            // A bend of -1 flips the height wave and the long curve but not the ripple in depth,
            // so the two auroras differ.
            var point = new Vector3(across * 260, bands[band].Height + 5 * MathF.Sin(across * 9 * bend), 30 * MathF.Sin(across * 13) + 50 * across * bend);
            // Opacity falls to zero at both ends, and odd folds are a quarter dimmer, which draws
            // the pleats. In the middle band, fold 12 gets 0.75 * 0.75, about 0.56, and fold 13
            // about 0.44.
            return new Vertex(point, -Vector3.Forward, default, color.WithAlpha(bands[band].Strength * (1 - across * across) * (1 - fold % 2 * 0.25f)).Packed);
        });
        scenery.Add(curtain.Build(), middle, Glimmer);
    }
}
