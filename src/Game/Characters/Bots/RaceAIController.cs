namespace MainGame.Characters.Bots;

/// <summary>
/// The body of a bot that runs a course. It jumps at the far edge of the ground that it landed on, whatever lies beyond.
/// It takes off on the step that finds it ready rather than when its brain next looks, so that a long frame does not
/// carry it past an edge or further across a pad before it jumps.
/// </summary>
public abstract class RaceAIController : BaseAIController
{
    private const float TakeOffDistance = 1;

    private float? boundZmax;

    protected virtual bool RidesSeeSaws => false;

    /// <summary>The chances, in per cent and at every step, of jumping on from ground tagged as an obstacle and as jumping ground.</summary>
    protected virtual (int Obstacle, int GroundJump) GroundJumpPercent => (0, 0);

    public override Vector3 GetCurrentPosition() => Motor.InitialSimulationPosition;

    public override bool ReadyToJump() => base.ReadyToJump() || CanJump && boundZmax - Motor.InitialSimulationPosition.Z < TakeOffDistance;

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        base.BeforeCharacterUpdate(deltaTime);
        if (!finish && _moveInputVector != Vector3.Zero && ReadyToJump())
            RequestJump();
    }

    public override void OnGroundHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        if (RidesSeeSaws)
            RideSeeSaw(collider);
        JumpByChance(collider.Tag switch { Tags.Obstacle => GroundJumpPercent.Obstacle, Tags.GroundJump => GroundJumpPercent.GroundJump, _ => 0 });
        boundZmax ??= collider.Bounds.Max.Z;
        base.OnGroundHit(collider, hitNormal, hitPoint, ref report);
    }

    protected override void OnLeaveStableGround()
    {
        boundZmax = null;
        base.OnLeaveStableGround();
    }
}
