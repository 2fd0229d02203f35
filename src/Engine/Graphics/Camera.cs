namespace MainGame.Engine.Graphics;

/// <summary>The eye of a scene; it looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Stage.Current.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>From top to bottom, in degrees, on a 16:9 screen. A narrower screen sees more height instead of less width.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.3f;
    public float Far { get; init; } = 600;

    /// <summary>How far ahead shadows reach. The nearer, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 56;

    /// <summary>Half the width and half the height of the view, per unit of depth, on a screen of this size.</summary>
    public Vector2 HalfSlopes(Vector2 screenSize)
    {
        var aspect = screenSize.X / screenSize.Y;
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, Canvas.DesignSize.X / Canvas.DesignSize.Y / aspect);
        return new Vector2(slope * aspect, slope);
    }

    /// <summary>Where a point of the world falls on the screen, in pixels from the bottom left, with its depth; nothing near or behind the eye.</summary>
    public (Vector2 Pixel, float Depth)? ToScreen(Vector3 point)
    {
        if (Seen(Node, point, Near) is not var (across, depth))
            return null;
        var screen = Stage.Current.ScreenSize;
        return (screen / 2 * (Vector2.One + across / HalfSlopes(screen)), depth);
    }

    /// <summary>How far across and up an eye sees a point, per unit of its depth, and that depth; nothing nearer than <paramref name="near"/>.</summary>
    public static (Vector2 Across, float Depth)? Seen(Node eye, Vector3 point, float near)
    {
        var to = point - eye.Position;
        var depth = to.Dot(eye.Forward);
        return depth < near ? null : (new Vector2(to.Dot(eye.Right), to.Dot(eye.Up)) / depth, depth);
    }

    protected override void OnEnable() => Stage.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Camera == this)
            Stage.Current.Camera = null;
    }
}
