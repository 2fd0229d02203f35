/*
 * Lays out the settings controls and exposes them as properties, without any handlers. Settings
 * fills the switches and reacts to them, and NameChanger is given the name button.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Options;

/// <summary>The settings panel: four switches over three buttons.</summary>
public sealed class SettingsDialog : IWidget
{
    private const float CardWidth = 400;
    /// <summary>
    /// Three buttons and two gaps are to be as wide as two cards and one gap. With a gap of 16 that
    /// gives (2 * 400 - 16) / 3, about 261.
    /// </summary>
    private const float ButtonWidth = (2 * CardWidth - 16) / 3;

    /// <summary>
    /// Property initialisers run before the constructor's body, so the switches and buttons exist
    /// when they are placed here.
    /// </summary>
    public SettingsDialog() => Widget = LobbyKit.ClosableDialog("Settings",
        Row(Card("Sound", LobbyIcons.Sound, toggleSound), Card("Music", LobbyIcons.Music, toggleMusic)),
        Row(Card("Vibration", LobbyIcons.Vibrate, toggleVibrate), Card("Rotate camera", LobbyIcons.Camera, toggleRotateCamera)),
        Row(btnNameChange, btnLanguage, btnRateUs)).Widget;

    public Widget Widget { get; }
    public Toggle toggleSound { get; } = Switch();
    public Toggle toggleMusic { get; } = Switch();
    public Toggle toggleVibrate { get; } = Switch();
    public Toggle toggleRotateCamera { get; } = Switch();
    public AnimatedButton btnNameChange { get; } = Button("Name", Palette.Pink, LobbyIcons.Pen, ButtonWidth);
    public AnimatedButton btnLanguage { get; } = Button("Language", Tone.Info, LobbyIcons.Globe, ButtonWidth);
    public AnimatedButton btnRateUs { get; } = Button("Rate us", Palette.Orange, Icons.Star, ButtonWidth);

    /// <summary>
    /// The icon takes 18 to 74 from the left and the caption 88 to 270, which leaves 112 for the
    /// toggle before its margin of 18.
    /// </summary>
    private static Image Card(string caption, Picture icon, Toggle toggle) =>
        new Image(Theme.Well(Color.White, 22)).Sized(CardWidth, 92).With(
            Icon(icon, 56).At(Anchor.Left, 18, -2),
            Label(TextStyle.Prose with { Size = 26, Heavy = true }, caption).Sized(182, 68).Aligned(TextAlign.Left).At(Anchor.Left, 88, -2),
            toggle.Named(caption).At(Anchor.Right, -18, -2));
}
