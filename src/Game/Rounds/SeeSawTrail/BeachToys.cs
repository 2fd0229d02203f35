/*
 * Builds seaside meshes from simple shapes: a method gathers coloured, placed and turned parts in
 * a MeshBuilder and returns the built mesh. Parts that repeat round an axis are shaped once about
 * the origin and added again at even turns. Cylinders are centred on their own middle, so a pole
 * is lifted by half its height to stand on the origin. Lagoon sets the results out as scenery,
 * while SeeSawScene lines the track with some and makes slalom walls with SandWall.
 */
namespace MainGame.Rounds.SeeSawTrail;

/// <summary>Models of what is found at the seaside. Each stands, or floats, on its origin.</summary>
public static class BeachToys
{
    /// <summary>
    /// Its radius is 1, so the scale it is added with is the half-size of the part: the duck's body
    /// reaches 1.45 to each side.
    /// </summary>
    private static readonly Mesh Ball = Shapes.Sphere(1, segments: 14);

    /// <summary>About four units high.</summary>
    public static Mesh Parasol(Color color) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.07f, 4.4f, rounding: 0, segments: 5), Palette.Cream, Vector3.Up * 2.2f)
        .Add(Gored([new(0, 3.7f), new(1.7f, 3.3f), new(1.7f, 3.45f), new(1, 4), new(0, 4.25f)], 8, color, Color.White))
        .Build();

    /// <summary>About four units high, facing along z.</summary>
    public static Mesh Pinwheel()
    {
        // No more than Palette.Party.Count, as the vanes pick their colours by index without
        // wrapping round.
        const int vanes = 6;
        // Moved off the origin, which becomes the hub that the vane turns about. Its tip lies 0.52
        // + 0.5 = 1.02 out, and the hub is 3 up, which makes the height about 4.
        var vane = Shapes.Ellipsoid(new Vector3(0.3f, 0.5f, 0.07f), segments: 7).Placed(new Vector3(0.12f, 0.52f, 0), Vector3.Up * 25);
        var model = new MeshBuilder().Add(Shapes.Cylinder(0.06f, 3, rounding: 0, segments: 5), Palette.Cream, Vector3.Up * 1.5f);
        for (var i = 0; i < vanes; i++)
            model.Add(vane, Palette.Party[i], new Vector3(0, 3, -0.1f), Vector3.Forward * 360f * i / vanes);
        return model.Build();
    }

    /// <summary>Two units in radius.</summary>
    public static Mesh SwimRing(Color color)
    {
        // Keep this even: with an odd count the first and last bands, which meet, would have the
        // same colour.
        const int bands = 8;
        var band = Shapes.Torus(1.45f, 0.55f, segments: 2, sides: 7, degrees: 360f / bands);
        var model = new MeshBuilder();
        for (var i = 0; i < bands; i++)
            model.Add(band, i % 2 == 0 ? color : Color.White, turn: Vector3.Up * 360f * i / bands);
        return model.Build();
    }

    /// <summary>A sandcastle's wall with its battlements, centred on the origin.</summary>
    public static Mesh SandWall(Vector3 size)
    {
        const int merlons = 5;
        // How far the battlements rise above the body. A merlon is twice as high, with its lower
        // half sunk in the body. For a size.Y of 2 the body spans -1 to 0.5 and the merlons 0 to
        // 1, so together they fill the size asked for.
        const float merlonHeight = 0.5f;
        var sand = Color.Rgb(0xF0B462);
        var merlon = Props.Block(new Vector3(size.X / merlons * 0.6f, 2 * merlonHeight, size.Z), radius: 0.15f);
        // Longer than the wall is thick, so one starfish goes right through and stands out 0.08
        // beyond the merlons on both faces.
        var starfish = Shapes.Prism(Shapes.Outline(5, 0.6f, 0.28f), size.Z + 0.16f);
        // The body is 0.04 thinner than the merlons, so that their faces do not lie in one plane
        // and flicker where they overlap.
        var model = new MeshBuilder().Add(Props.Block(size - new Vector3(0, merlonHeight, 0.04f)), sand, Vector3.Up * -merlonHeight / 2);
        foreach (var (i, across) in Stretch.Lanes(merlons).Index())
        {
            model.Add(merlon, sand.Lighter(0.15f), new Vector3(across * size.X / 2, size.Y / 2 - merlonHeight, 0));
            // Merlons 0, 2 and 4 get a starfish below them, with colours 4, 5 and 6, wrapped round
            // to stay within the palette.
            if (i % 2 == 0)
                model.Add(starfish, Palette.Party[(4 + i / 2) % Palette.Party.Count], new Vector3(across * size.X / 2, -0.3f, 0), new Vector3(90, 0, 0));
        }

        return model.Build();
    }

    /// <summary>A bath duck about four units long that looks along z.</summary>
    public static Mesh Duck()
    {
        // The body's centre is 0.5 up and its half-height 1.1, so 0.6 of it lies below the origin,
        // under the water when the duck floats.
        var model = new MeshBuilder()
            .Add(Ball, Palette.Sun, Vector3.Up * 0.5f, scale: new Vector3(1.45f, 1.1f, 1.8f))
            .Add(Shapes.Cone(0.8f, 0.2f, 2, segments: 10), Palette.Sun, new Vector3(0, 1.15f, -1.45f), Vector3.Right * -45)
            .Add(Ball, Palette.Sun, new Vector3(0, 2.1f, 0.8f))
            .Add(Shapes.Sphere(1, segments: 8), Palette.Orange, new Vector3(0, 1.9f, 1.8f), scale: new Vector3(0.55f, 0.2f, 0.55f));
        foreach (var side in Stretch.Sides)
        {
            // The eye's centre is about 0.94 from the middle of the head, whose radius is 1, so
            // only a little of the eye stands out.
            model.Add(Shapes.Sphere(0.16f, segments: 6), Palette.Ink, new Vector3(side * 0.5f, 2.4f, 1.54f))
                .Add(Shapes.Sphere(1, segments: 8), Palette.Sun.Lighter(0.2f), new Vector3(side * 1.3f, 0.8f, -0.15f), scale: new Vector3(0.3f, 0.55f, 1));
        }

        return model.Build();
    }

    /// <summary>About six units high.</summary>
    public static Mesh Sailboat(Color color)
    {
        // A half cone one unit high and one in radius, so the scale below gives each sail its
        // size. The same mesh serves both sides of the mast, one copy turned by 180 degrees.
        var sail = Shapes.Lathe([new(0, 0), new(1, 0.05f), new(0, 1)], segments: 6, degrees: 180).Placed(turn: Vector3.Up * -90);
        return new MeshBuilder()
            .Add(Shapes.Cylinder(0.7f, 1.2f, segments: 10, topRadius: 1.1f), color, Vector3.Up * 0.3f, scale: new Vector3(2.6f, 1, 1))
            .Add(Shapes.Cylinder(0.08f, 5.6f, rounding: 0, segments: 4), Lagoon.Wood, Vector3.Up * 3.4f)
            .Add(sail, Color.White, new Vector3(0, 1.3f, 0), Vector3.Up * 180, new Vector3(2.6f, 4.8f, 0.2f))
            .Add(sail, color.Lighter(0.4f), new Vector3(0, 1.3f, 0), scale: new Vector3(2.6f, 4, 0.2f))
            .Build();
    }

    /// <summary>A leaning palm about seven units high. From afar its trunk is straight and its fronds bend once.</summary>
    public static Mesh Palm() => Palm(trunkSides: 6, frondSides: 4, fine: true).WithCoarse(Palm(trunkSides: 4, frondSides: 3, fine: false));

    /// <summary>
    /// Both levels of detail come from here. Their lines differ in the points between but share the
    /// foot, the crown and the tips of the fronds; keep it so, or the palm will jump when the
    /// levels swap.
    /// </summary>
    private static Mesh Palm(int trunkSides, int frondSides, bool fine)
    {
        const int fronds = 6;
        var crown = new Vector3(1.5f, 6.4f, 0);
        (Vector3, float)[] frondLine = fine
            ? [(Vector3.Zero, 0.1f), (new(1.2f, 1.7f, 0), 0.75f), (new(2.5f, 0.6f, 0), 0.65f), (new(3.3f, -2.8f, 0), 0)]
            : [(Vector3.Zero, 0.1f), (new(1.8f, 1.4f, 0), 0.75f), (new(3.3f, -2.8f, 0), 0)];
        (Vector3, float)[] trunkLine = fine
            ? [(Vector3.Zero, 0.45f), (new(0.2f, 2.2f, 0), 0.34f), (new(0.7f, 4.4f, 0), 0.28f), (crown, 0.24f)]
            : [(Vector3.Zero, 0.45f), (crown, 0.24f)];
        var frond = Shapes.Tube(frondLine, sides: frondSides);
        var model = new MeshBuilder().Add(Shapes.Tube(trunkLine, sides: trunkSides), Lagoon.Wood);
        // The turns are 60 degrees apart. The scale flattens the fronds and lowers their arch: a
        // point 1.7 above the crown ends up 0.71 above it, at about 7.1.
        for (var i = 0; i < fronds; i++)
            model.Add(frond, Color.Rgb(0x35C46A).Lighter(i % 2 * 0.2f), crown, Vector3.Up * 360f * i / fronds, new Vector3(1, 0.42f, 1));
        return model.Build();
    }

    /// <summary>A striped lighthouse with a slide winding down it, about forty units high.</summary>
    public static Mesh HelterSkelter()
    {
        const int bands = 6, slidePoints = 56;
        const float height = 30, turns = 3.25f;
        // Stacked from the top of the tower at 30: the lantern spans 30.5 to 34.5, and the roof
        // goes on from there to 40.
        var model = new MeshBuilder()
            .Add(Shapes.Cylinder(5.4f, 1, rounding: 0.4f), Palette.Violet, Vector3.Up * height)
            .Add(Shapes.Cylinder(3, 4), Palette.Sun.Lighter(0.4f), Vector3.Up * (height + 2.5f))
            .Add(Gored([new(0, 0), new(4.8f, 0), new(2, 2.4f), new(0, 5.5f)], 12, Palette.Violet, Color.White), at: Vector3.Up * (height + 4.5f))
            .Add(Props.Flag(Palette.Pink), at: Vector3.Up * (height + 9));
        for (var band = 0; band < bands; band++)
        {
            // Each drum's top radius is the next one's bottom radius, so the bands meet without a
            // step: the first goes from 7 to about 6.43. The cast keeps band / bands from being
            // cut to zero as whole numbers.
            var drum = Shapes.Cylinder(RadiusAt((float)band / bands), height / bands, rounding: 0, topRadius: RadiusAt((band + 1f) / bands));
            model.Add(drum, band % 2 == 0 ? Palette.Coral : Color.White, Vector3.Up * height * (band + 0.5f) / bands);
        }

        // The tube's centre runs 1 outside the tower and its radius is 1.2, so it bites 0.2 into
        // the wall and leaves no gap. At a share of 0.5 it has turned 585 degrees, 6.3 from the
        // axis and 14 up.
        var slide = Stretch.Rows(slidePoints).Select(share =>
            (Quaternion.Euler(Vector3.Up * 360 * turns * share) * new Vector3(RadiusAt(share) + 1, share * height - 1, 0), 1.2f));
        return model.Add(Shapes.Tube([.. slide]), Palette.Sun).Build();

        // Drums and slide both take their radius from here, which keeps the slide against the wall
        // as the tower narrows.
        static float RadiusAt(float share) => float.Lerp(7, 3.6f, share);
    }

    /// <summary>An outline turned round the y axis in gores of two colours.</summary>
    private static Mesh Gored(Vector2[] outline, int gores, Color first, Color second)
    {
        // One flat panel, 45 degrees wide for 8 gores. The count must be even, or two gores of the
        // first colour meet where the circle closes.
        var gore = Shapes.Lathe(outline, segments: 1, degrees: 360f / gores);
        var model = new MeshBuilder();
        for (var i = 0; i < gores; i++)
            model.Add(gore, i % 2 == 0 ? first : second, turn: Vector3.Up * 360f * i / gores);
        return model.Build();
    }
}
