namespace MainGame.Engine.Collision;

/// <summary>Lets physics move its node, shaped by the node's collider. Setting the node's pose moves the body.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.5f;
    public float Bounciness { get; init; }
    public bool UseGravity { get; init; } = true;

    /// <summary>The share of its spin that the body loses in a fixed step.</summary>
    public float AngularDamping { get; init; } = 0.005f;

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Collider Collider => field ??= Node.Get<Collider>() ?? throw new InvalidOperationException($"{Node} has no collider.");

    /// <summary>Applies a force for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDeltaTime);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnCreate()
    {
        Collider.Body = this;
        PoseSmoother.On(Node);
    }

    protected override void OnEnable() => App.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => App.Current.Physics.Bodies.Remove(this);
}
