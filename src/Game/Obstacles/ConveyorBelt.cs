namespace MainGame.Obstacles;

/// <summary>A belt of slats that run along its forward axis. Its first child is at the belt's end, and its last at the start.</summary>
public sealed class ConveyorBelt : Component
{
    public float sizeOfElement { get; init; } = 0.5f;
    public float speedMove { get; init; } = 5;
    public float destroyLocalPosZ { get; private set; }
    public float destroyLocalPosY { get; private set; }
    public float respawnLocalPosZ { get; private set; }

    protected override void OnCreate()
    {
        var conveyorBelts = Node.GetAllBelow<ConveyorBeltElement>();
        var (first, last) = (conveyorBelts[0].Node.LocalPosition, conveyorBelts[^1].Node.LocalPosition);
        (destroyLocalPosZ, destroyLocalPosY, respawnLocalPosZ) = (first.Z, first.Y - sizeOfElement, last.Z);
    }
}

/// <summary>One slat: it travels to the end of its belt, sinks, and comes up again at the start.</summary>
public sealed class ConveyorBeltElement(ConveyorBelt conveyorBelt) : Component, IMoverController
{
    private float originLocalY;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        var local = Node.LocalPosition;
        var atEnd = local.Z >= conveyorBelt.destroyLocalPosZ;
        var sinking = atEnd && local.Y > conveyorBelt.destroyLocalPosY;
        if (atEnd && !sinking)
            Node.LocalPosition = new Vector3(local.X, originLocalY, conveyorBelt.respawnLocalPosZ);
        (goalPosition, goalRotation) = (Node.Position + (sinking ? -Node.Up : Node.Forward) * conveyorBelt.speedMove * deltaTime, Node.Rotation);
    }

    protected override void Start()
    {
        originLocalY = Node.LocalPosition.Y;
        Node.Add(new Mover { Controller = this });
    }
}
