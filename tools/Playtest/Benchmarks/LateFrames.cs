/*
 * Plays one automatic match and draws it from the driver's Stepped event, so each game step is
 * followed by one drawn frame. The handler DrawAndTime shares its counters and the list of late
 * frames with Run through captured locals. A frame's time runs from the end of the previous
 * present to the end of its own, and so covers the player's choices and the game step as well as
 * the drawing.
 */
using System.Diagnostics;
using MainGame.Desktop.Gpu;
using MainGame.Desktop.Windowing;
using MainGame.Playtest.Driving;
using MainGame.Playtest.Matches;

namespace MainGame.Playtest.Benchmarks;

/// <summary>A frame that took too long: where it was, how its time was spent, and what drawing had to make in it.</summary>
public sealed record LateFrame(string Scene, double Second, double Ms, double DrawMs, int Collections, string Made);

/// <summary>Every late frame of a whole match, drawn in a window from the start screen to the podium.</summary>
public sealed record LateFrames(int Frames, double FrameMsMean, List<LateFrame> Late, int Errors) : IResult
{
    private const double LateMs = 50;

    bool IResult.Failed => Errors > 0;

    public static LateFrames Run(int seed)
    {
        using var window = new GameWindow(new WindowOptions(VerticalSync: false));
        using var game = new GameDriver(seed);
        var (late, frames, totalMs) = (new List<LateFrame>(), 0, 0.0);
        var (scene, sceneStart) = ("", TimeSpan.Zero);
        var frameStart = Stopwatch.GetTimestamp();
        game.Stepped += DrawAndTime;
        // Play is a lazy iterator, so ToList is what makes the match run.
        new MatchPlayer(game, Rounds.PlayerMode.Auto).Play(1).ToList();
        game.Stepped -= DrawAndTime;
        return new LateFrames(frames, Math.Round(totalMs / Math.Max(frames, 1), 1), late, Report.Errors(game));

        void DrawAndTime()
        {
            // Taken before drawing, so the collections and made things reported are those of
            // drawing and presenting, not of the game step.
            var (made, collections, drawStart) = (window.Made.Snapshot(), GC.CollectionCount(0), Stopwatch.GetTimestamp());
            window.Draw(game.App.Stage);
            window.Present(framesPerSecond: 0);
            var (drawMs, ms) = (Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
            // Restarts before the bookkeeping below, whose cost therefore falls to the next frame.
            frameStart = Stopwatch.GetTimestamp();
            // Runs before the check, so a late frame that opens a scene is listed under the new
            // scene at second 0.
            if (game.SceneName != scene)
                (scene, sceneStart) = (game.SceneName, game.Elapsed);
            (frames, totalMs) = (frames + 1, totalMs + ms);
            if (ms > LateMs)
            {
                late.Add(new LateFrame(
                    scene, Math.Round((game.Elapsed - sceneStart).TotalSeconds, 2), Math.Round(ms, 1), Math.Round(drawMs, 1),
                    GC.CollectionCount(0) - collections, MadeTally.Between(made, window.Made.Snapshot())));
            }
        }
    }
}
