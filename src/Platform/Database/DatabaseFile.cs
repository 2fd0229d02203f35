using Microsoft.Data.Sqlite;

namespace MainGame.Platform.Database;

/// <summary>The SQLite file behind the realtime database: a row for each value, indexed so that any child can order its nodes.</summary>
internal sealed class DatabaseFile(string path) : IDisposable
{
    /// <summary>How long to wait while another install writes.</summary>
    private const int BusySeconds = 5;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS leaves (
            parent TEXT NOT NULL, key TEXT NOT NULL, child TEXT NOT NULL, value NOT NULL,
            PRIMARY KEY (parent, key, child)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS leaves_by_value ON leaves (parent, child, value, key);
        """;

    // CROSS JOIN fixes the order of the loops: the few last keys first, and then the values of each.
    private const string LastByChild = """
        SELECT leaves.key, leaves.child, leaves.value
        FROM (SELECT key, value FROM leaves WHERE parent = $0 AND child = $1 ORDER BY value DESC, key DESC LIMIT $2) AS chosen
        CROSS JOIN leaves ON leaves.parent = $0 AND leaves.key = chosen.key
        ORDER BY chosen.value, chosen.key
        """;

    private SqliteConnection? connection;

    /// <summary>Opened on first use; a file that could not be opened is tried again by the next request.</summary>
    private SqliteConnection Connection => connection ??= Open();

    public DataSnapshot Read(string parent, string key) =>
        Query("SELECT key, child, value FROM leaves WHERE parent = $0 AND key = $1", parent, key).FirstOrDefault()
        ?? new DataSnapshot(key, new Dictionary<string, object>());

    public List<DataSnapshot> ReadLast(string parent, string child, int limit) => Query(LastByChild, parent, child, limit);

    /// <summary>Writes all values or none, and returns how many that was.</summary>
    public int Write(string parent, string key, KeyValuePair<string, object>[] values, bool replace)
    {
        using var transaction = Connection.BeginTransaction();
        if (replace)
            Connection.Run("DELETE FROM leaves WHERE parent = $0 AND key = $1", parent, key);
        foreach (var (child, value) in values)
            Connection.Run("INSERT OR REPLACE INTO leaves VALUES ($0, $1, $2, $3)", parent, key, child, value);
        transaction.Commit();
        return values.Length;
    }

    public void Dispose() => connection?.Dispose();

    private SqliteConnection Open()
    {
        var opened = Sqlite.Connect(path, BusySeconds);
        try
        {
            opened.Open();
            opened.Run(Schema);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Gathers rows of key, child and value into nodes, in the order of the rows.</summary>
    private List<DataSnapshot> Query(string sql, params object[] arguments)
    {
        using var command = Connection.Command(sql, arguments);
        using var rows = command.ExecuteReader();
        var (nodes, children) = (new List<DataSnapshot>(), new Dictionary<string, object>());
        while (rows.Read())
        {
            var key = rows.GetString(0);
            if (nodes.Count == 0 || nodes[^1].Key != key)
                nodes.Add(new DataSnapshot(key, children = []));
            children[rows.GetString(1)] = rows.GetValue(2);
        }

        return nodes;
    }
}
