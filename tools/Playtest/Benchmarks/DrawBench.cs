using System.Diagnostics;
using MainGame.Desktop.Windowing;
using MainGame.Playtest.Driving;
using MainGame.Playtest.Players;
using MainGame.Playtest.Rounds;

namespace MainGame.Playtest.Benchmarks;

/// <summary>
/// How fast the first ten seconds of a map's fullest round play and draw. The processor time that a frame takes on all threads,
/// the software renderer's among them, swings far less than the frame rate when other work shares the machine; so does the time of
/// the drawing thread alone, which is what limits the frame rate when the processor draws.
/// </summary>
public sealed record DrawBench(
    Map Map, double Fps, double FrameMsP99, double CpuMsPerFrame, double? DrawThreadMsPerFrame, int DrawCalls, long RssMb, int Errors) : IResult
{
    private const int Frames = 600;

    bool IResult.Failed => Errors > 0;

    public static DrawBench Run(Map map)
    {
        using var window = new GameWindow(new WindowOptions(VerticalSync: false));
        using var game = new GameDriver();
        game.EnterRound(map, RoundEntry.FirstRoundOf(map));
        var (player, cost, drawCalls) = (AutoPlayer.ForThisMap(), new CostMeter(), 0);
        while (GameManager.Instance.RoundStarting())
        {
            game.Run(0.5f);
            Frame();
        }

        var (processorTime, threadTime) = (Process.GetCurrentProcess().TotalProcessorTime, ThreadClock.Now());
        for (var frame = 0; frame < Frames; frame++)
        {
            player.Play(game);
            cost.Measure(Frame);
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
        }

        var cpuMsPerFrame = (Process.GetCurrentProcess().TotalProcessorTime - processorTime).TotalMilliseconds / Frames;
        var threadMsPerFrame = (ThreadClock.Now() - threadTime)?.TotalMilliseconds / Frames;
        return new DrawBench(
            map, Math.Round(1000 / cost.MeanMilliseconds, 1), Math.Round(cost.P99Milliseconds, 1), Math.Round(cpuMsPerFrame, 1),
            threadMsPerFrame is { } ms ? Math.Round(ms, 1) : null, drawCalls, Environment.WorkingSet >> 20, Report.Errors(game));

        void Frame()
        {
            game.Step();
            window.Draw(game.App.Stage);
            window.Present(framesPerSecond: 0);
        }
    }
}
