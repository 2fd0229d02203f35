namespace MainGame.Engine.Maths;

/// <summary>Builds the matrix that scales, then turns, then moves.</summary>
public static class Placement
{
    public static Matrix4x4 Matrix(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(m.X * scale.X, m.Y * scale.Y, m.Z * scale.Z, new Vector4(position, 1));
    }

    /// <summary>The same from Euler angles in degrees, with no turn and no scaling unless given.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 turn = default, Vector3? scale = null) =>
        Matrix(position, Quaternion.Euler(turn), scale ?? Vector3.One);

    /// <summary>At a bearing on a circle round the y axis, turned so that +z points outward.</summary>
    public static Matrix4x4 OnCircle(float radius, float degrees, float height = 0, float scale = 1) =>
        At(Vector3.OnCircle(radius, degrees, height), Vector3.Up * degrees, new Vector3(scale));
}
