namespace MainGame.Lobby.Menu;

/// <summary>Looks at the podium, and steps aside to keep it in view beside a panel that covers the right of the screen.</summary>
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
        var viewHeight = 2 * Vector3.Distance(Eye, Target) * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        var sidestep = Vector3.Right * (CoveredAtRight / 2 * viewHeight / Canvas.DesignSize.Y);
        Node.Position = Vector3.Lerp(Node.Position, Eye + sidestep, Scalar.Smoothing(Sharpness, Time.DeltaTime));
    }
}
