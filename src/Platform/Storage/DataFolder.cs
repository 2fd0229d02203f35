namespace MainGame.Platform.Storage;

/// <summary>The data folder cannot be used; the message says why, in words for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder that holds one install's saves and logs. Only one running copy of the game may hold it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold) => (Location, this.hold) = (path, hold);

    public static DataFolder Current => App.Get<DataFolder>();

    /// <summary>Where each system keeps a user's application data.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tumblix");

    public string Location { get; }
    public string LogPath => PathOf("tumblix.log");

    public static DataFolder Open(string location)
    {
        try
        {
            var path = Directory.CreateDirectory(location).FullName;
            return new DataFolder(path, Hold(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"The data folder {location} cannot be used: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => hold.Dispose();

    private static FileStream Hold(string path)
    {
        var lockPath = Path.Combine(path, "running.lock");
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"Another running copy of Tumblix is using the data folder {path}.", error);
        }
    }
}
