using System.Globalization;
using System.Text.Json;

namespace MainGame.Platform.Storage;

/// <summary>Typed access to the current run's saved values. A value that cannot be read counts as absent, and its text is kept.</summary>
public static class Prefs
{
    /// <summary>Added to a key to name the place where its unreadable text is kept.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private static readonly JsonSerializerOptions PublicFields =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true };

    private static PreferenceStore Store => App.Get<PreferenceStore>();

    public static bool HasKey(string key) => Store[key] is not null;

    public static void DeleteKey(string key) => Store[key] = null;

    public static string GetString(string key, string defaultValue = "") => Store[key] ?? defaultValue;

    public static void SetString(string key, string value) => Store[key] = value;

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public static void SetInt(string key, int value) => SetNumber(key, value);

    /// <summary>A switch is kept as the number 1 or 0.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static T GetNumber<T>(string key, T defaultValue)
        where T : INumber<T>
    {
        if (Store[key] is not { } text)
            return defaultValue;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number))
            return number;
        SetAside(key);
        return defaultValue;
    }

    public static void SetNumber<T>(string key, T value)
        where T : INumber<T> => Store[key] = value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>A record of public fields that was stored as JSON, or null.</summary>
    public static T? GetRecord<T>(string key)
        where T : class
    {
        if (Store[key] is not { Length: > 0 } text)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, PublicFields) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            SetAside(key);
            return null;
        }
    }

    public static void SetRecord<T>(string key, T record) => Store[key] = JsonSerializer.Serialize(record, PublicFields);

    /// <summary>Moves a value that makes no sense out of the way, with an error line.</summary>
    public static void SetAside(string key)
    {
        Log.Error($"The saved value of {key} cannot be read. It is kept under {key}{UnreadableSuffix}.");
        (Store[key + UnreadableSuffix], Store[key]) = (Store[key], null);
    }
}
