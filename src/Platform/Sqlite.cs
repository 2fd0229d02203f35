using Microsoft.Data.Sqlite;

namespace MainGame.Platform;

/// <summary>How the platform talks to its SQLite files. Values only ever travel as the parameters $0, $1 and so on.</summary>
internal static class Sqlite
{
    /// <summary>A connection, not yet open, that lets go of its file when it is disposed.</summary>
    public static SqliteConnection Connect(string path, int busySeconds) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = busySeconds }.ToString());

    public static SqliteCommand Command(this SqliteConnection connection, string sql, params object[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command;
    }

    /// <summary>Runs statements, and returns the first value they give.</summary>
    public static object? Run(this SqliteConnection connection, string sql, params object[] arguments)
    {
        using var command = connection.Command(sql, arguments);
        return command.ExecuteScalar();
    }
}
