namespace MainGame.Characters.Bots;

/// <summary>A bot's body: it follows waypoints, comes back at its last checkpoint after a fall, and notices the finish line.</summary>
public abstract class BaseAIController : CharacterBody, IEnemyBehavior
{
    private const float RespawnMargin = 2;
    private const float RespawnDrop = 2;
    private const float SecondsPastFinish = 1;

    /// <summary>The index of the waypoint that the bot heads for; a map's waypoint policy moves it on.</summary>
    protected int currentIndex;

    private StuckDetector stuckDetector;
    private Vector3 finishPoint;

    public Properties properties => PlayerDataManager.Instance.DinoList[index];
    public bool finish { get; private set; }
    public int rank { get; protected set; }

    protected Vector3 currentDestination { get; set; }

    /// <summary>A jump is wanted; <see cref="ReadyToJump"/> uses it up.</summary>
    protected bool forceJump { get; set; }

    protected virtual float yRespawnCheck => -15;

    /// <summary>The chances, in per cent, that running into an obstacle and into another bot make this one jump.</summary>
    protected virtual (int Obstacle, int Bot) BumpJumpPercent => (0, 0);

    protected virtual bool JumpsWhenStuck => false;
    protected bool HasFallen => Motor.InitialSimulationPosition.Y < yRespawnCheck;
    protected override Skin Look => properties.skin;
    protected override bool MayTurn => !_jumpConsumed;

    public CharacterMotor GetMotor() => Motor;

    public bool atFinishLine() => finish;

    public void SetDestination(Vector3 destination) => currentDestination = destination;

    public virtual Vector3 GetCurrentDestination() => currentDestination;

    public virtual Vector3 GetCurrentDirection() => currentDestination;

    public virtual Vector3 GetCurrentPosition() => Node.Position;

    public virtual void GetNewDestination()
    {
        var course = DestinationManager.Instance;
        if (currentIndex != course.lastIndex)
            currentDestination = course.GetNextDestination(ref currentIndex, Motor.InitialSimulationPosition);
    }

    public void ForceJump() => forceJump = true;

    public virtual bool ReadyToJump()
    {
        var wanted = forceJump;
        forceJump = false;
        return wanted;
    }

    public void SetInputs(ref AICharacterInputs inputs)
    {
        (_moveInputVector, _lookInputVector) = (inputs.MoveVector, inputs.LookVector);
        if (inputs.StartJump)
            RequestJump();
        inputs.StartJump = false;
    }

    public override void OnMovementHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) =>
        JumpByChance(collider.Tag switch { Tags.Obstacle => BumpJumpPercent.Obstacle, Tags.Bot => BumpJumpPercent.Bot, _ => 0 });

    public override void RespawnCheck()
    {
        if (!HasFallen)
            return;
        var lift = Vector3.Up * (RespawnDrop + Motor.CapsuleYOffset);
        currentIndex = checkPoint is null ? 0 : DestinationManager.Instance.GetCheckPointIndex(checkPoint.Node.Parent!.Position);
        Motor.SetPosition(checkPoint is null ? originPos : Rng.Game.PointOn(checkPoint.Bounds, RespawnMargin) + lift);
        GetNewDestination();
        Motor.SetRotation(Quaternion.Look((currentDestination - Motor.TransientPosition).OnPlane(Motor.CharacterUp), Motor.CharacterUp));
        ShowRunning(false);
        (_jumpConsumed, recentlyRespawn) = (false, true);
    }

    protected void JumpByChance(int percent) => forceJump |= percent > 0 && Rng.Game.Chance(percent);

    protected virtual Vector3 CalculateVelocityForHitObstacle(Node obstacle) => KnockAway(obstacle.Position, Node.Position);

    protected sealed override Vector3 KnockBack(Collider obstacle) => CalculateVelocityForHitObstacle(obstacle.Node);

    protected override void Start()
    {
        base.Start();
        finishPoint = DestinationManager.Instance.GetFinishPos();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        currentIndex = 0;
    }

    protected override void Update()
    {
        // The line counts only while the round is open: a bot that crosses in the frame the last place went, but after its taker, is no
        // finisher and stands where the round left it.
        if (!finish && !GameManager.Instance.TimeOver && Node.Position.Z > finishPoint.Z && DestinationManager.Instance.IsRaceMap())
        {
            rank = RankManager.Instance.FinishRank(index);
            finish = true;
            this.DelayFunction(() => Node.Parent!.Active = false, SecondsPastFinish);
        }

        if (JumpsWhenStuck && stuckDetector.IsStuckAt(Node.Position))
            ForceJump();
    }
}
