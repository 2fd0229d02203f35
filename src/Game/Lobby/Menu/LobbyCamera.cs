namespace MainGame.Lobby.Menu;

/// <summary>Looks at the podium, and turns aside to keep it in view beside a panel that covers the right of the screen.</summary>
public sealed class LobbyCamera : Component
{
    private const float FieldOfView = 36;
    private const float Sharpness = 9;

    private static readonly Vector3 Eye = new(0, 2.1f, -8.6f);
    private static readonly Vector3 Target = new(0, 1.05f, 0);

    /// <summary>How much of the screen's right side is covered, in canvas units.</summary>
    public float CoveredAtRight { get; set; }

    public static LobbyCamera Build(Node root)
    {
        var node = root.Child("Camera", Eye);
        node.LookAt(Target);
        node.Add(new Camera { FieldOfView = FieldOfView, ShadowDistance = 22 });
        return node.Add(new LobbyCamera());
    }

    protected override void LateUpdate()
    {
        var slope = CoveredAtRight / Canvas.DesignSize.Y * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        var aim = Quaternion.Look(Target - Eye) * Quaternion.Euler(0, MathF.Atan(slope) * Scalar.RadiansToDegrees, 0);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, aim, Scalar.Smoothing(Sharpness, Time.DeltaTime));
    }
}
