/*
 * Poses a knock-over from phase 0 to 1; Forward and Backward share Tumble and differ by a sign.
 * The curves for roll, height and squash are keyed to fit one another, so retiming one means
 * retiming the others. Sprawl scales the flailing of head, limbs, wings and tail, and is 0 at both
 * ends so that these start and finish at rest.
 */
using MainGame.Looks.Models;
using static MainGame.Looks.Moves.Posing;

namespace MainGame.Looks.Moves;

/// <summary>Being knocked over: a somersault, a flat landing, and back on both feet.</summary>
internal static class Tumbles
{
    /// <summary>
    /// 445 is a full turn plus 85 degrees, so the body lies almost flat from 0.5 to 0.72. Getting
    /// up unrolls past upright to 352, then settles on 360, which looks the same as 0.
    /// </summary>
    private static readonly Curve RollDegrees = Curve.Linear((0, 0), (0.12f, 130), (0.5f, 445), (0.72f, 445), (0.9f, 352), (1, 360));
    private static readonly Curve Height = Curve.Smooth((0, 0), (0.22f, 0.55f), (0.52f, -0.32f), (0.72f, -0.32f), (0.88f, 0.1f), (1, 0));
    private static readonly Curve Splat = Curve.Smooth((0.46f, 0), (0.55f, -0.3f), (0.68f, 0), (0.86f, 0.12f), (1, 0));
    private static readonly Curve Sprawl = Curve.Smooth((0, 0), (0.12f, 1), (0.75f, 1), (1, 0));

    public static void Forward(Span<BonePose> bones, float phase) => Tumble(bones, phase, direction: 1);

    public static void Backward(Span<BonePose> bones, float phase) => Tumble(bones, phase, direction: -1);

    private static void Tumble(Span<BonePose> bones, float phase, int direction)
    {
        var sprawl = Sprawl.Evaluate(phase);
        bones.Stretch(Splat.Evaluate(phase));
        bones.Rise(Height.Evaluate(phase), Rig.Middle);
        bones.Turn(Rig.Middle, forward: direction * RollDegrees.Evaluate(phase));
        bones.Turn(Rig.Head, forward: -22 * direction * sprawl, tilt: 12 * sprawl * Swing(phase, 3));
        bones.Wings(lift: 25 * sprawl * Swing(phase, 4), fold: -20 * sprawl);
        bones.Wag(phase, times: 3, degrees: 18 * sprawl, lift: direction < 0 ? -70 * sprawl : 0);
        foreach (var side in Rig.Sides)
        {
            var kick = Swing(phase, 4) * side.Sign;
            bones.Arm(side, lift: sprawl * (70 + 20 * kick));
            // The legs kick around a lean of 25 degrees against the roll: between -50 and 0 going
            // forward, 0 and 50 going backward.
            bones.Leg(side, forward: sprawl * (25 * kick - 25 * direction), spread: 26 * sprawl);
        }
    }
}
