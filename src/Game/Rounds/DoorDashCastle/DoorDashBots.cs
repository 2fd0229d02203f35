namespace MainGame.Rounds.DoorDashCastle;

/// <summary>The brain of a Pick a Door bot: it jumps once a second at the most, and never stops steering.</summary>
public sealed class DoorDashAI() : RaceAI(new DoorDashAIController())
{
    private const float SecondsBetweenJumps = 1;

    private float waitTime;

    protected override float ArrivalDistance => 4.3f;
    protected override float RunOut => 3.5f;
    protected override bool StopsWhenBounced => false;

    protected override void Race()
    {
        if (AIController.ReadyToJump() && Time.Now > waitTime)
            (inputs.StartJump, waitTime) = (true, Time.Now + SecondsBetweenJumps);
        HeadFor(AIController.GetCurrentDestination());
    }
}

/// <summary>The body of a Pick a Door bot: it leaps at doors, and looks for another way when one holds.</summary>
public sealed class DoorDashAIController : BaseAIController
{
    private const float LeapDistance = 12;
    private const float BounceSpeed = 4;

    protected override float yRespawnCheck => -60;
    protected override (int Obstacle, int Bot) BumpJumpPercent => (100, 100);

    private bool IsAtDoor => DestinationManager.Instance.isDoorDash(currentIndex)
        && HelperFunction.DistanceCheck(Node.Position, currentDestination) < LeapDistance * LeapDistance
        && Node.Position.Z < currentDestination.Z;

    public override bool ReadyToJump() => IsAtDoor || base.ReadyToJump();

    public override void OnMovementHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        if (collider.Tag != Tags.DoorDash)
            base.OnMovementHit(collider, hitNormal, hitPoint, ref report);
        else if (collider.Node.GetAbove<DoorDash>()!.Meet(this, collider, hitNormal, BounceSpeed))
            currentDestination = DestinationManager.Instance.GetClosestBackward(ref currentIndex, Node.Position);
        else
            ForceJump();
    }
}
