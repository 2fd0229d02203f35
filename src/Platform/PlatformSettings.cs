using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using MainGame.Platform.Storage;

namespace MainGame.Platform;

/// <summary>The optional "platform.json" of the data folder: it makes the local services misbehave the way real ones can.</summary>
public sealed record PlatformSettings
{
    public const string FileName = "platform.json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static PlatformSettings Current => App.Get<PlatformSettings>();

    /// <summary>The device has no connection.</summary>
    public bool Offline { get; init; }

    /// <summary>The cloud suite cannot start: no analytics, no remote values.</summary>
    public bool CloudUnavailable { get; init; }

    /// <summary>How long the fetch of the remote values takes.</summary>
    public float FetchSeconds { get; init; }

    /// <summary>The consent information cannot be updated, so no form is shown.</summary>
    public bool ConsentFails { get; init; }

    /// <summary>Both advert networks answer that they have no advert.</summary>
    public bool NoFill { get; init; }

    /// <summary>Every load of an advert ends in an error.</summary>
    public bool AdLoadsFail { get; init; }

    /// <summary>How long the load of an advert takes.</summary>
    public float AdLoadSeconds { get; init; } = 0.4f;

    /// <summary>Full-screen adverts load but cannot be shown.</summary>
    public bool AdDisplaysFail { get; init; }

    /// <summary>How long a full-screen advert takes to appear, or to fail to.</summary>
    public float AdDisplaySeconds { get; init; }

    /// <summary>The store answers neither the review request nor the update check.</summary>
    public bool StoreFails { get; init; }

    /// <summary>The priority, 0 to 5, of an update that the store offers; none when absent.</summary>
    public int? UpdatePriority { get; init; }

    /// <summary>The leaderboard's season as yyyymm; the current month when absent.</summary>
    public long? RankingMonth { get; init; }

    /// <summary>The file of the realtime database, from the data folder. Installs that name the same file share one leaderboard.</summary>
    public string DatabaseFile { get; init; } = "leaderboard.db";

    /// <summary>
    /// The device's identifier, as a phone keeps it when the game is installed anew: five to 64 letters and digits. Without it each
    /// install makes its own.
    /// </summary>
    public string? DeviceId
    {
        get;
        init => field = value is null || (value.Length is >= 5 and <= 64 && value.All(char.IsAsciiLetterOrDigit))
            ? value
            : throw new JsonException("Not a device identifier.");
    }

    /// <summary>An entry that is unknown or malformed gives an error line and is left at its default; the others hold.</summary>
    public static PlatformSettings Read(DataFolder folder)
    {
        var sound = new JsonObject();
        foreach (var (name, value) in SettingsFile.Read(folder, FileName))
        {
            try
            {
                new JsonObject { [name] = JsonSerializer.SerializeToNode(value) }.Deserialize<PlatformSettings>(Strict);
                sound[name] = JsonSerializer.SerializeToNode(value);
            }
            catch (JsonException)
            {
                Log.Error($"{FileName}: \"{name}\" is unknown or its value is malformed. The default is used.");
            }
        }

        return sound.Deserialize<PlatformSettings>(Strict)!;
    }
}
