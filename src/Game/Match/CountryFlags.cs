/*
 * Loads the language, country and flag tables once, then goes from the device's language name to a
 * language code, a country code and a flag's picture.
 */
using System.Collections.Frozen;

namespace MainGame.Match;

/// <summary>Guesses the player's country from the device's language, and finds flags by country code.</summary>
public static class CountryFlags
{
    /// <summary>
    /// Counts in the order in which Content.Below lists the files, so adding or removing flags can
    /// change which one this is. With fewer than 56 flags the fallback throws.
    /// </summary>
    private const int FallbackFlag = 55;

    private static readonly Language[] LIST_LANG = Content.Json<Language[]>("countries/languages.json");

    /// <summary>Country codes by language code, both in upper case.</summary>
    private static readonly FrozenDictionary<string, string> COUNTRY =
        Content.Json<Dictionary<string, string>>("countries/by-language.json").ToFrozenDictionary();

    private static readonly Flag[] flagSpr =
        [.. Content.Below("art/flags").Select(path => new Flag(Path.GetFileNameWithoutExtension(path)))];

    /// <summary>Two letters in lower case.</summary>
    public static string GetCountryCode()
    {
        var name = Device.Current.Language;
        // The first row whose name contains the device's wins, so the order of rows matters, and
        // an empty name would match the first row.
        var language = LIST_LANG.FirstOrDefault(row => row.Name.Contains(name, StringComparison.OrdinalIgnoreCase))?.Code ?? "en";
        return COUNTRY.GetValueOrDefault(language.ToUpperInvariant(), "US").ToLowerInvariant();
    }

    public static Picture GetFlag() => GetFlag(GetCountryCode());

    /// <summary>
    /// The comparison is case-sensitive and the codes are file names, so pass lower case, as
    /// GetCountryCode does.
    /// </summary>
    public static Picture GetFlag(string countryCode) =>
        (flagSpr.FirstOrDefault(flag => flag.Code == countryCode) ?? flagSpr[FallbackFlag]).Picture;

    public static Picture GetRandomFlag() => Rng.Cosmetic.Pick(flagSpr).Picture;

    private sealed record Language(string Name, string Code);

    private sealed record Flag(string Code)
    {
        public Picture Picture { get; } = Picture.Art("flags/" + Code);
    }
}
