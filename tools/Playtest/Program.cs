/*
 * Hangs each verb's command on one root command, parses the arguments against them and exits with
 * the code that the invocation returns.
 */
using System.CommandLine;
using MainGame.Playtest.Benchmarks;
using MainGame.Playtest.Matches;
using MainGame.Playtest.Monkeys;
using MainGame.Playtest.Rounds;
using MainGame.Playtest.Shots;

var command = new RootCommand("Plays the real game on a simulated clock, measures it and takes its pictures.")
{
    RoundVerb.Create(),
    MatchVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
};
return command.Parse(args).Invoke();
