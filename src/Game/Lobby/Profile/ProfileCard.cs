using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Profile;

/// <summary>The card in the lobby's corner: level, nickname and experience. Pressing it changes the name.</summary>
public sealed class ProfileCard : IWidget
{
    private const float TextLeft = 74;
    private const float TextWidth = 262;

    public ProfileCard()
    {
        MenuName.Wording.Sprites = [LobbyIcons.Pen];
        var plate = Slab(Tone.Main, TextLeft + TextWidth + 16, 92,
            MenuName.At(Anchor.TopLeft, TextLeft, -9),
            expBar.With(txtExp.Filling()).At(Anchor.BottomLeft, TextLeft, 18));
        btnOpenNCPanel = plate.Named("Profile").CenteredAt(Anchor.Center, 16).Add(new AnimatedButton());
        plate.With(Icon(Icons.Star, 108).With(txtLevel.At(Anchor.Center, y: -5)).CenteredAt(Anchor.Left, 18, 4));
        Widget = new Widget("Header").Sized(plate.SizeDelta.X + 32, 100).With(plate);
    }

    public Widget Widget { get; }
    public AnimatedButton btnOpenNCPanel { get; }
    public Label MenuName { get; } = Label(TextStyle.Body with { Size = 26 }, width: TextWidth).Aligned(TextAlign.Left);
    public Label txtLevel { get; } = Label(TextStyle.Heading, width: 54);
    public Label txtExp { get; } = new(TextStyle.Small with { Size = 17 });
    public Slider expBar { get; } = Bar(Tone.Go, TextWidth, 28);

    /// <summary>The pen is part of the text, so that it follows the end of the name.</summary>
    public void UpdateMenuNameUI(string name) => MenuName.Format("{0}\u00A0<sprite=0>", RichText.Escape(name));
}
