using System.Globalization;

namespace MainGame.Engine.Widgets;

/// <summary>Turns English into the player's language.</summary>
public interface ITranslator
{
    /// <summary>Changes whenever the language does.</summary>
    string Language { get; }

    /// <summary>The translation of a text or format template, or the text itself when there is none.</summary>
    string Translate(string english);
}

/// <summary>What a label says. Code writes English; the screen shows it in whatever the language is at that moment.</summary>
public sealed class Wording
{
    private string template = "";
    private object[] values = [];
    private string? shown;
    private string? shownLanguage;

    /// <summary>The English text, which is also the key of its translations.</summary>
    public string Text
    {
        get => Fill(template, values);
        set
        {
            if (value != template || values.Length > 0)
                Format(value);
        }
    }

    /// <summary>The pictures that sprite tags count into.</summary>
    public IReadOnlyList<Picture> Sprites { get; set; } = [];

    public string Shown
    {
        get
        {
            var translator = App.Current.Find<ITranslator>();
            if (shown is null || shownLanguage != translator?.Language)
                (shown, shownLanguage) = (Say(translator, template, values), translator?.Language);
            return shown;
        }
    }

    /// <summary>Says a template such as "ROUND {0}". The template is translated; of the values, only each <see cref="Phrase"/> is.</summary>
    public void Format(string newTemplate, params object[] newValues) => (template, values, shown) = (newTemplate, newValues, null);

    /// <summary>A template filled in, in the language of this moment, for text that is not on a label.</summary>
    public static string Say(string template, params object[] values) => Say(App.Current.Find<ITranslator>(), template, values);

    private static string Say(ITranslator? translator, string template, object[] values) => translator is null
        ? Fill(template, values)
        : Fill(translator.Translate(template), [.. values.Select(value => value is Phrase phrase ? translator.Translate(phrase.English) : value)]);

    private static string Fill(string text, object[] values) => values.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, values);
}

/// <summary>A value in a template that is itself words to translate.</summary>
public sealed record Phrase(string English)
{
    public override string ToString() => English;
}
