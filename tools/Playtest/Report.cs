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

    /// <summary>Writes a run's errors to the error stream, and returns how many there were.</summary>
    public static int Errors(Driving.Driver game)
    {
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
        return game.Errors.Count;
    }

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
