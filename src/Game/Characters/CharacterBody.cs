/*
 * Ties a character to its motor and handles what the motor reports about ground and collisions.
 * EnsureSetter, which Start calls, makes this object the motor's controller. The fall check runs
 * before each step's movement; a ground hit records the checkpoint, and contact with a bouncing
 * obstacle queues a knock that UpdateVelocity adds on the next step. The see-saw underfoot is held
 * until the character leaves stable ground or is disabled.
 */
namespace MainGame.Characters;

/// <summary>The body that bots and the player share: one motion model, one jump, one way of being knocked about.</summary>
public abstract partial class CharacterBody : Component, ICharacterController
{
    private const float BounceSeconds = 0.3f;
    private const float KnockBackSpeed = 10;
    private const float KnockBackLift = 2;

    /// <summary>
    /// Negative infinity keeps isBouncing false until the first knock, whatever the clock reads.
    /// </summary>
    private float bouncingUntil = float.NegativeInfinity;
    private SeeSaw? currentStanding;

    public CharacterMotor Motor { get; } = new();
    public int index { get; private set; }
    public CharacterState CurrentCharacterState { get; private set; }
    public List<Collider> IgnoredColliders { get; } = [];
    public bool OnASeeSaww => currentStanding is not null;

    /// <summary>Knocked back a moment ago, and so not steering.</summary>
    public bool isBouncing => Time.Now < bouncingUntil;

    protected Vector3 originPos { get; private set; }

    /// <summary>The last checkpoint landed on.</summary>
    protected Collider? checkPoint { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept, so the model must be attached and Look must be ready
    /// by then.
    /// </summary>
    protected Animator thisAnimator => field ??= CharacterModel.AnimatorOf(Node, Look.characterModelType);
    protected abstract Skin Look { get; }

    /// <summary>
    /// Also stores the place to which a bot returns if it falls before reaching a checkpoint.
    /// </summary>
    public virtual void SetStartPosition(Vector3 position) => Motor.SetPosition(originPos = position);

    public virtual void SetStartRotation(Quaternion rotation) => Motor.SetRotation(rotation);

    public void EnsureSetter() => (Motor.Controller, Motor.SimulatedMass) = (this, simulatedCharacterMass);

    public virtual void SetIndex(int Index) => index = Index;

    public int GetIndex() => index;

    public void TransitionToState(CharacterState state) => CurrentCharacterState = state;

    /// <summary>Deals with a character that has fallen out of the world.</summary>
    public abstract void RespawnCheck();

    public virtual void BeforeCharacterUpdate(float deltaTime) => RespawnCheck();

    public void PostGroundingUpdate(float deltaTime)
    {
        thisAnimator.SetBool(AnimatorIds.OnGround, Motor.GroundingStatus.IsStableOnGround);
        // True only on the step that loses stable ground, so the leave handler runs once per
        // departure.
        if (Motor.WasStableOnGround && !Motor.GroundingStatus.IsStableOnGround)
            OnLeaveStableGround();
    }

    public virtual bool IsColliderValidForCollisions(Collider collider) => !IgnoredColliders.Contains(collider);

    public virtual void OnGroundHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        if (collider.Tag == Tags.CheckPoint)
            checkPoint = collider;
    }

    public abstract void OnMovementHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report);

    public virtual void OnDiscreteCollisionDetected(Collider collider)
    {
        if (collider.Tag != Tags.ObstacleBouncing)
            return;
        // Contact during a bounce does not replay the wobble, but it still renews the 0.3 seconds
        // and adds another knock.
        if (!isBouncing)
            collider.Node.GetAbove<Wobble>()?.Play();
        bouncingUntil = Time.Now + BounceSeconds;
        // Frees the character from the ground so that the upward part of the knock can lift it.
        Motor.ForceUnground();
        AddVelocity(KnockBack(collider));
    }

    /// <summary>
    /// Height differences do not count: from (0, 0, 0) to a character at (3, 5, 4) the direction is
    /// (0.6, 0, 0.8), giving (6, 2, 8).
    /// </summary>
    protected static Vector3 KnockAway(Vector3 from, Vector3 character) => (character - from).Flat.Normalized * KnockBackSpeed + Vector3.Up * KnockBackLift;

    /// <summary>The velocity that a bouncing obstacle gives.</summary>
    protected abstract Vector3 KnockBack(Collider obstacle);

    protected override void Start() => EnsureSetter();

    protected override void OnDisable() => LeaveSeeSaw();

    protected virtual void OnLeaveStableGround() => LeaveSeeSaw();

    /// <summary>Puts the character's weight on the ground, if that is a see-saw.</summary>
    protected void RideSeeSaw(Collider ground)
    {
        // One see-saw at a time: another is ignored until the current one is left.
        if (ground.Tag != Tags.Seesaw || OnASeeSaww)
            return;
        currentStanding = SeeSawManager.Instance.getSeesaw(ground.Node.Position);
        currentStanding?.OnCharacterEnter(Node);
    }

    private void LeaveSeeSaw()
    {
        currentStanding?.OnCharacterLeave(Node);
        // Clearing this keeps a second call, such as a disable after leaving the ground, from
        // reporting the departure twice.
        currentStanding = null;
    }
}
