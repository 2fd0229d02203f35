namespace MainGame.Playtest.Benchmarks;

/// <summary>The plainest controller there can be: it walks where it is steered and falls when it must.</summary>
public class Walker(CharacterMotor motor) : IMotorController
{
    private const float Gravity = 30;

    /// <summary>The wanted velocity at a position.</summary>
    public Func<Vector3, Vector3> Steer { get; set; } = _ => Vector3.Zero;

    protected CharacterMotor Motor => motor;

    public virtual void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    public virtual void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        var wanted = Steer(motor.TransientPosition);
        velocity = motor.GroundingStatus.IsStableOnGround
            ? motor.GetDirectionTangentToSurface(wanted, motor.GroundingStatus.GroundNormal) * wanted.Length()
            : velocity - motor.CharacterUp * Gravity * deltaTime;
    }
}
