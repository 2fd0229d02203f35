namespace MainGame.Engine.Motors;

/// <summary>Moves a capsule that stands on its node's origin: over ground, up steps, along walls and with platforms.</summary>
public sealed partial class CharacterMotor : Component
{
    /// <summary>The room kept between the capsule and everything else; with none, seams between boxes would catch.</summary>
    internal const float Skin = 0.02f;

    private readonly Surroundings surroundings;
    private readonly List<Collider> touched = new(capacity: 16);
    private PoseSmoother? smoother;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 velocity;
    private float ungroundedSeconds;

    public CharacterMotor(float radius = 0.5f, float height = 1.6f)
    {
        (Radius, Height) = (radius, height);
        surroundings = new Surroundings(this);
        Collider = new CapsuleCollider(radius, height) { Center = Vector3.Up * CapsuleYOffset, Motor = this };
    }

    /// <summary>The motor does not step without one.</summary>
    public IMotorController? Controller { get; set; }

    public Collider Collider { get; }
    public float Radius { get; }
    public float Height { get; }
    public float CapsuleYOffset => Height / 2;
    public float MaxStableSlopeDegrees { get; init; } = 55;
    public float MaxStepHeight { get; init; } = 0.4f;

    /// <summary>How heavy the character is to a rigid body that it runs into.</summary>
    public float SimulatedMass { get; set; } = 1;

    public GroundStatus GroundingStatus { get; private set; }
    public bool WasStableOnGround { get; private set; }

    /// <summary>The character's own velocity, without that of what it rides.</summary>
    public Vector3 Velocity => velocity;

    /// <summary>Where the character is in the simulation, also in the middle of a step.</summary>
    public Vector3 TransientPosition => position;

    /// <summary>Where the character was when the latest step began.</summary>
    public Vector3 InitialSimulationPosition { get; private set; }

    public Vector3 CharacterUp { get; private set; } = Vector3.Up;
    public Vector3 CharacterForward => rotation * Vector3.Forward;

    private Capsule Shape => new(position + CharacterUp * Radius, position + CharacterUp * (Height - Radius), Radius);

    /// <summary>Puts the character somewhere else: at once, or seen to travel there within one step.</summary>
    public void SetPosition(Vector3 newPosition, bool interpolate = false)
    {
        Node.Position = InitialSimulationPosition = position = newPosition;
        (ride, rideVelocity) = (null, Vector3.Zero);
        if (!interpolate)
            smoother?.Teleported();
    }

    public void SetRotation(Quaternion newRotation, bool interpolate = false)
    {
        Turn(Node.Rotation = newRotation);
        if (!interpolate)
            smoother?.Teleported();
    }

    /// <summary>Lets go of the ground for a while, so that a jump or a knock is not pulled back down.</summary>
    public void ForceUnground(float seconds = 0.1f) => ungroundedSeconds = seconds;

    /// <summary>The unit direction along a surface that keeps the heading of <paramref name="direction"/>.</summary>
    public Vector3 GetDirectionTangentToSurface(Vector3 direction, Vector3 surfaceNormal) =>
        surfaceNormal.Cross(direction.Cross(CharacterUp)).Normalized;

    internal void Step(float deltaTime)
    {
        if (Controller is not { } controller)
            return;
        TakePoseFromNode();
        controller.BeforeCharacterUpdate(deltaTime);
        if (!IsRunning)
            return;

        touched.Clear();
        surroundings.Gather(Shape.Bounds.Grown(MaxStepHeight + 3 * Skin + velocity.Length() * deltaTime));
        RideAlong(deltaTime);
        PushOutOfOverlaps();
        FindGround(controller, deltaTime);
        controller.PostGroundingUpdate(deltaTime);

        controller.UpdateRotation(ref rotation, deltaTime);
        Turn(rotation);
        controller.UpdateVelocity(ref velocity, deltaTime);
        Move(controller, velocity * deltaTime);

        (Node.Position, Node.Rotation) = (position, rotation);
        HoldOnToGround();
        ReportTouches(controller);
        controller.AfterCharacterUpdate(deltaTime);
    }

    protected override void OnCreate()
    {
        Node.Add(Collider);
        smoother = PoseSmoother.On(Node);
    }

    protected override void OnEnable()
    {
        TakePoseFromNode();
        App.Current.Motors.Characters.Add(this);
    }

    protected override void OnDisable() => App.Current.Motors.Characters.Remove(this);

    private void TakePoseFromNode()
    {
        InitialSimulationPosition = position = Node.Position;
        Turn(Node.Rotation);
    }

    private void Turn(Quaternion newRotation)
    {
        rotation = Quaternion.Normalize(newRotation);
        CharacterUp = rotation * Vector3.Up;
    }

    private void ReportTouches(IMotorController controller)
    {
        for (var i = surroundings.Near.Count - 1; i >= 0; i--)
        {
            var collider = surroundings.Near[i];
            if (IsWithin(collider, 2 * Skin, out _) && !touched.Contains(collider) && surroundings.Accepts(collider))
                touched.Add(collider);
        }

        foreach (var collider in touched)
            controller.OnDiscreteCollisionDetected(collider);
    }

    private bool IsWithin(Collider collider, float distance, out Hit gap)
    {
        var shape = Shape;
        gap = default;
        return collider.IsRunning && collider.Bounds.Intersects(shape.Bounds.Grown(distance))
            && (gap = collider.GapTo(shape)).Distance < distance;
    }
}
