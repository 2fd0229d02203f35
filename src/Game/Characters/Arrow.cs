/*
 * Holds a marker at a height read once at the start, bobs it if asked and keeps it turned toward
 * the main camera.
 */
namespace MainGame.Characters;

/// <summary>The marker that bobs over the player.</summary>
public sealed class Arrow : Component
{
    private const float BobHeight = 0.2f;
    private const float BobSpeed = 0.45f;

    private float height;

    public bool isPingPong { get; init; } = true;

    protected override void Start() => height = PlayerDataManager.Instance.showName ? 1.5f : 1;

    protected override void LateUpdate()
    {
        // Rises from height to height + 0.2 and back in 0.4 / 0.45, about 0.9 seconds.
        if (isPingPong)
            Node.LocalPosition = Vector3.Up * (height + Scalar.PingPong(BobSpeed * Time.Now, BobHeight));
        Node.Rotation = Quaternion.Look(Camera.Main.Node.Position - Node.Position, Camera.Main.Node.Up);
    }
}
