using System.Text.Json;

namespace MainGame.Platform.Storage;

/// <summary>An optional, hand-written JSON object in the data folder.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions HandWritten =
        new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>The file's entries; none when there is no file, or when it is malformed, which gives an error line.</summary>
    public static Dictionary<string, JsonElement> Read(DataFolder folder, string fileName)
    {
        var path = folder.PathOf(fileName);
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), HandWritten)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} cannot be read, so the defaults are used. {error.Message}");
            return [];
        }
    }
}
