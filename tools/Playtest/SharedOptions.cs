using System.Collections.Concurrent;
using System.CommandLine;
using MainGame.Playtest.Rounds;

namespace MainGame.Playtest;

/// <summary>Options that several verbs take.</summary>
public static class SharedOptions
{
    public static Option<Map> Map() => new("--map") { Description = "The map.", Required = true };

    public static Option<PlayerMode> Player() => new("--player") { Description = "Who is at the controls." };
}

/// <summary>A range of seeds, and how many of them to run at once.</summary>
public sealed class SeedOptions
{
    public Option<int[]> Range { get; } = new("--seeds")
    {
        Description = "A seed, or a range such as 1..10.",
        DefaultValueFactory = _ => [1],
        CustomParser = result =>
        {
            if (ToolUtils.SplitStringToArrayInt(result.Tokens[0].Value, '.') is { Length: 1 or 2 } ends && ends[0] <= ends[^1])
                return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
            result.AddError("Seeds are given like 1..10.");
            return [];
        },
    };

    public Option<int> Jobs { get; } = new("--jobs") { Description = "Runs at once.", DefaultValueFactory = _ => Environment.ProcessorCount };

    /// <summary>Runs each seed on a thread of its own, prints the results in order, and returns the exit code.</summary>
    public int RunEach(ParseResult arguments, Func<int, IResult> run) => Report.Print(
        Partitioner.Create(arguments.GetValue(Range)!, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(arguments.GetValue(Jobs)).Select(run).ToList());
}
