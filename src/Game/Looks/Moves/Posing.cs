using MainGame.Looks.Models;

namespace MainGame.Looks.Moves;

/// <summary>The words in which moves are written. Angles are in degrees, and both sides take the same numbers for the same look.</summary>
internal static class Posing
{
    /// <summary>A sine wave that repeats so many times in a move, and may trail behind by a share of one repeat.</summary>
    public static float Swing(float phase, float times = 1, float lag = 0) => MathF.Sin(MathF.Tau * (phase * times - lag));

    extension(Span<BonePose> bones)
    {
        /// <summary>Taller and thinner by a share or, below zero, squashed.</summary>
        public void Stretch(float share, int bone = Rig.Root)
        {
            var width = 1 / MathF.Sqrt(1 + share);
            bones[bone].Scale = new Vector3(width, 1 + share, width);
        }

        public void Rise(float height, int bone = Rig.Root) => bones[bone].Offset += Vector3.Up * height;

        public void Turn(int bone, float forward = 0, float right = 0, float tilt = 0) =>
            bones[bone].Turn += new Vector3(forward, right, tilt);

        /// <summary>A lifted arm also reaches outward, since it is too short to get round the head otherwise.</summary>
        public void Arm(Side side, float lift, float forward = 0)
        {
            bones.Turn(side.Arm, -forward, tilt: lift * side.Sign);
            var reach = Scalar.Clamp01(lift / 90);
            bones[side.Arm].Offset = side.At(0.09f, 0, 0.07f) * reach;
            bones[side.Arm].Scale = new Vector3(1 + 0.25f * reach);
        }

        public void Leg(Side side, float forward, float spread = 0, float raise = 0)
        {
            bones.Turn(side.Leg, -forward, tilt: spread * side.Sign);
            bones.Rise(raise, side.Leg);
        }

        public void Arms(float lift, float forward = 0)
        {
            foreach (var side in Rig.Sides)
                bones.Arm(side, lift, forward);
        }

        public void Wings(float lift, float fold = 0)
        {
            foreach (var side in Rig.Sides)
                bones.Turn(side.Wing, right: fold * side.Sign, tilt: lift * side.Sign);
        }

        /// <summary>Wags the tail, its tip and the crest trailing behind.</summary>
        public void Wag(float phase, float times, float degrees, float lift = 0)
        {
            bones.Turn(Rig.Tail, lift, degrees * Swing(phase, times));
            bones.Turn(Rig.TailTip, lift / 2, degrees * 1.3f * Swing(phase, times, lag: 0.18f));
            bones.Turn(Rig.Crest, tilt: degrees * 0.6f * Swing(phase, times, lag: 0.25f));
        }
    }
}
