/*
 * Holds the shared colours, and in Party a list of them without Ink and Cream.
 */
namespace MainGame.Engine.Maths;

/// <summary>The nine colours that the world and the interface share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2B1D5E);
    public static readonly Color Violet = Color.Rgb(0x6C4CF1);
    public static readonly Color Sky = Color.Rgb(0x63D2FF);
    public static readonly Color Mint = Color.Rgb(0x2FD08A);
    public static readonly Color Sun = Color.Rgb(0xFFC93C);
    public static readonly Color Orange = Color.Rgb(0xFF9440);
    public static readonly Color Coral = Color.Rgb(0xFF5757);
    public static readonly Color Pink = Color.Rgb(0xFF6B9D);
    public static readonly Color Cream = Color.Rgb(0xFFF4DC);

    /// <summary>
    /// Must stay below the colours: static initialisers run from top to bottom, so higher up it
    /// would copy colours not yet set.
    /// </summary>
    public static IReadOnlyList<Color> Party { get; } = [Coral, Orange, Sun, Mint, Sky, Violet, Pink];
}
