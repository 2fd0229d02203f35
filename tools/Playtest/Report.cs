using System.Text.Json;
using System.Text.Json.Serialization;

namespace MainGame.Playtest;

/// <summary>The outcome of one run.</summary>
public interface IResult
{
    bool Failed { get; }
}

/// <summary>Prints results, one JSON object to a line.</summary>
public static class Report
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Prints each result as it comes, and returns the exit code.</summary>
    public static int Print(IEnumerable<IResult> results)
    {
        var failed = false;
        foreach (var result in results)
        {
            Console.WriteLine(JsonSerializer.Serialize<object>(result, Format));
            failed |= result.Failed;
        }

        return failed ? 1 : 0;
    }
}
