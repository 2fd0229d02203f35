using System.CommandLine;
using MainGame.Playtest.Benchmarks;
using MainGame.Playtest.Shots;

var command = new RootCommand("Plays the real game on a simulated clock, measures it and takes its pictures.")
{
    ShotsVerb.Create(),
    BenchVerb.Create(),
};
return command.Parse(args).Invoke();
