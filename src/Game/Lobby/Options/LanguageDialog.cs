/*
 * Builds a button for each language, two to a row, and keeps its slab under that language. A press
 * passes the choice to Localization and repaints the slabs to mark it.
 */
using MainGame.Platform.Languages;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Options;

/// <summary>Offers every language under its own name. A choice shows at once.</summary>
public sealed class LanguageDialog : IWidget
{
    private const int Columns = 2;

    private readonly Dictionary<Language, Image> buttons = [];

    public LanguageDialog()
    {
        // The query is lazy: Choice runs, and fills the dictionary, when the next line spreads the
        // rows. Going through it twice would make new buttons and leave the dictionary pointing at
        // those.
        var rows = Localization.Languages.Select(Choice).Chunk(Columns).Select(Row);
        Widget = LobbyKit.ClosableDialog("Language", [.. rows]).Widget;
    }

    public Widget Widget { get; }

    public void Open()
    {
        // The slabs are built in Tone.Info, so they have to be painted before the dialog shows to
        // mark the current language.
        ShowChosen();
        Widget.Active = true;
    }

    private IWidget Choice(Language language)
    {
        var name = new Label(TextStyle.Heading).Filling(16, 4, 16, 4 + Theme.Lip);
        name.ShowAsWritten(language.NativeName);
        var slab = buttons[language] = Slab(Tone.Info, 400, 92, name).Named(language.Name);
        slab.Add(new AnimatedButton()).onClick += () =>
        {
            Localization.Current.Choose(language);
            ShowChosen();
        };
        return slab;
    }

    private void ShowChosen()
    {
        foreach (var (language, slab) in buttons)
            slab.Picture = Theme.Slab(language == Localization.Current.Chosen ? Tone.Go : Tone.Quiet, radius: 26);
    }
}
