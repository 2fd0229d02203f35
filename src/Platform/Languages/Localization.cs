using MainGame.Platform.Storage;

namespace MainGame.Platform.Languages;

/// <summary>A language of the game.</summary>
/// <param name="Name">In English, as the device names it.</param>
/// <param name="NativeName">As its speakers write it; show it with <see cref="Label.ShowAsWritten"/>.</param>
public sealed record Language(string Code, string Name, string NativeName);

/// <summary>
/// The localisation table. "translations/en.json" gives the English text of each term key, and every other language's file
/// is keyed by English text, so a term key and a text written in code are translated alike.
/// </summary>
public sealed class Localization : ITranslator
{
    private const string ChoiceKey = "language";

    private readonly Dictionary<string, string> englishByTerm = Table(English);
    private Dictionary<string, string> translations;

    /// <summary>Starts in the player's earlier choice, else in the system's language, else in English.</summary>
    public Localization(Device device)
    {
        Chosen = Find(Prefs.GetString(ChoiceKey)) ?? Languages.FirstOrDefault(language => language.Name == device.Language) ?? English;
        translations = Table(Chosen);
    }

    public static Localization Current => App.Get<Localization>();
    public static IReadOnlyList<Language> Languages { get; } = Content.Json<Language[]>("settings/languages.json");
    public static Language English => Languages[0];

    public Language Chosen { get; private set; }

    string ITranslator.Language => Chosen.Code;

    public static Language? Find(string code) => Languages.FirstOrDefault(language => language.Code == code);

    /// <summary>Every label changes at once, and the choice is kept.</summary>
    public void Choose(Language language)
    {
        (Chosen, translations) = (language, Table(language));
        Prefs.SetString(ChoiceKey, language.Code);
    }

    /// <summary>Takes a term key or an English text. What has no translation stays English.</summary>
    public string Translate(string english)
    {
        var text = englishByTerm.GetValueOrDefault(english, english);
        return translations.GetValueOrDefault(text, text);
    }

    /// <summary>One language's file.</summary>
    public static Dictionary<string, string> Table(Language language) =>
        Content.Json<Dictionary<string, string>>($"translations/{language.Code}.json");
}
