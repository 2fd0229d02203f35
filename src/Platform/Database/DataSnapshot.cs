using System.Globalization;

namespace MainGame.Platform.Database;

/// <summary>The values of one node of the database, as they were when it was read. A node that does not exist has none.</summary>
public sealed record DataSnapshot(string Key, IReadOnlyDictionary<string, object> Children)
{
    public bool HasChildren => Children.Count > 0;

    /// <summary>A child's value as text, or null if there is no such child.</summary>
    public string? TextOf(string child) =>
        Children.TryGetValue(child, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;
}
