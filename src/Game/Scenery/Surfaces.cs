namespace MainGame.Scenery;

/// <summary>The materials whose look means something: calm floors, striped dangers, dotted bouncers.</summary>
public static class Surfaces
{
    /// <summary>Points the way to the finish.</summary>
    public static readonly Material Chevrons = Floor(Pattern.Chevrons, 5);

    public static readonly Material Dots = Floor(Pattern.Dots, 3.2f);
    public static readonly Material Checks = Floor(Pattern.Checks, 4);
    public static readonly Material Stripes = Floor(Pattern.Stripes, 2.4f);

    /// <summary>What hits you; colour it red or orange.</summary>
    public static readonly Material Hazard = new() { Pattern = Pattern.Stripes, PatternColor = Palette.Cream, PatternSize = 1.6f, Gloss = 0.5f };

    /// <summary>What bounces you; colour it pink.</summary>
    public static readonly Material Bouncy = new() { Pattern = Pattern.Stripes, PatternColor = Color.White.WithAlpha(0.55f), PatternSize = 1, Gloss = 0.6f };

    /// <summary>The finish's flag; colour it white.</summary>
    public static readonly Material Chequered = new() { Pattern = Pattern.Checks, PatternColor = Palette.Ink, PatternSize = 2, Gloss = 0.1f };

    private static Material Floor(Pattern pattern, float size) => new() { Pattern = pattern, PatternSize = size, PatternColor = Color.White.WithAlpha(0.24f) };
}
