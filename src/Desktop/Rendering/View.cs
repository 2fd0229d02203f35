namespace MainGame.Desktop.Rendering;

/// <summary>A way of looking at the world: a camera's, or the sun's. This is the one place where the left-handed world is mirrored.</summary>
internal readonly record struct View(Vector3 Eye, Quaternion Rotation, Vector2 HalfSlopes, Matrix4x4 ViewProjection)
{
    /// <summary>How far above and below the middle of the shadowed area things still cast and catch shadows.</summary>
    private const float ShadowDepth = 90;

    /// <summary>The farthest that a shadow can fall from what casts it: through the whole depth of the sun's view.</summary>
    public const float ShadowReach = 2 * ShadowDepth;

    public static View Of(Camera camera, Vector2 screenSize) =>
        Perspective(camera.Node.Position, camera.Node.Rotation, camera.HalfSlopes(screenSize), camera.Near, camera.Far);

    public static View Of(Snapshot snapshot) =>
        Perspective(snapshot.Eye, Quaternion.Look(snapshot.Target - snapshot.Eye), new Vector2(Slope(snapshot.FieldOfView)), near: 0.1f, far: 100);

    /// <summary>The sun's view of a ball of the world. It moves in whole texels, so that shadow edges do not crawl.</summary>
    public static View FromSun(Vector3 toSun, Vector3 middle, float radius, float texelWidth)
    {
        var rotation = Quaternion.Look(-toSun, Vector3.Forward);
        var snapped = rotation * (Vector3.Round(rotation.Inverted * middle / texelWidth) * texelWidth);
        var projection = Matrix4x4.CreateScale(1 / radius, 1 / radius, -1 / ShadowDepth);
        return new View(snapped, rotation, Vector2.Zero, Mirrored(snapped, rotation) * projection);
    }

    /// <summary>Whether any of a box is in view, where it stands or anywhere along a sweep from there.</summary>
    public bool Sees(in Bounds bounds, Vector3 sweep = default)
    {
        var rows = Matrix4x4.Transpose(ViewProjection);
        ReadOnlySpan<Vector4> planes = [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.W + rows.Z, rows.W - rows.Z];
        foreach (var plane in planes)
        {
            var inside = Vector4.Dot(plane, new Vector4(bounds.Center, 1)) + Vector3.Abs(plane.AsVector3()).Dot(bounds.Extents);
            if (inside < 0 && inside + plane.AsVector3().Dot(sweep) < 0)
                return false;
        }

        return true;
    }

    private static float Slope(float fieldOfViewDegrees) => MathF.Tan(fieldOfViewDegrees / 2 * Scalar.DegreesToRadians);

    private static View Perspective(Vector3 eye, Quaternion rotation, Vector2 halfSlopes, float near, float far)
    {
        var projection = new Matrix4x4(
            1 / halfSlopes.X, 0, 0, 0,
            0, 1 / halfSlopes.Y, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
        return new View(eye, rotation, halfSlopes, Mirrored(eye, rotation) * projection);
    }

    private static Matrix4x4 Mirrored(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(rotation.Inverted) * Matrix4x4.CreateScale(1, 1, -1);
}
