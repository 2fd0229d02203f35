namespace MainGame.Engine.Widgets;

/// <summary>What a colour says in the interface.</summary>
public static class Tone
{
    /// <summary>The thing to press.</summary>
    public static readonly Color Go = Palette.Mint;

    public static readonly Color Main = Palette.Violet;
    public static readonly Color Reward = Palette.Sun;
    public static readonly Color Info = Color.Rgb(0x3DB4F5);
    public static readonly Color Danger = Palette.Coral;
    public static readonly Color Quiet = Color.Rgb(0xA79BD6);

    /// <summary>The ground of dialogs and cards.</summary>
    public static readonly Color Paper = Palette.Cream;

    /// <summary>What dims the screen under a dialog.</summary>
    public static readonly Color Scrim = Palette.Ink.WithAlpha(0.62f);
}

/// <summary>The shapes that every panel and button is made of. Each stretches to any size without bending its corners.</summary>
public static class Theme
{
    /// <summary>The height of the darker strip along the bottom of a slab; what is on a slab sits half of this above its middle.</summary>
    public const float Lip = 7;

    private const float Outline = 4;

    /// <summary>A button or a badge: an ink outline, a darker lip and a gloss.</summary>
    public static Picture Slab(Color color, float radius = 20) => Sliced(radius + Lip, side =>
        Outlined(color, radius, side)
        + Box(Outline + 5, Outline + 3, side - 2 * Outline - 10, radius * 0.8f, radius * 0.4f, Color.White.WithAlpha(0.3f)));

    /// <summary>A large surface: outline and lip, but no gloss.</summary>
    public static Picture Panel(Color color, float radius = 30) => Sliced(radius + Lip, side => Outlined(color, radius, side));

    /// <summary>A hollow that something sits in: the track of a bar, a text field, the ground of a list.</summary>
    public static Picture Well(Color color, float radius = 16) => Sliced(radius + Outline, side =>
        Box(0, 0, side, side, radius, color.Darker(0.25f)) + Box(0, Outline, side, side - Outline, radius, color));

    /// <summary>A plain rounded rectangle in white, to be tinted.</summary>
    public static Picture Flat(float radius = 16) => Sliced(radius, side => Box(0, 0, side, side, radius, Color.White));

    /// <summary>A round slab.</summary>
    public static Picture Disc(Color color) => Picture.Svg(FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="50" fill="{Palette.Ink.Hex}"/>
          <circle cx="50" cy="50" r="45.5" fill="{color.Darker(0.3f).Hex}"/>
          <ellipse cx="50" cy="46" rx="44.5" ry="41.5" fill="{color.Hex}"/>
          <ellipse cx="50" cy="22" rx="26" ry="12" fill="#fff" opacity=".3"/>
        </svg>
        """));

    private static string Outlined(Color color, float radius, float side) =>
        Box(0, 0, side, side, radius, Palette.Ink)
        + Box(Outline, Outline, side - 2 * Outline, side - 2 * Outline, radius - Outline, color.Darker(0.3f))
        + Box(Outline, Outline, side - 2 * Outline, side - 2 * Outline - Lip, radius - Outline, color);

    private static Picture Sliced(float border, Func<float, string> shapes)
    {
        var side = 2 * border + 4;
        return Picture.Svg(FormattableString.Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">{shapes(side)}</svg>"""), border);
    }

    private static string Box(float x, float y, float width, float height, float radius, Color color) => FormattableString.Invariant(
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{color.Hex}" opacity="{color.A}"/>""");
}
