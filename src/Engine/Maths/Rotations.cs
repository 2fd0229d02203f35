/*
 * Adds degree-based building and reading of rotations to Quaternion. Look builds one from three
 * axes and falls back on FromTo when the up direction gives no sideways axis; FromTo in turn uses
 * AngleAxis for opposite directions.
 */
namespace MainGame.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>The rotation that faces <paramref name="forward"/> with its top as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = up.Cross(z).Normalized;
            // Facing straight along the up vector leaves the roll open, so the shortest turn from
            // forward settles it.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = z.Cross(x);
            // The rows are the turned x, y and z axes, because System.Numerics multiplies row
            // vectors from the left.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = a.Dot(b);
            // The cross product and 1 + cosine are in the proportion of the half angle's sine and
            // cosine: at 90 degrees both are 1, which normalises to 0.707 each. For opposite
            // directions both vanish, so a half turn needs an axis picked at a right angle, from
            // up where possible.
            return cosine < -0.999999f
                ? Quaternion.AngleAxis(180, Vector3.Up.OnPlane(a).Normalized is var axis && axis != Vector3.Zero ? axis : a.Perpendicular)
                : Quaternion.Normalize(new Quaternion(a.Cross(b), 1 + cosine));
        }
    }

    extension(Quaternion q)
    {
        // The conjugate undoes a rotation only while the quaternion has unit length.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // Rounding can push the sine just past 1, where Asin would give NaN. Asin also
                // keeps x within 90 degrees of level, so Euler(100, 0, 0) reads back as (80, 180,
                // 180), the same rotation.
                var x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
                var y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
                var z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
                return new Vector3(Degrees(x), Degrees(y), Degrees(z));
            }
        }
    }

    /// <summary>
    /// Wraps negative angles: -30 becomes 330.
    /// </summary>
    private static float Degrees(float radians) => Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
