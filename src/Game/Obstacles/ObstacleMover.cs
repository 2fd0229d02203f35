namespace MainGame.Obstacles;

/// <summary>A row of blocks: it rises along its forward axis, swings round to face -z at the top, and sweeps on until it is switched off.</summary>
public sealed class ObstacleMover(ObstacleManager manager) : Component, IMoverController
{
    /// <summary>How far above the turning height a row runs.</summary>
    public const float RiseWhileTurning = 1.5f;

    /// <summary>Where a row's way ends.</summary>
    public const float EndZ = -20;

    private static readonly Quaternion Sweeping = Quaternion.Euler(0, 180, 0);

    private Vector3 originPos;
    private Quaternion originRot;
    private float t;

    public float moveSpeed { get; private set; }

    /// <summary>How far the row has come since it was launched.</summary>
    public float Travelled { get; private set; }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        Travelled += moveSpeed * deltaTime;
        goalPosition = Node.Position + Node.Forward * moveSpeed * deltaTime;
        goalPosition.Y = MathF.Min(goalPosition.Y, manager.height + RiseWhileTurning);
        if (goalPosition.Y >= manager.height)
            t = MathF.Min(t + deltaTime * manager.rotateSpeed, 1);
        goalRotation = Quaternion.Slerp(Node.Rotation, Sweeping, t);
    }

    protected override void OnCreate()
    {
        (originPos, originRot) = (Node.Position, Node.Rotation);
        Node.Add(new Mover { Controller = this });
    }

    protected override void OnEnable()
    {
        (Node.Position, Node.Rotation) = (originPos, originRot);
        (moveSpeed, Travelled, t) = (manager.MovementSpd, 0, 0);
    }

    protected override void Update()
    {
        if (Node.Position.Z < EndZ)
            Node.Active = false;
    }
}
