namespace MainGame.Platform.Database;

/// <summary>A node of the realtime database, whether it exists yet or not. Values are texts, whole numbers or real numbers.</summary>
public sealed class DatabaseReference
{
    private readonly RealtimeDatabase database;
    private readonly string parent;
    private readonly string key;

    internal DatabaseReference(RealtimeDatabase database, string parent, string key) =>
        (this.database, this.parent, this.key) = (database, parent, key);

    /// <summary>The key is escaped, so that one with a slash in it cannot name a node elsewhere.</summary>
    private string Path => $"{parent}{Uri.EscapeDataString(key)}/";

    public DatabaseReference Child(string name) => new(database, Path, name);

    public Task<DataSnapshot> GetValueAsync() => database.Ask(file => file.Read(parent, key));

    /// <summary>The last nodes below this one when they are ordered by one of their values and then by key, in that rising order.</summary>
    public Task<List<DataSnapshot>> GetLastByChildAsync(string child, int limit) =>
        database.Ask(file => file.ReadLast(Path, child, limit));

    /// <summary>Replaces all of the node's values.</summary>
    public Task SetValueAsync(IEnumerable<KeyValuePair<string, object>> values) => Write([.. values], replace: true);

    /// <summary>Writes one value and leaves the others as they are.</summary>
    public Task UpdateChildAsync(string child, object value) => Write([new(child, value)], replace: false);

    private Task Write(KeyValuePair<string, object>[] values, bool replace) =>
        database.Ask(file => file.Write(parent, key, values, replace));
}
