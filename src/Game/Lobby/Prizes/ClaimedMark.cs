using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Prizes;

/// <summary>How something shows that it has been claimed.</summary>
public static class ClaimedMark
{
    private static readonly Color Shade = Palette.Violet.Darker(0.35f).WithAlpha(0.7f);

    public static Image Tick(float size) => Icon(Theme.Disc(Tone.Go), size).With(Icon(Icons.Check, size * 0.6f).At(Anchor.Center, y: 2));

    /// <summary>Dims a whole card and ticks it off.</summary>
    public static Image Cover(float cornerRadius) => new Image(Theme.Flat(cornerRadius - 4)).Colored(Shade).Filling(4).With(Tick(68));
}
