using System.Collections.Frozen;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MainGame.Platform;

/// <summary>The files of the content folder, which ship inside the build. Paths are like "art/icons/coin.svg".</summary>
public static class Content
{
    private static readonly FrozenDictionary<string, string> ResourceByPath =
        typeof(Content).Assembly.GetManifestResourceNames().ToFrozenDictionary(name => name.Replace('\\', '/'));

    /// <summary>Strict, so that a slip in a table fails when it is loaded and not in the middle of a match.</summary>
    private static readonly JsonSerializerOptions Tables = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static bool Exists(string path) => ResourceByPath.ContainsKey(path);

    /// <summary>The paths of all files in a folder and below it, in order.</summary>
    public static IEnumerable<string> Below(string folder) =>
        ResourceByPath.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string Text(string path)
    {
        if (!ResourceByPath.TryGetValue(path, out var resource))
            throw new FileNotFoundException($"The game has no content file {path}.");
        using var reader = new StreamReader(typeof(Content).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    public static T Json<T>(string path) =>
        JsonSerializer.Deserialize<T>(Text(path), Tables) ?? throw new InvalidDataException($"The content file {path} is empty.");
}
