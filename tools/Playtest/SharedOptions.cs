using System.Collections.Concurrent;
using System.CommandLine;
using MainGame.Playtest.Rounds;

namespace MainGame.Playtest;

/// <summary>Options that several verbs take.</summary>
public static class SharedOptions
{
    public static Option<Map> Map() => new("--map") { Description = "The map.", Required = true };

    public static Option<PlayerMode> Player() => new("--player") { Description = "Who is at the controls." };

    public static Option<string> DataDir() => new("--data-dir") { Description = "A data folder to use and keep." };
}

/// <summary>A range of seeds, and how many of them to run at once.</summary>
public sealed class SeedOptions
{
    private readonly Option<int[]> range = new("--seeds")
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

    private readonly Option<int> jobs = new("--jobs") { Description = "Runs at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<string> dataDir = SharedOptions.DataDir();

    /// <summary>Makes a command run each seed on a thread of its own, and print the results in order.</summary>
    /// <param name="run">Gets the arguments, a seed and the data folder, if one was given.</param>
    public void AddTo(Command command, Func<ParseResult, int, string?, IResult> run)
    {
        foreach (var option in (Option[])[range, jobs, dataDir])
            command.Add(option);
        command.SetAction(arguments =>
        {
            var folder = arguments.GetValue(dataDir);
            var atOnce = folder is null ? arguments.GetValue(jobs) : 1; // A data folder holds one running game.
            return Report.Print(Partitioner.Create(arguments.GetValue(range)!, EnumerablePartitionerOptions.NoBuffering)
                .AsParallel().AsOrdered().WithDegreeOfParallelism(atOnce).Select(seed => run(arguments, seed, folder)).ToList());
        });
    }
}
