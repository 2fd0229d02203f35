/*
 * Checks the choice of language and the completeness of its texts. The English table is keyed by
 * term, while the other tables are keyed by the English text, so the tests compare English values
 * with the keys of the rest. The first two tests run the game under a system culture and read the
 * shown texts; the others go through the tables themselves.
 */
using System.Text.RegularExpressions;

namespace MainGame.Tests.Platform.Languages;

public sealed partial class LocalizationTests
{
    public static TheoryData<string> OtherLanguages => [.. Localization.Languages.Skip(1).Select(language => language.Code)];

    /// <summary>
    /// Japanese stands for a language the game lacks, which falls back to English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "TEMPORADA")]
    [InlineData("vi-VN", "MÙA GIẢI")]
    [InlineData("ja-JP", "SEASON")]
    public void TheFirstLanguageIsTheSystemsIfTheGameHasIt(string culture, string season)
    {
        using var game = new GameDriver(culture: culture);

        Assert.Equal(season, ScriptLocalization.SEASON);
    }

    [Fact]
    public void AChoiceShowsAtOnceAndIsKept()
    {
        using var game = new GameDriver(culture: "fr-FR");
        // The three are made before the language changes, so they must update in place: a known
        // term, a sentence with an argument and a text that no table holds, which stays as it is.
        var (term, sentence, unknown) =
            (new Wording { Text = ScriptTerms.Script.Not_enough_gold_ }, new Wording(), new Wording { Text = "Zzz" });
        sentence.Format("Version {0} is ready for you.", "2.0");
        Assert.Equal("Pas assez d’or !", term.Shown);

        Localization.Current.Choose(Localization.Find("de")!);
        Assert.Equal(("Nicht genug Gold!", "Version 2.0 steht bereit.", "Zzz"), (term.Shown, sentence.Shown, unknown.Shown));

        game.Step();
        game.Restart();
        // The system is still French, so a German month proves that the choice was kept.
        Assert.Equal("MÄRZ", ScriptLocalization.SeasonRanking.MARCH);
    }

    [Fact]
    public void EveryTermHasAnEnglishText()
    {
        var terms = typeof(ScriptTerms).GetNestedTypes().Append(typeof(ScriptTerms)).SelectMany(group => group.GetFields());

        Assert.Equal(terms.Select(term => (string)term.GetValue(null)!).Order(), Localization.Table(Localization.English).Keys.Order());
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void ALanguageLacksNothingThatAnotherHasAndKeepsEveryPlaceholder(string code)
    {
        var table = Localization.Table(Localization.Find(code)!);
        // Collects the keys of all tables but the English one, plus the English texts. A text
        // translated in one language only therefore fails the others.
        var texts = Localization.Languages.Skip(1).SelectMany(language => Localization.Table(language).Keys)
            .Concat(Localization.Table(Localization.English).Values);

        Assert.Empty(texts.Except(table.Keys));
        Assert.All(table, entry => Assert.Equal(Placeholders(entry.Key), Placeholders(entry.Value)));
    }

    /// <summary>
    /// Sorted, because a translation may put its placeholders in another order.
    /// </summary>
    private static string Placeholders(string text) => string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{[^}]*\}|[{}]|<[^>]*>|11111|2222")]
    private static partial Regex Placeholder();
}
