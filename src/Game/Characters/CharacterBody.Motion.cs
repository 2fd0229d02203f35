namespace MainGame.Characters;

// Running, turning, flying and jumping.
public abstract partial class CharacterBody
{
    private const float CourseAirSpeed = 11;
    private const float CourseAirAcceleration = 30;
    private const float CourseJumpSpeed = 11;

    private bool _jumpRequested;
    private bool _jumpedThisFrame;
    private float _timeSinceJumpRequested = float.PositiveInfinity;
    private float _timeSinceLastAbleToJump;
    private Vector3 _internalVelocityAdd;

    public float MaxStableMoveSpeed { get; init; } = 10;
    public float StableMovementSharpness { get; init; } = 15;
    public float OrientationSharpness { get; init; } = 10;
    public float MaxAirMoveSpeed { get; init; } = 100;
    public float AirAccelerationSpeed { get; init; } = 15;
    public float Drag { get; init; } = 0.1f;
    public bool AllowJumpingWhenSliding { get; init; }
    public float JumpUpSpeed { get; init; } = 10;
    public float JumpScalableForwardSpeed { get; init; } = 10;

    /// <summary>How long a jump request survives while the character cannot jump.</summary>
    public float JumpPreGroundingGraceTime { get; init; }

    /// <summary>How long after leaving the ground a jump still works.</summary>
    public float JumpPostGroundingGraceTime { get; init; }

    /// <summary>Keeps the character upright even when it looks up or down at its target.</summary>
    public bool OrientTowardsGravity { get; init; }

    public Vector3 Gravity { get; set; } = new(0, -30, 0);
    public float simulatedCharacterMass { get; init; } = 0.015f;

    /// <summary>
    /// The character template, the same for bots and player. A running jump rises 2 units and carries about 7.8, and every course is
    /// cut to that; characters stay upright toward gravity, which bots need, since they steer with 3D look vectors.
    /// </summary>
    protected CharacterBody() =>
        (MaxAirMoveSpeed, AirAccelerationSpeed, JumpUpSpeed, JumpScalableForwardSpeed, OrientTowardsGravity) =
        (CourseAirSpeed, CourseAirAcceleration, CourseJumpSpeed, 0, true);

    /// <summary>Raised on the step on which the character leaves the ground in a jump.</summary>
    public event Action? TookOff;

    /// <summary>A jump asked for now would happen.</summary>
    public bool CanJump => !_jumpConsumed && (IsOnJumpableGround || _timeSinceLastAbleToJump <= JumpPostGroundingGraceTime);

    protected Vector3 _moveInputVector { get; set; }
    protected Vector3 _lookInputVector { get; set; }
    protected bool _jumpConsumed { get; set; }

    /// <summary>Makes the next step start from rest.</summary>
    protected bool recentlyRespawn { get; set; }

    protected abstract bool MayTurn { get; }

    private bool IsOnJumpableGround => AllowJumpingWhenSliding ? Motor.GroundingStatus.FoundAnyGround : Motor.GroundingStatus.IsStableOnGround;

    /// <summary>Queues a knock for the next step.</summary>
    public void AddVelocity(Vector3 velocity)
    {
        if (CurrentCharacterState == CharacterState.Default)
            _internalVelocityAdd += velocity;
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        if (CurrentCharacterState != CharacterState.Default)
            return;
        if (MayTurn && _lookInputVector != Vector3.Zero && OrientationSharpness > 0)
        {
            var facing = Motor.CharacterForward.SlerpedTo(_lookInputVector, Scalar.Smoothing(OrientationSharpness, deltaTime));
            rotation = Quaternion.Look(facing, Motor.CharacterUp);
        }

        if (OrientTowardsGravity) // Also in the air, where gravity may turn, as it does round a planet.
            rotation = Quaternion.FromTo(rotation * Vector3.Up, -Gravity) * rotation;
    }

    public virtual void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (CurrentCharacterState != CharacterState.Default)
            return;
        velocity = Motor.GroundingStatus.IsStableOnGround ? Run(velocity, deltaTime) : Fly(velocity, deltaTime);
        _timeSinceJumpRequested += deltaTime;
        _jumpedThisFrame = _jumpRequested && CanJump;
        if (_jumpedThisFrame)
            velocity = Jump(velocity);
        velocity = recentlyRespawn ? Vector3.Zero : velocity + _internalVelocityAdd;
        (_internalVelocityAdd, recentlyRespawn) = (Vector3.Zero, false);
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        if (CurrentCharacterState != CharacterState.Default)
            return;
        if (_timeSinceJumpRequested > JumpPreGroundingGraceTime)
            _jumpRequested = false;
        if (IsOnJumpableGround && !_jumpedThisFrame)
            _jumpConsumed = false;
        _timeSinceLastAbleToJump = IsOnJumpableGround ? 0 : _timeSinceLastAbleToJump + deltaTime;
    }

    /// <summary>Asks for a jump: the next step takes it if it can, and a request that it cannot take waits out the grace before a landing.</summary>
    protected void RequestJump() => (_timeSinceJumpRequested, _jumpRequested) = (0, true);

    protected void ShowRunning(bool running)
    {
        thisAnimator.SetBool(AnimatorIds.Running, running);
        if (!running)
            thisAnimator.SetTrigger(AnimatorIds.Idle);
    }

    private Vector3 Run(Vector3 velocity, float deltaTime)
    {
        var ground = Motor.GroundingStatus;
        var normal = !ground.SnappingPrevented ? ground.GroundNormal
            : velocity.Dot(Motor.TransientPosition - ground.GroundPoint) >= 0 ? ground.OuterGroundNormal
            : ground.InnerGroundNormal;
        var current = Motor.GetDirectionTangentToSurface(velocity, normal) * velocity.Length();
        var target = Motor.GetDirectionTangentToSurface(_moveInputVector, normal) * _moveInputVector.Length() * MaxStableMoveSpeed;
        ShowRunning(target != Vector3.Zero);
        return Vector3.Lerp(current, target, Scalar.Smoothing(StableMovementSharpness, deltaTime));
    }

    private Vector3 Fly(Vector3 velocity, float deltaTime)
    {
        var up = Motor.CharacterUp;
        if (_moveInputVector != Vector3.Zero)
        {
            var added = _moveInputVector * AirAccelerationSpeed * deltaTime;
            if (Motor.GroundingStatus.FoundAnyGround) // Steering in the air must not climb a slope that is too steep to walk.
                added = added.OnPlane(Motor.GroundingStatus.GroundNormal.OnPlane(up).Normalized);
            var steered = (velocity + added).OnPlane(up);
            if (steered.Length() <= MaxAirMoveSpeed || steered.Dot(_moveInputVector) < 0)
                velocity = velocity.Along(up) + steered.ClampedTo(MaxAirMoveSpeed);
        }

        return (velocity + Gravity * deltaTime) / (1 + Drag * deltaTime);
    }

    private Vector3 Jump(Vector3 velocity)
    {
        var direction = Motor.GroundingStatus is { FoundAnyGround: true, IsStableOnGround: false } slope ? slope.GroundNormal : Motor.CharacterUp;
        Motor.ForceUnground();
        (_jumpRequested, _jumpConsumed) = (false, true);
        thisAnimator.SetTrigger(AnimatorIds.Jump);
        TookOff?.Invoke();
        return velocity.OnPlane(Motor.CharacterUp) + direction * JumpUpSpeed + _moveInputVector * JumpScalableForwardSpeed;
    }
}
