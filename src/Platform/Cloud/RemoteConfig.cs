using System.Globalization;
using System.Text.Json;
using MainGame.Platform.Storage;

namespace MainGame.Platform.Cloud;

/// <summary>Remote values by key: the fetched value, else the in-app default, else false, 0 or the empty text.</summary>
public sealed class RemoteConfig(DataFolder folder)
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];

    public static RemoteConfig Current => App.Get<RemoteConfig>();

    public void SetDefaults(IReadOnlyDictionary<string, object> values) =>
        defaults = values.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");

    /// <summary>Takes the server's values, which are the data folder's optional file. False when the device is offline.</summary>
    public bool FetchAndActivate()
    {
        if (!Device.Current.IsOnline)
            return false;
        fetched = [];
        foreach (var (key, value) in SettingsFile.Read(folder, FileName))
        {
            if (value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
                ReportMalformed(key);
            else
                fetched[key] = value.ToString();
        }

        return true;
    }

    public bool GetBool(string key) => Get<bool>(key, text => text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.TryParse(text, out var flag) ? flag : null,
    });

    public long GetLong(string key) =>
        Get<long>(key, text => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null);

    public string GetString(string key) => fetched.GetValueOrDefault(key) ?? GetDefault(key);

    /// <summary>The value that the build ships, whatever was fetched.</summary>
    public string GetDefault(string key) => defaults.GetValueOrDefault(key, "");

    private static void ReportMalformed(string key) => Log.Error($"{FileName}: the value of \"{key}\" is malformed. The default is used.");

    private T Get<T>(string key, Func<string, T?> parse)
        where T : struct
    {
        if (fetched.TryGetValue(key, out var text))
        {
            if (parse(text) is { } value)
                return value;
            ReportMalformed(key);
            fetched.Remove(key); // Some keys are read over and over; one error line is enough.
        }

        return parse(GetDefault(key)) ?? default;
    }
}
