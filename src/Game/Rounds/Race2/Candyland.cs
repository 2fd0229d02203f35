/*
 * Dresses the surroundings of a course that is already laid out. Surround reads the course's
 * extent to place the sea, strewn sweets and clouds, and its cursor to place the cake, so it must
 * run after the last piece of the course is added. The models are static and reused by later
 * calls, and everything goes into the course's own scenery batch, which the caller flushes
 * afterwards.
 */
namespace MainGame.Rounds.Race2;

/// <summary>What lies round Candy Carousel: strawberry milk with giant sweets standing in it, gumdrop hills and cream peaks on the horizon, and a cake behind the finish.</summary>
public static class Candyland
{
    public const float MilkLevel = -11;

    private static readonly Color Milk = Color.Rgb(0xFF9CBF);
    private static readonly Color Pistachio = Color.Rgb(0x8CEBB8);

    /// <summary>
    /// The white dots are mostly transparent, so each gumdrop's own colour shows through them.
    /// </summary>
    private static readonly Material Sugared = Props.Distant with { Pattern = Pattern.Dots, PatternSize = 2.4f, PatternColor = Color.White.WithAlpha(0.35f) };

    // The sweets are modelled once, for every visit to the map.
    private static readonly Mesh[] Doughnuts = [.. ((Color[])[Sweets.Chocolate, Palette.Sky, Palette.Violet]).Select(Sweets.Doughnut)];
    /// <summary>
    /// Colours are baked into a mesh when it is built, so each colour needs a model of its own.
    /// </summary>
    private static readonly Mesh[] Lollipops = [.. Palette.Party.Select(Sweets.Lollipop)];
    private static readonly Mesh[] CandyCanes = [Sweets.CandyCane(Palette.Coral), Sweets.CandyCane(Palette.Mint)];
    private static readonly Mesh[] Cupcakes = [.. ((Color[])[Palette.Sky, Palette.Sun, Pistachio]).Select(Sweets.Cupcake)];
    private static readonly Mesh[] IceCreams = [Sweets.IceCream(Pistachio, Palette.Pink), Sweets.IceCream(Sweets.Chocolate, Palette.Cream)];
    private static readonly Mesh[] Bonbons = [.. Palette.Party.Select(Sweets.Bonbon)];
    private static readonly Mesh[] Gumdrops = [.. ((Color[])[Palette.Pink, Palette.Mint, Palette.Sun, Palette.Violet, Palette.Sky, Palette.Orange]).Select(Sweets.Gumdrop)];
    private static readonly Mesh[] CreamPeaks = [Sweets.CreamPeak()];
    private static readonly Mesh Cake = Sweets.Cake();

    public static void Surround(Course course)
    {
        // Both ends of this height range are equal, so a piece strewn with it gets exactly the
        // milk's level whatever its scale.
        var afloat = (MilkLevel, MilkLevel);
        new Skyscape(course.Scenery, course.Extent, seed: 4)
            .Sea(MilkLevel, Milk)
            .Strew(Doughnuts, 20, distance: (3, 40), afloat, scale: (1.3f, 2.4f))
            .Strew(Lollipops, 24, distance: (9, 50), afloat, scale: (4, 7))
            .Strew(CandyCanes, 14, distance: (10, 45), afloat, scale: (4.5f, 7))
            .Strew(Cupcakes, 13, distance: (18, 70), afloat, scale: (5, 9))
            .Strew(IceCreams, 14, distance: (40, 110), afloat, scale: (6, 11))
            .Strew(Bonbons, 18, distance: (12, 70), height: (14, 36), scale: (1, 1.8f))
            .Strew(Gumdrops, 26, distance: (115, 185), afloat, scale: (0.8f, 1.7f), Sugared)
            .Strew(CreamPeaks, 9, distance: (150, 230), afloat, scale: (1, 1.6f))
            .Clouds(22, distance: (45, 130), height: (20, 55), Color.Rgb(0xFFD6EE));
        // The cursor's height is replaced because the finish lies at the top of a ramp while the
        // cake must stand on the milk. Its bottom tier is 10 × 2.8 = 28 in radius, so 30 ahead
        // leaves it just beyond the cursor; a larger scale needs a greater distance.
        course.Scenery.Add(Cake, Placement.At(course.Cursor with { Y = MilkLevel } + Vector3.Forward * 30, scale: new Vector3(2.8f)), Props.Distant);
    }
}
