/*
 * Poses a creature's bones for one instant of a move, given as a phase from 0 to 1. Each method
 * mixes fixed angles, keyed curves and Swing waves and passes them to the Posing helpers. Turns
 * and rises add to what the bones hold, while stretches and arm reach overwrite it, so the span
 * must start from a rest pose. Idle, Run and Fall use whole numbers of swings, so their waves
 * close at phases 0 and 1; Jump and Land end in another pose than they start in.
 */
using MainGame.Looks.Models;
using static MainGame.Looks.Moves.Posing;

namespace MainGame.Looks.Moves;

/// <summary>Standing, running, jumping and coming down again.</summary>
internal static class Locomotion
{
    private static readonly Curve Glance = Curve.Smooth((0.15f, 0), (0.23f, 1), (0.4f, 1), (0.5f, -0.8f), (0.66f, -0.8f), (0.75f, 0));
    private static readonly Curve JumpStretch = Curve.Smooth((0, -0.15f), (0.14f, 0.26f), (0.55f, -0.04f), (1, 0.06f));
    private static readonly Curve JumpSpread = Curve.Smooth((0, 0), (0.35f, 1), (1, 0.8f));
    /// <summary>
    /// Dips below zero at 0.72 so that the body rebounds: 27% shorter at 0.25, then about 5%
    /// taller, then at rest.
    /// </summary>
    private static readonly Curve LandSquash = Curve.Smooth((0, 0.3f), (0.25f, 1), (0.72f, -0.2f), (1, 0));

    public static void Idle(Span<BonePose> bones, float phase)
    {
        var (breath, glance) = (Swing(phase, 3), Glance.Evaluate(phase));
        bones.Stretch(0.028f * breath, Rig.Torso);
        bones.Turn(Rig.Torso, right: 5 * glance);
        bones.Turn(Rig.Head, 2 * Swing(phase, 3, lag: 0.2f), 17 * glance, 5 * glance);
        bones.Arms(lift: 4 + 5 * Swing(phase, 3, lag: 0.1f));
        bones.Wings(lift: 6 * breath, fold: 8 * Swing(phase, 3, lag: 0.2f));
        bones.Wag(phase, times: 2, degrees: 13);
    }

    /// <summary>Two steps, the right foot's first.</summary>
    public static void Run(Span<BonePose> bones, float phase)
    {
        // The quarter lag makes the bounce lowest at phases 0 and 0.5, as the legs pass, and
        // highest at full stride. The rise below therefore runs from 0 to 0.12 and never sinks
        // under the rest height.
        var (stride, bounce) = (Swing(phase), Swing(phase, 2, lag: 0.25f));
        bones.Rise(0.06f + 0.06f * bounce);
        bones.Stretch(0.05f * bounce);
        bones.Turn(Rig.Middle, forward: 11, tilt: 4 * Swing(phase, lag: 0.25f));
        bones.Turn(Rig.Torso, forward: 4, right: 10 * stride);
        bones.Turn(Rig.Head, -11 + 3 * Swing(phase, 2, lag: 0.4f), -7 * stride, -3 * Swing(phase, lag: 0.35f));
        bones.Turn(Rig.Crest, forward: -16 + 12 * Swing(phase, 2, lag: 0.5f));
        bones.Wings(lift: 6 + 16 * Swing(phase, 2, lag: 0.45f), fold: 10);
        bones.Wag(phase, times: 1, degrees: -19, lift: -4);
        foreach (var side in Rig.Sides)
        {
            // This wave runs a quarter ahead of the stride, so it is positive just while this
            // side's leg swings forward. Max cuts off the other half, and the foot isn't raised on
            // its way back.
            var comingForward = MathF.Max(side.Sign * Swing(phase, lag: -0.25f), 0);
            bones.Leg(side, forward: 6 + 60 * stride * side.Sign, raise: 0.1f * comingForward);
            bones.Arm(side, lift: 24, forward: -55 * stride * side.Sign);
        }
    }

    public static void Jump(Span<BonePose> bones, float phase)
    {
        // Spread is still 0.8 at phase 1, so the jump ends with the legs 44 degrees fore and aft.
        var spread = JumpSpread.Evaluate(phase);
        bones.Stretch(JumpStretch.Evaluate(phase));
        bones.Turn(Rig.Middle, forward: float.Lerp(-6, 12, phase));
        bones.Turn(Rig.Head, forward: -10 * spread);
        bones.Turn(Rig.Crest, forward: -25 * (1 - phase));
        bones.Turn(Rig.Tail, forward: float.Lerp(-30, 15, phase));
        bones.Arms(lift: 78 * spread);
        bones.Wings(lift: 32 * Swing(phase, 2, lag: 0.5f), fold: -14 * spread);
        bones.Leg(Rig.Right, forward: 55 * spread, spread: 10 * spread, raise: 0.05f * spread);
        bones.Leg(Rig.Left, forward: -55 * spread, spread: 10 * spread);
    }

    public static void Fall(Span<BonePose> bones, float phase)
    {
        bones.Stretch(0.07f);
        bones.Turn(Rig.Middle, forward: 8, tilt: 3 * Swing(phase));
        bones.Turn(Rig.Head, forward: 6);
        bones.Wings(lift: 18 + 24 * Swing(phase, 2), fold: -12);
        bones.Wag(phase, times: 1, degrees: 10, lift: 24);
        foreach (var side in Rig.Sides)
        {
            // The lift stays between 42 and 90 degrees, and 90 is where Arm's reach tops out. The
            // sign in the lag keeps the two arms from flapping in step.
            bones.Arm(side, lift: 66 + 24 * Swing(phase, 2, lag: 0.1f * side.Sign));
            bones.Leg(side, forward: 35 * Swing(phase) * side.Sign, spread: 16);
        }
    }

    public static void Land(Span<BonePose> bones, float phase)
    {
        var squash = LandSquash.Evaluate(phase);
        bones.Stretch(-0.27f * squash);
        bones.Turn(Rig.Head, forward: 10 * squash);
        bones.Turn(Rig.Crest, forward: 25 * squash);
        bones.Arms(lift: 45 * squash);
        bones.Wings(lift: -20 * squash);
    }
}
