/*
 * Creates a uniquely named folder in the system's temporary directory when constructed, and
 * deletes it with its contents on disposal.
 */
namespace MainGame.Playtest.Driving;

/// <summary>A fresh folder that is removed again.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("tumblix-").FullName;

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
