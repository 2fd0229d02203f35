namespace MainGame.Obstacles;

/// <summary>A platform that tips about its forward axis toward its riders, and comes level again when they have gone.</summary>
public sealed class SeeSaw(float maxRotationAnlge) : Component, IMoverController
{
    private const float MostDegreesPerSecond = 6.2f;
    private const float RestSeconds = 1;
    private const float LevelWithin = 0.1f;

    private readonly List<Node> riders = [];
    private Bounds area;
    private float noContactTime;

    /// <summary>In degrees; positive raises the right side.</summary>
    public float Tilt => Node.Rotation.EulerAngles.Z is var angle && angle > 180 ? angle - 360 : angle;

    public void OnCharacterEnter(Node rider) => riders.Add(rider);

    public void OnCharacterLeave(Node rider) => riders.Remove(rider);

    /// <summary>Each rider counts from -1 at the left edge to 1 at the right.</summary>
    public float CalculateForce()
    {
        var force = 0f;
        foreach (var rider in riders)
            force += (rider.Position.X - area.Center.X) / area.Extents.X;
        return force;
    }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        noContactTime = riders.Count > 0 ? 0 : noContactTime + deltaTime;
        var degrees = riders.Count > 0 ? TurnUnderRiders(deltaTime) : TurnWhenEmpty(deltaTime);
        (goalPosition, goalRotation) = (Node.Position, Quaternion.AngleAxis(degrees, Node.Forward) * Node.Rotation);
    }

    protected override void Start()
    {
        Node.Add(new Mover { Controller = this });
        area = Node.Get<Collider>()!.Bounds;
    }

    private float TurnUnderRiders(float deltaTime)
    {
        // A small crowd is held five degrees flatter than one rider or a throng, and eased back if it finds the platform steeper.
        var smallCrowd = riders.Count is >= 2 and <= 7;
        if (smallCrowd && MathF.Abs(Tilt) > maxRotationAnlge - 4)
            return TowardLevel(deltaTime);
        var turn = Math.Clamp(-CalculateForce(), -1, 1) * MostDegreesPerSecond * deltaTime;
        return MathF.Abs(Tilt + turn) < maxRotationAnlge + (smallCrowd ? -5 : LevelWithin) ? turn : 0;
    }

    private float TurnWhenEmpty(float deltaTime) => noContactTime > RestSeconds && Tilt is < -1 or > LevelWithin ? TowardLevel(deltaTime) : 0;

    private float TowardLevel(float deltaTime) => -MathF.Sign(Tilt) * MostDegreesPerSecond / 2 * deltaTime;
}
