using System.Text.RegularExpressions;

namespace MainGame.Playtest.Shots;

/// <summary>Stands between the labels and the game's translator, and notes each text that its language has no entry for.</summary>
public sealed partial class UntranslatedTexts : ITranslator
{
    private readonly Localization localization = Localization.Current;
    private readonly HashSet<string> known;

    private UntranslatedTexts()
    {
        var (terms, table) = (Localization.Table(Localization.English), Localization.Table(localization.Chosen));
        known = [.. terms.Keys, .. table.Keys, .. table.Values];
    }

    /// <summary>In English there is nothing to translate, so nothing is noted.</summary>
    public SortedSet<string> Noted { get; } = new(StringComparer.Ordinal);

    /// <summary>Not the game's own name for it, so that every label asks again.</summary>
    public string Language => "watched " + localization.Chosen.Code;

    public static UntranslatedTexts Watch(App app) => (UntranslatedTexts)app.Provide<ITranslator>(new UntranslatedTexts());

    public string Translate(string english)
    {
        if (localization.Chosen != Localization.English && !known.Contains(english) && Tag().Replace(english, "").Any(char.IsLetter))
            Noted.Add(english);
        return localization.Translate(english);
    }

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}")]
    private static partial Regex Tag();
}
