/*
 * Turns each event into one JSON line and hands it to a BoundedFile, which caps the size and drops
 * a line it cannot write.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MainGame.Platform.Storage;

/// <summary>A size-bounded file of events, one JSON object a line: time, name and parameters.</summary>
public sealed class EventFile(string path) : IDisposable
{
    /// <summary>
    /// Lets NaN and the infinities be written as strings such as "NaN"; by default the serializer
    /// throws on them.
    /// </summary>
    private static readonly JsonSerializerOptions Line = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BoundedFile file = new(path);

    public void Append<TValue>(string name, IEnumerable<KeyValuePair<string, TValue>> parameters)
    {
        // A repeated key keeps its first position but takes the last value: a=1, b=2, a=3 is
        // written as a=3, b=2.
        var ordered = new OrderedDictionary<string, TValue>();
        foreach (var (key, value) in parameters)
            ordered[key] = value;
        file.AppendLine(JsonSerializer.Serialize(new { Time = Time.UtcNow, Name = name, Parameters = ordered }, Line));
    }

    public void Dispose() => file.Dispose();
}
