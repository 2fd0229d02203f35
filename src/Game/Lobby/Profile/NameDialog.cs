/*
 * Builds a closable popup from a prompt, a length-limited text field and two confirming buttons.
 * It handles no input itself: its user subscribes to the buttons and the field.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Profile;

/// <summary>The dialog in which the player types a nickname.</summary>
public sealed class NameDialog : IWidget
{
    public const int MaxCharacters = 16;
    private const float Width = 460;

    /// <summary>
    /// Property initialisers run before this body, so the field and buttons already exist here. The
    /// buttons, 300 and 380 wide, share a slot of 460, so one at a time should be active.
    /// </summary>
    public NameDialog() => popupChangeName = LobbyKit.ClosableDialog("Change name",
        Label(TextStyle.Prose, "What should everyone call you?", Width),
        PanelName,
        new Widget("Apply").Sized(Width, 76).With(btnChangeNameFree, btnChangeNameAds));

    public Widget Widget => popupChangeName.Widget;
    public Popup popupChangeName { get; }
    public InputField PanelName { get; } = TextField(Width, MaxCharacters).Named("Name field");
    public AnimatedButton btnChangeNameFree { get; } = Button("Save", Tone.Go, Icons.Check, 300);
    public AnimatedButton btnChangeNameAds { get; } = Button("Watch and save", Tone.Go, Icons.Advert, 380);
}
