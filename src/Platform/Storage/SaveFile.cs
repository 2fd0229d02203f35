using Microsoft.Data.Sqlite;

namespace MainGame.Platform.Storage;

/// <summary>The SQLite file that holds the preferences as texts by key.</summary>
internal sealed class SaveFile : IDisposable
{
    private readonly SqliteConnection connection;

    private SaveFile(string path) => connection = Sqlite.Connect(path, busySeconds: 1);

    /// <summary>Opens a file, making it if need be, and reads all of it.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static SaveFile Open(string path, out Dictionary<string, string> values)
    {
        var file = new SaveFile(path);
        try
        {
            file.connection.Open();
            file.connection.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            file.connection.Run("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL) WITHOUT ROWID");
            values = file.connection.Run("PRAGMA integrity_check") is "ok"
                ? file.ReadAll()
                : throw new InvalidDataException("The integrity check failed.");
            return file;
        }
        catch (Exception error)
        {
            file.Dispose();
            if (error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_ERROR })
                throw new InvalidDataException(error.Message, error);
            throw;
        }
    }

    /// <summary>Writes all changes or none; a null value deletes its key.</summary>
    public void Write(IEnumerable<KeyValuePair<string, string?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
                connection.Run("DELETE FROM preferences WHERE key = $0", key);
            else
                connection.Run("INSERT OR REPLACE INTO preferences VALUES ($0, $1)", key, value);
        }

        transaction.Commit();
    }

    /// <summary>Makes a whole copy, which replaces an earlier one only once it is complete.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, and an earlier copy is worth more than this one.</exception>
    public void CopyTo(string path)
    {
        if (connection.Run("PRAGMA integrity_check") is not "ok")
            throw new InvalidDataException("The integrity check failed.");
        var unfinished = path + ".new";
        File.Delete(unfinished);
        connection.Run("VACUUM INTO $0", unfinished);
        File.Move(unfinished, path, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    private Dictionary<string, string> ReadAll()
    {
        using var command = connection.Command("SELECT key, value FROM preferences");
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, string>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetString(1);
        return values;
    }
}
