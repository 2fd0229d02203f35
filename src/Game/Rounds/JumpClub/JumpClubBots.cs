namespace MainGame.Rounds.JumpClub;

/// <summary>The brain of a Sweeper Ring bot: it wanders, rests now and then, and jumps when the low stick comes near.</summary>
public sealed class JumpClubAI(JumpClubManager jumpClubManager) : RoamingAI(new JumpClubAIController(jumpClubManager))
{
    private const int RestPercent = 20;

    /// <summary>How many degrees ahead of the stick this bot jumps, at difficulty 1.</summary>
    public float jumpCheckThreshold { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        jumpCheckThreshold = Rng.Game.Range(4f, 10f);
    }

    protected override void Start() => StartRoutine(Patrol());

    protected override void Update()
    {
        if (!GameManager.Instance.RoundStarting())
            CheckDanger();
        base.Update();
    }

    protected override void Roam() => HeadFor(AIController.GetCurrentDestination());

    private void CheckDanger()
    {
        var degreesAhead = jumpClubManager.GetAngleWithChecker(AIController.GetCurrentPosition());
        if (degreesAhead >= 0 && degreesAhead <= jumpCheckThreshold * jumpClubManager.Difficult)
            (inputs.StartJump, timer) = (true, randTime); // Danger ends a rest.
    }

    private IEnumerable<Wait> Patrol()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(2.5f, 3.5f));
            if (Rng.Game.Chance(RestPercent))
                Pause(randTime);
            else
                AIController.GetNewDestination();
        }
    }
}

/// <summary>The body of a Sweeper Ring bot: it walks to patches nearby, and a stick sends it flying.</summary>
public sealed class JumpClubAIController(JumpClubManager jumpClubManager) : SurvivalAIController
{
    private const int RATE_TRIGGER_JUMP = 5;
    private const float KnockSpeed = 50;

    protected override (int Obstacle, int Bot) BumpJumpPercent => (0, RATE_TRIGGER_JUMP);

    public override void GetNewDestination()
    {
        if (jumpClubManager.CheckDestination(Node.Position) is { Count: > 0 } patches)
            currentDestination = Rng.Game.PointOn(Rng.Game.Pick(patches).Bounds);
    }

    protected override Vector3 CalculateVelocityForHitObstacle(Node obstacle) => (Node.Position - obstacle.Position).Normalized * KnockSpeed;
}
