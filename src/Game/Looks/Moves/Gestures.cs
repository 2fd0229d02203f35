/*
 * Poses the bones for the four looping gestures of CharacterGraph. Each method works out
 * everything from the phase, the position within the loop, and keeps nothing between calls, so any
 * phase can be posed by itself. Curves shape the moments that happen once or unevenly, and Swing
 * supplies the steady rocking, with its second argument setting how often it repeats in a loop.
 */
using MainGame.Looks.Models;
using static MainGame.Looks.Moves.Posing;

namespace MainGame.Looks.Moves;

/// <summary>What a standing character does to show how it feels.</summary>
internal static class Gestures
{
    /// <summary>
    /// Starts and ends on the same squash, because Cheer runs through it twice per loop and would
    /// jerk between hops otherwise.
    /// </summary>
    private static readonly Curve HopStretch = Curve.Smooth((0, -0.18f), (0.28f, 0.14f), (0.55f, 0), (0.82f, 0.08f), (1, -0.18f));
    private static readonly Curve Sigh = Curve.Smooth((0, 0), (0.3f, 1), (0.45f, -0.4f), (1, 0));
    private static readonly Curve Greeting = Curve.Smooth((0, 0), (0.1f, 1), (0.55f, 1), (0.68f, 0));
    /// <summary>
    /// Ends on a full 360 degrees, which faces the same way as 0, so the loop restarts without a
    /// jump.
    /// </summary>
    private static readonly Curve Twirl = Curve.Smooth((0.72f, 0), (1, 360));

    /// <summary>Two hops with the arms in the air, leaning one way and then the other.</summary>
    public static void Cheer(Span<BonePose> bones, float phase)
    {
        var hop = Scalar.Repeat(phase * 2, 1);
        // The hop leaves the ground at 0.14 and lands at 0.88. The next line is a parabola over
        // that stretch, 0 at both ends and 1 midway: a phase of 0.25 gives hop 0.5, flight 0.49
        // and a height of almost 1.
        var flight = Scalar.InverseLerp(0.14f, 0.88f, hop);
        var height = 4 * flight * (1 - flight);
        bones.Rise(0.38f * height);
        bones.Stretch(HopStretch.Evaluate(hop));
        bones.Turn(Rig.Middle, tilt: 9 * Swing(phase) * height);
        bones.Turn(Rig.Head, forward: -12 * height, tilt: 7 * Swing(phase));
        bones.Arms(lift: 45 + 42 * height);
        bones.Wings(lift: 10 + 25 * Swing(phase, 4), fold: -15);
        bones.Wag(phase, times: 4, degrees: 20, lift: 10);
        foreach (var side in Rig.Sides)
            bones.Leg(side, forward: 12 * height, spread: 30 * height);
    }

    /// <summary>Hangs its head, sighs and scuffs a foot.</summary>
    public static void Sulk(Span<BonePose> bones, float phase)
    {
        // At 1 the breath lifts the head from 24 to 15 degrees forward; at -0.4 it sinks to 27.6,
        // lower than at rest.
        var sigh = Sigh.Evaluate(phase);
        bones.Stretch(-0.07f + 0.05f * sigh, Rig.Torso);
        bones.Turn(Rig.Torso, forward: 13 - 5 * sigh, right: 5 * Swing(phase));
        bones.Turn(Rig.Head, forward: 24 - 9 * sigh, right: 13 * Swing(phase, 2));
        bones.Turn(Rig.Crest, forward: 42);
        bones.Arms(lift: -12 + 6 * sigh, forward: 16);
        bones.Wings(lift: -38 + 10 * sigh, fold: 18);
        bones.Wag(phase, times: 1, degrees: 6, lift: -24);
        // Only the positive half of the swing counts, so the foot slides out and back and then
        // rests.
        bones.Leg(Rig.Right, forward: 18 * MathF.Max(Swing(phase, 2), 0));
    }

    /// <summary>Waves, then stands at ease for a moment.</summary>
    public static void Wave(Span<BonePose> bones, float phase)
    {
        var (greeting, breath) = (Greeting.Evaluate(phase), Swing(phase, 2));
        bones.Stretch(0.028f * breath + 0.03f * greeting, Rig.Torso);
        bones.Turn(Rig.Torso, tilt: 7 * greeting);
        bones.Turn(Rig.Head, forward: -3 * greeting, tilt: (8 + 2 * Swing(phase, 8)) * greeting);
        // With greeting at 1, a Swing of 1 lifts the arm 98 degrees and one of -1 lifts it 54.
        // Multiplying by greeting brings it down to 0 for the rest of the loop.
        bones.Arm(Rig.Right, lift: greeting * (76 + 22 * Swing(phase, 8)));
        bones.Arm(Rig.Left, lift: 5 + 5 * breath);
        bones.Wings(lift: 8 * breath, fold: -10 * greeting);
        bones.Wag(phase, times: 4, degrees: 15);
    }

    /// <summary>Rocks from foot to foot, and ends on a twirl.</summary>
    public static void Dance(Span<BonePose> bones, float phase)
    {
        var rock = Swing(phase, 2);
        bones.Rise(0.09f * MathF.Abs(rock));
        bones.Stretch(0.07f * Swing(phase, 4, lag: 0.25f));
        bones.Turn(Rig.Root, right: Twirl.Evaluate(phase));
        bones.Turn(Rig.Middle, right: 14 * rock, tilt: 11 * rock);
        bones.Turn(Rig.Head, forward: 6 * Swing(phase, 4), tilt: -12 * Swing(phase, 2, lag: 0.1f));
        bones.Wings(lift: 22 * Swing(phase, 4));
        bones.Wag(phase, times: 2, degrees: 28, lift: 8);
        foreach (var side in Rig.Sides)
        {
            // Opposite for the two sides: a rock of 0.5 lifts the right arm 66 degrees and the
            // left 24. Max then lets only the right leg rise while the left stays planted.
            var beat = rock * side.Sign;
            bones.Arm(side, lift: 45 + 42 * beat, forward: 10);
            bones.Leg(side, forward: 25 * MathF.Max(beat, 0), spread: 18 * MathF.Max(beat, 0));
        }
    }
}
