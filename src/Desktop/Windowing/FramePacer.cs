/*
 * Sleeps until a deadline, which each call then moves on by one frame, counting from now if the
 * frame came late, so lost time is not caught up.
 */
using Raylib_cs;

namespace MainGame.Desktop.Windowing;

/// <summary>Keeps frames from coming faster than a rate.</summary>
internal sealed class FramePacer
{
    private double nextFrameAt;

    public void WaitForNext(int framesPerSecond)
    {
        var now = Raylib.GetTime();
        if (framesPerSecond > 0 && now < nextFrameAt)
            Raylib.WaitTime(nextFrameAt - now);
        nextFrameAt = Math.Max(now, nextFrameAt) + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
    }
}
