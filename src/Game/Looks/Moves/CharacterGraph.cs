/*
 * Defines the states of a character's animation and the transitions between them, as one static
 * graph. Each state pairs a length in seconds with a method that poses the bones, and the
 * transitions read the triggers, flags and animation number set on an Animator. Idle is the hub:
 * gestures start from it and return to it, and landings and tumbles can end in it. The fields
 * depend on their order, since Graph needs the states and two states need Tumbling.
 */
namespace MainGame.Looks.Moves;

/// <summary>What a character can be doing, and what leads from one thing to the next.</summary>
internal static class CharacterGraph
{
    private const float TumbleSeconds = 0.8f;

    /// <summary>
    /// Both tumbles hold the same array and so the same two instances; anything these kept in
    /// fields would be shared between the states and between animators on this graph.
    /// </summary>
    private static readonly IStateBehaviour[] Tumbling = [new StartFall(), new FinishFall()];

    public static readonly AnimatorState Idle = new("Idle", 4.8f, Locomotion.Idle) { Loops = true };
    private static readonly AnimatorState Run = new("Run", 0.4f, Locomotion.Run) { Loops = true };
    /// <summary>
    /// Like the other states without Loops, it is also left by a transition with After = 1 and no
    /// condition, so it cannot hold a character forever.
    /// </summary>
    private static readonly AnimatorState Jump = new("Jump", 0.6f, Locomotion.Jump) { Behaviours = [new SetIdle()] };
    private static readonly AnimatorState Fall = new("Fall", 0.36f, Locomotion.Fall) { Loops = true };
    private static readonly AnimatorState Land = new("Land", 0.24f, Locomotion.Land);
    private static readonly AnimatorState Struck = new("Struck", TumbleSeconds, Tumbles.Forward) { Behaviours = Tumbling };
    private static readonly AnimatorState StruckBack = new("StruckBack", TumbleSeconds, Tumbles.Backward) { Behaviours = Tumbling };
    private static readonly AnimatorState Cheer = new("Cheer", 1.3f, Gestures.Cheer) { Loops = true };
    private static readonly AnimatorState Sulk = new("Sulk", 2.8f, Gestures.Sulk) { Loops = true };
    private static readonly AnimatorState Wave = new("Wave", 3.6f, Gestures.Wave) { Loops = true };
    private static readonly AnimatorState Dance = new("Dance", 1.8f, Gestures.Dance) { Loops = true };

    /// <summary>
    /// A transition names the state it enters first and then those it may leave; the two hits name
    /// none to leave. After keeps a jump from ending at once if OnGround still holds at take-off.
    /// Landing gives way sooner to Run than to Idle, so a runner is not held up.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        [Idle, Run, Jump, Fall, Land, Struck, StruckBack, Cheer, Sulk, Wave, Dance],
        [
            new(Struck) { When = animator => animator.IsTriggered(AnimatorIds.Struck), BlendSeconds = 0.05f },
            new(StruckBack) { When = animator => animator.IsTriggered(AnimatorIds.StruckBack), BlendSeconds = 0.05f },
            new(Idle, Struck, StruckBack) { After = 1 },

            new(Jump, Idle, Run, Land) { When = animator => animator.IsTriggered(AnimatorIds.Jump), BlendSeconds = 0.05f },
            new(Land, Jump) { When = IsOnGround, After = 0.3f, BlendSeconds = 0.05f },
            new(Fall, Jump) { After = 1, BlendSeconds = 0.2f },
            new(Fall, Idle, Run, Land) { When = animator => !IsOnGround(animator), BlendSeconds = 0.3f },
            new(Land, Fall) { When = IsOnGround, After = 0.5f, BlendSeconds = 0.05f },
            new(Run, Fall) { When = IsOnGround }, // A hop over a seam is too short to be worth a landing.
            new(Run, Land) { When = IsRunning, After = 0.45f },
            new(Idle, Land) { After = 1 },

            new(Run, Idle) { When = IsRunning },
            new(Idle, Run) { When = animator => !IsRunning(animator) || animator.IsTriggered(AnimatorIds.Idle), BlendSeconds = 0.18f },

            .. Gesture(Cheer, Animations.Cheer, Animations.DragonCheer),
            .. Gesture(Sulk, Animations.Sulk, Animations.DragonSulk),
            .. Gesture(Wave, Animations.Wave, Animations.DragonWave),
            .. Gesture(Dance, Animations.Dance),
        ]);

    private static bool IsOnGround(Animator animator) => animator.GetBool(AnimatorIds.OnGround);

    private static bool IsRunning(Animator animator) => animator.GetBool(AnimatorIds.Running);

    /// <summary>A standing character keeps up a gesture for as long as it is asked for.</summary>
    private static Transition[] Gesture(AnimatorState gesture, params int[] animations)
    {
        // The two conditions are exact opposites, so they can't both hold and flicker. Changing
        // from one gesture to another leads through Idle.
        return
        [
            new(gesture, Idle) { When = IsAskedFor, BlendSeconds = 0.2f },
            new(Idle, gesture) { When = animator => !IsAskedFor(animator), BlendSeconds = 0.2f },
        ];

        // Several numbers may ask for one gesture, as Cheer and DragonCheer do. Running cancels
        // the request, which brings the character back to Idle, from where Run can start.
        bool IsAskedFor(Animator animator) => animations.Contains(animator.GetInt(AnimatorIds.Animation)) && !IsRunning(animator);
    }
}
