/*
 * Turns stick and camera into the move and look vectors that the base body works from, and adds
 * the player's own answers to spinners, ground and falls. ExamplePlayer drives it through
 * SetInputs and PressJump, while the overrides extend or replace what CharacterBody does. Start
 * reads the map and the finish position, which the fall check and ExamplePlayer's finish test rely
 * on. A fall ends in RespawnCheck, which moves the body back in a race and otherwise goes through
 * OnDead, where dead is set.
 */
namespace MainGame.Characters.Player;

/// <summary>The player's body: steered relative to the camera, knocked over by spinning bars, brought back or put out after a fall.</summary>
public sealed class CharacterController : CharacterBody
{
    private const float GraceSeconds = 0.1f;
    private const float TurnSharpness = 16;
    private const float SpinnerLockSeconds = 3;
    private const float SpinnerKnockFactor = 10;
    private const float SpinnerThrowSpeed = 60;

    /// <summary>
    /// The animation and the push each have their own lock, so one does not use up the other's.
    /// Negative infinity lets the first touch count at any time.
    /// </summary>
    private float nextFallTime = float.NegativeInfinity;
    private float nextContactTime = float.NegativeInfinity;
    private Map map;

    /// <summary>The player's template: a little grace at both ends of the ground, a quicker turn, and the face where the feet go.</summary>
    public CharacterController() =>
        (JumpPreGroundingGraceTime, JumpPostGroundingGraceTime, OrientationSharpness, OrientationMethod) =
        (GraceSeconds, GraceSeconds, TurnSharpness, OrientationMethod.TowardsMovement);

    /// <summary>
    /// The constructor body runs after this initializer, so a new controller starts with
    /// TowardsMovement unless an object initializer sets it again.
    /// </summary>
    public OrientationMethod OrientationMethod { get; init; } = OrientationMethod.TowardsCamera;
    public Node CameraFollowPoint { get; } = new("CameraFollowPoint");
    public ParticleEmitter WaterSplash { get; } = new(ParticleStyles.Splash);
    public ExamplePlayer player => Node.GetAbove<ExamplePlayer>()!;

    /// <summary>The finish line.</summary>
    public Vector3 lastPoint { get; private set; }

    public bool dead { get; private set; }

    /// <summary>
    /// Fetched on first read and then kept, so Start sets the team on the same skin that it
    /// applies.
    /// </summary>
    protected override Skin Look => field ??= SkinManager.Instance.GetNewPlayerSkin();
    protected override bool MayTurn => !IsTumbling;

    private bool IsTumbling => thisAnimator.GetBool(AnimatorIds.StartFall);

    /// <summary>
    /// The race arm comes first, so it wins over the arms below for any map that is a race.
    /// </summary>
    private float FallThreshHold => map switch
    {
        { IsRace: true } => -60,
        Map.BlockParty => -30,
        Map.MemoryMatching => -55,
        Map.JumpClub => -15,
        _ => -116,
    };

    public override void SetIndex(int Index)
    {
        base.SetIndex(Index);
        PlayerDataManager.Instance.DinoList[Index].SetPlayer();
    }

    public void SetInputs(ref PlayerCharacterInputs inputs)
    {
        if (CurrentCharacterState != CharacterState.Default)
            return;
        var up = Motor.CharacterUp;
        // A camera looking straight down has no forward part left on the ground plane; its up
        // direction then tells which way is ahead.
        var ahead = (inputs.CameraRotation * Vector3.Forward).OnPlane(up).Normalized;
        if (ahead == Vector3.Zero)
            ahead = (inputs.CameraRotation * Vector3.Up).OnPlane(up);
        // Clamping keeps diagonals from running faster: (1, 1) shrinks to length 1, while a half
        // push of 0.5 stays 0.5.
        _moveInputVector = Quaternion.Look(ahead, up) * new Vector3(inputs.MoveAxisRight, 0, inputs.MoveAxisForward).ClampedTo(1);
        if (OrientationMethod == OrientationMethod.TowardsMovement)
            _lookInputVector = _moveInputVector.Normalized;
    }

    /// <summary>Passes on a press of the jump controls; a character that is not in the player's hands lets it go.</summary>
    public void PressJump()
    {
        if (CurrentCharacterState == CharacterState.Default)
            RequestJump();
    }

    /// <summary>Puts the player out, unless that has happened already or the round is settled.</summary>
    public void OnDead()
    {
        if (dead || GameManager.Instance.TimeOver)
            return;
        // Set before ranking, so that a repeated call returns at the top and the player is ranked
        // here only once.
        dead = true;
        RankManager.Instance.FinishRank(index);
    }

    public override void RespawnCheck()
    {
        // The limit itself still counts as safe: in a race, -60 passes and -60.1 is a fall.
        if (dead || Motor.InitialSimulationPosition.Y >= FallThreshHold)
            return;
        if (map.IsRace)
        {
            Motor.SetPosition(checkPoint is null ? originPos : Rng.Game.PointOn(checkPoint.Bounds) + Vector3.Up * Motor.CapsuleYOffset, interpolate: true);
            recentlyRespawn = true;
            return;
        }

        if (map == Map.Hexagon)
        {
            AudioManager.Instance.PlaySoundFX(SoundFX.WaterSplash);
            WaterSplash.Play();
            // Detached so that the splash stays where the player went in, whatever happens to the
            // body.
            WaterSplash.Node.Reparent(null);
        }

        OnDead();
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        // The base works out the full velocity first; the cases below then cut it, to nothing
        // after a hit, or to its vertical part while tumbling, so (3, -5, 2) becomes (0, -5, 0).
        base.UpdateVelocity(ref velocity, deltaTime);
        if (CurrentCharacterState == CharacterState.JustGotHit)
            velocity = Vector3.Zero;
        else if (IsTumbling)
            velocity = velocity.Along(Vector3.Up);
    }

    public override bool IsColliderValidForCollisions(Collider collider)
    {
        // This query also starts the struck animation, at most once per lock; the answer still
        // comes from the base.
        if (IsSpinner(collider) && Time.Now > nextFallTime)
        {
            var inFront = Motor.CharacterForward.Dot(collider.Node.Position - Node.Position) > 0;
            thisAnimator.SetTrigger(inFront ? AnimatorIds.StruckBack : AnimatorIds.Struck);
            nextFallTime = Time.Now + SpinnerLockSeconds;
        }

        return base.IsColliderValidForCollisions(collider);
    }

    public override void OnGroundHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        if (GameManager.Instance.RoundStarting())
            return;
        collider.Node.GetAbove<IPlayerContact>()?.OnPlayerStands(this, collider);
        RideSeeSaw(collider);
        base.OnGroundHit(collider, hitNormal, hitPoint, ref report);
    }

    public override void OnMovementHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) =>
        collider.Node.GetAbove<IPlayerContact>()?.OnPlayerRunsInto(this, collider, hitNormal, hitPoint);

    public override void OnDiscreteCollisionDetected(Collider collider)
    {
        if (IsSpinner(collider) && Time.Now > nextContactTime)
        {
            // The push grows with the distance from the spinner's position: an offset of (1, 0.5,
            // 0) gives (10, 5, 0), and being above it, the throw becomes (10, 60, 0).
            var knock = (Node.Position - collider.Node.Position) * SpinnerKnockFactor;
            AddVelocity(knock.Y > 0 ? knock with { Y = SpinnerThrowSpeed } : knock);
            nextContactTime = Time.Now + SpinnerLockSeconds;
        }

        if (collider.Tag == Tags.ObstacleBouncing && !isBouncing)
            AudioManager.Instance.PlayEffect("Bounce");
        base.OnDiscreteCollisionDetected(collider);
    }

    protected override Vector3 KnockBack(Collider obstacle) => CaculateVelocityForHitObstacle(obstacle.ClosestPoint(Node.Position));

    protected override void Start()
    {
        base.Start();
        (map, lastPoint) = (DestinationManager.Instance.currentMap, DestinationManager.Instance.GetFinishPos());
        if (map == Map.Soccer)
            Look.SetTeam(player.teamId);
        SkinManager.Instance.ApplyCharacterSkin(Node, Look);
    }

    private static bool IsSpinner(Collider collider) => collider.Tag is Tags.Spinner or Tags.SmallSpinner;

    private Vector3 CaculateVelocityForHitObstacle(Vector3 point) => KnockAway(point, Node.Position);
}
