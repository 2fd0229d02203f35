using System.Globalization;
using MainGame.Platform.Storage;

namespace MainGame.Platform;

/// <summary>What the game may know about the computer it runs on.</summary>
public sealed class Device(CultureInfo culture, string? identifier = null)
{
    private const string IdentifierKey = "device_id";

    public static Device Current => App.Get<Device>();
    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The one that the platform settings name, which outlives an install; else random, made once for each install.</summary>
    public string UniqueIdentifier
    {
        get
        {
            if (identifier is not null)
                return identifier;
            if (!Guid.TryParseExact(Prefs.GetString(IdentifierKey), "N", out _))
                Prefs.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(IdentifierKey);
        }
    }

    /// <summary>The system's language by its English name, such as "Portuguese".</summary>
    public string Language => culture.Name == "" ? "English" : culture.EnglishName.Split(" (")[0];

    /// <summary>The services are local, so they are in reach unless the device is told to play offline.</summary>
    public bool IsOnline { get; set; } = true;
}
