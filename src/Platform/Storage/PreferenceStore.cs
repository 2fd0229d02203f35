using Microsoft.Data.Sqlite;

namespace MainGame.Platform.Storage;

/// <summary>Something about the save that the player should hear of.</summary>
public enum SaveNotice
{
    RestoredFromCopy,
    StartedAnew,
    CannotWrite,
    WritingAgain,
}

/// <summary>An install's saved values, read from memory. Each frame's changes reach the disk together or not at all.</summary>
public sealed class PreferenceStore : IDisposable
{
    private const float RetrySeconds = 2;
    private const int HeaderBytes = 100;

    private readonly Dictionary<string, string?> unsaved = [];
    private readonly SaveFile file;
    private readonly string copyPath;
    private Dictionary<string, string> values = [];
    private float? retryAt;

    public PreferenceStore(string path)
    {
        copyPath = CopyPath(path);
        try
        {
            file = OpenOrRecover(path);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The save {path} cannot be opened: {error.Message}", error);
        }

        KeepCopy();
    }

    /// <summary>Notices wait here until the game is ready to show them.</summary>
    public Queue<SaveNotice> Notices { get; } = new();

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>The text under a key; null is no value.</summary>
    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;
            unsaved[key] = value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Commit()
    {
        if (unsaved.Count > 0 && !(Time.RealNow < retryAt))
            WriteUnsaved();
    }

    public void Dispose() => file.Dispose();

    private static string CopyPath(string path) => path + ".good";

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var ending in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + ending))
                File.Move(path + ending, aside + ending, overwrite: true);
        }
    }

    private void WriteUnsaved()
    {
        try
        {
            file.Write(unsaved);
            unsaved.Clear();
            if (retryAt is not null)
                Notices.Enqueue(SaveNotice.WritingAgain);
            retryAt = null;
        }
        catch (SqliteException error)
        {
            if (retryAt is null)
            {
                Log.Error($"The save cannot be written: {error.Message}");
                Notices.Enqueue(SaveNotice.CannotWrite);
            }

            retryAt = Time.RealNow + RetrySeconds;
        }
    }

    private SaveFile OpenOrRecover(string path)
    {
        if (TryOpen(path) is { } sound)
            return sound;
        if (File.Exists(CopyPath(path)))
        {
            File.Copy(CopyPath(path), path);
            if (TryOpen(path) is { } restored)
            {
                Notices.Enqueue(SaveNotice.RestoredFromCopy);
                return restored;
            }
        }

        Notices.Enqueue(SaveNotice.StartedAnew);
        return SaveFile.Open(path, out values);
    }

    private SaveFile? TryOpen(string path)
    {
        try
        {
            // SQLite would take what is left for a new database, whose copy would then replace the good one.
            var wiped = new FileInfo(path) is not { Exists: true, Length: >= HeaderBytes } && File.Exists(CopyPath(path));
            return wiped ? throw new InvalidDataException("The file is missing or empty.") : SaveFile.Open(path, out values);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The save is damaged and was set aside: {error.Message}");
            SetAside(path);
            return null;
        }
    }

    /// <summary>Brings the copy that takes over from a damaged save up to the last frame written, unless the save is damaged itself.</summary>
    public void KeepCopy()
    {
        try
        {
            file.CopyTo(copyPath);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"No new copy of the save could be made: {error.Message}");
        }
    }
}
