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

    protected override void OnEnable() => Stage.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Camera == this)
            Stage.Current.Camera = null;
    }
}
