namespace MainGame.Rounds.CrownSteal;

/// <summary>The brain of a Crown Chase bot: it thinks again whenever it arrives, loses its crown, or has run one way for long enough.</summary>
public sealed class CrownStealAI(CrownStealAIController body) : RaceAI(body)
{
    private const float timeLimitMoveToDest = 3;

    private float timeStartMoveToDest;

    protected override bool NeedsDestination => base.NeedsDestination || timer > timeStartMoveToDest;

    protected override void OnCreate()
    {
        base.OnCreate();
        body.Wearer.CrownLost += () => this.DelayFunction(body.GetNewDestination, Rng.Game.Range(0.2f, 1));
    }

    protected override void TakeFirstDestination() => this.DelayFunction(body.GetNewDestination, timeLimitMoveToDest);

    protected override void Steer()
    {
        var thinksAgain = NeedsDestination;
        base.Steer();
        if (thinksAgain)
            timeStartMoveToDest = timer + timeLimitMoveToDest;
        body.Wearer.CountHoldTime();
    }
}

/// <summary>The body of a Crown Chase bot: it hops over hedges and out of a scrum.</summary>
public sealed class CrownStealAIController(CrownStealManager crownStealManager) : BaseAIController
{
    private const int GroundJumpPercent = 30;

    public CrownWearer Wearer => field ??= new CrownWearer(this);

    protected override (int Obstacle, int Bot) BumpJumpPercent => (50, 50);
    protected override bool JumpsWhenStuck => true;

    public override Vector3 GetCurrentPosition() => Motor.InitialSimulationPosition;

    public override void GetNewDestination() => currentDestination = crownStealManager.GetNewDestination(Node, Wearer.hasCrown);

    /// <summary>There is no way to fall out of the garden.</summary>
    public override void RespawnCheck() { }

    public override void OnGroundHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        if (collider.Tag == Tags.GroundJump)
            JumpByChance(GroundJumpPercent);
        base.OnGroundHit(collider, hitNormal, hitPoint, ref report);
    }

    protected override void OnCreate() => Node.Add(Wearer);
}
