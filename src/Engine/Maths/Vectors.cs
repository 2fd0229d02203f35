namespace MainGame.Engine.Maths;

/// <summary>Directions and vector operations of a left-handed world: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>A point on a circle round the y axis, at a bearing: 0 degrees is toward +z and 90 toward +x.</summary>
        public static Vector3 OnCircle(float radius, float degrees, float height = 0) => Quaternion.Euler(0, degrees, 0) * new Vector3(0, height, radius);
    }

    extension(Vector3 v)
    {
        /// <summary>The unit vector, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > ShortestDirection and var length ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular => Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < 1e-10f;

        public float Dot(Vector3 other) => Vector3.Dot(v, other);

        public Vector3 Cross(Vector3 other) => Vector3.Cross(v, other);

        public Vector3 Along(Vector3 unitAxis) => unitAxis * Vector3.Dot(v, unitAxis);

        public Vector3 OnPlane(Vector3 unitNormal) => v - v.Along(unitNormal);

        public Vector3 ClampedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        public float DegreesTo(Vector3 other) => MathF.Acos(Math.Clamp(v.Normalized.Dot(other.Normalized), -1, 1)) * Scalar.RadiansToDegrees;

        /// <summary>Turns toward another vector along the arc between them, blending the length as well.</summary>
        public Vector3 SlerpedTo(Vector3 target, float t)
        {
            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(v, target), t);
            return turn * v.Normalized * float.Lerp(v.Length(), target.Length(), t);
        }
    }
}
