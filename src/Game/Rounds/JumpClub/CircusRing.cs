/*
 * Draws the ring into a scenery batch from the middle outward: a disc with a star, a band of blue
 * wedges, a kerb in cream and violet and a gold rim. Underside then hangs a wall, a trim, a
 * striped funnel and a circle of bulbs beneath it. Hub stands apart from this path: it returns a
 * finished mesh, which its caller has to place. All sizes follow from the radius passed in, which
 * must exceed StarRadius + KerbWidth, or 6.5, for the blue band to have any width.
 */
namespace MainGame.Rounds.JumpClub;

/// <summary>The look of the ring that is played on; its floor is at height 0.</summary>
internal static class CircusRing
{
    /// <summary>
    /// Has to be even, or the first and last wedge would meet in the same colour, and has to divide
    /// Segments without remainder, because Wedge uses whole-number division.
    /// </summary>
    private const int Wedges = 16;
    private const int Segments = 64;
    private const float KerbWidth = 1.3f;
    private const float StarRadius = 5.2f;

    private static readonly Material Floor = new() { Gloss = 0.2f, CastsShadow = false };

    public static void Draw(SceneryBatch scenery, float radius)
    {
        var inner = radius - KerbWidth;
        for (var i = 0; i < Wedges; i++)
        {
            var turn = Placement.At(default, Vector3.Up * 360f * i / Wedges);
            scenery.Add(Wedge(inner, StarRadius), turn, Floor, i % 2 == 0 ? Color.Rgb(0x58B8FF) : Color.Rgb(0x8BD9FF));
            scenery.Add(Wedge(radius - 0.3f, inner), turn, Floor, i % 2 == 0 ? Palette.Cream : Palette.Violet);
            // A wedge spans 360 / 16 = 22.5 degrees; the extra half step sets the stars at 11.25,
            // 33.75 and so on, between the turns of the wedges.
            scenery.Add(Star(0.75f), Placement.OnCircle(inner - 2.6f, 360f * (i + 0.5f) / Wedges), Floor, Color.White);
        }

        scenery.Add(Shapes.Disc(StarRadius, Segments), Vector3.Zero, Floor, Color.Rgb(0x8472FF));
        scenery.Add(Star(StarRadius - 0.3f, points: 8), Vector3.Zero, Floor, Palette.Sun);
        // A tube of 0.35 sunk by 0.33 rises just 0.02 above the floor, so the rim covers the
        // kerb's outer edge without forming a step.
        scenery.Add(Shapes.Torus(radius - 0.3f, 0.35f, Segments), Vector3.Up * -0.33f, Props.Gold, Palette.Sun);
        Underside(scenery, radius);
    }

    /// <summary>The drum that the sticks turn on.</summary>
    public static Mesh Hub(float radius) => new MeshBuilder()
        .Add(Shapes.Cylinder(radius, 3.8f, rounding: 0), Palette.Violet, Vector3.Up * 1.9f)
        .Add(Shapes.Torus(radius, 0.14f), Palette.Sun, Vector3.Up * 1.65f)
        .Add(Shapes.Torus(radius, 0.18f), Palette.Sun, Vector3.Up * 3.8f)
        .Add(Fairground.Gores([new(radius, 3.8f), new(radius * 0.8f, 4.6f), new(radius * 0.4f, 5.2f), new(0, 5.4f)], Palette.Pink))
        .Add(Shapes.Sphere(0.35f), Palette.Sun, Vector3.Up * 5.6f)
        .Build();

    private static void Underside(SceneryBatch scenery, float radius)
    {
        // One unit under the water, so that the funnel's lower edge does not show above the
        // surface.
        var drop = Fairground.WaterLevel - 1;
        scenery.Add(Shapes.Lathe([new(radius - 0.2f, -2), new(radius - 0.2f, -0.4f)], Segments), Vector3.Zero, Props.Distant, Palette.Violet);
        scenery.Add(Shapes.Torus(radius - 0.3f, 0.25f, Segments, sides: 6), Vector3.Up * -2, Props.Gold, Palette.Sun);
        scenery.Add(Fairground.Gores([new(9, drop), new(9.5f, -4), new(radius - 0.4f, -2)], Palette.Pink, count: 32), Vector3.Zero, Props.Distant);
        // Gives 360 / 7.5 = 48 bulbs. A float holds each multiple of 7.5 here exactly, so the loop
        // ends at 360 without doubling the first bulb.
        for (var degrees = 0f; degrees < 360; degrees += 7.5f)
            scenery.Add(Fairground.Bulb, Placement.OnCircle(radius - 0.15f, degrees, -1.2f), Material.Lamp, Palette.Cream);
    }

    /// <summary>
    /// A flat strip at height 0, swept over 22.5 degrees in 64 / 16 = 4 segments, so that its
    /// corners match those of the full circles with 64.
    /// </summary>
    private static Mesh Wedge(float outer, float inner) => Shapes.Lathe([new(outer, 0), new(inner, 0)], Segments / Wedges, 360f / Wedges);

    /// <summary>Inlaid in the floor.</summary>
    private static Mesh Star(float radius, int points = 5) => Shapes.Prism(Shapes.Outline(points, radius, radius * 0.5f), 0.04f, rounding: 0);
}
