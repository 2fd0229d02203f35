/*
 * A wait is three values that a routine tests together: it resumes in a later frame, once the
 * duration has passed on the chosen clock and the condition, if there is one, holds.
 */
namespace MainGame.Engine.Timing;

/// <summary>What a routine yields to pause. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool inRealTime, Func<bool>? condition) => (Duration, InRealTime, Condition) = (seconds, inRealTime, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool InRealTime { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>
    /// A killed tween, or one whose host is destroyed, also ends the wait.
    /// </summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
