using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Platform.Adverts;

/// <summary>A house advert as a slim strip or a small card at the bottom of the screen.</summary>
internal static class AdViewLayout
{
    private const float BannerHeight = 56;
    private const float RimHeight = 4;

    /// <summary>One line high, so that a long line shrinks rather than breaking into two cramped ones.</summary>
    private static readonly TextStyle LineStyle = new(20);

    private static readonly Picture Cross = Picture.Art("icons/close");

    /// <param name="collapse">What the fold-away button does, for a banner that has one.</param>
    public static Widget Banner(HouseAdvert advert, bool fullWidth, Action? collapse)
    {
        var width = fullWidth ? 0 : Canvas.DesignSize.X;
        var strip = new Image { Color = Palette.Ink }.Named("Banner").At(Anchor.Bottom).Sized(width, BannerHeight).With(
            new Image { Color = advert.Ground }.Filling(0, RimHeight, 0, 0).With(
                Mark(110, 30).At(Anchor.Left, 14),
                Row(Label(TextStyle.Body, advert.Headline, 300).Aligned(TextAlign.Right),
                    Icon(advert.Picture, 50),
                    new Label(LineStyle, advert.Line).Sized(640, LineStyle.Size * 1.3f).Aligned(TextAlign.Left))));
        if (fullWidth)
            (strip.AnchorMin, strip.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        if (collapse is not null)
            strip.Attach(Icon(Cross, 34).Named("Collapse").At(Anchor.Right, -14)).Add(new Button()).Clicked += collapse;
        return strip;
    }

    public static Widget Rectangle(HouseAdvert advert) => Panel(advert.Ground, 300, 250,
        Icon(advert.Picture, 170).At(Anchor.Top, y: -22),
        Label(TextStyle.Body, advert.Headline, 270).At(Anchor.Bottom, y: 20),
        Mark(90, 26).At(Anchor.TopLeft, 14, -14)).Named("Rectangle").At(Anchor.Bottom);

    /// <summary>Says that this is an advert.</summary>
    public static Image Mark(float width, float height) =>
        new Image(Theme.Flat(height / 2 - 3)) { Color = Palette.Ink }.Sized(width, height).With(
            new Label(new TextStyle(MathF.Round(height * 0.54f), Outlined: false), "Advert").Filling(8, 0, 8, 0));
}
