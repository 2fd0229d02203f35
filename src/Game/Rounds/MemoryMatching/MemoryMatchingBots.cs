using static MainGame.Rounds.MemoryMatching.MemoryMatchingManager;

namespace MainGame.Rounds.MemoryMatching;

/// <summary>The brain of a Picture Floor bot: it strolls from panel to panel, and runs to the one it thinks right when a picture is announced.</summary>
public sealed class MemoryMatchingAI(MemoryMatchingManager memoryMatchingManager) : RoamingAI(new MemoryMatchingAIController(memoryMatchingManager))
{
    private const float PatrolMargin = 1;
    private const float PatrolHeight = 0.5f;
    private const int IdlePercent = 50;

    private Vector3 patrolPos;

    /// <summary>The last turn for which this bot chose a tile.</summary>
    private int currentTurn = -1;

    protected override void Start() => StartRoutine(Patrol());

    protected override void Roam()
    {
        switch (memoryMatchingManager.CurrentState)
        {
            case State.Wait or State.Remember:
                HeadFor(patrolPos);
                break;
            case State.RunToAnswer:
                if (currentTurn < memoryMatchingManager.CurrentTurn) // Once a turn, even if idling or jumping held it up.
                {
                    AIController.GetNewDestination();
                    currentTurn = memoryMatchingManager.CurrentTurn;
                }

                HeadFor(AIController.GetCurrentDestination());
                break;
            default:
                inputs.MoveVector = Vector3.Zero;
                break;
        }
    }

    private IEnumerable<Wait> Patrol()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(2.5f, 3.5f));
            var face = memoryMatchingManager.GetRandomTile().meshFaceTile.Bounds;
            patrolPos = Rng.Game.PointOn(face, PatrolMargin) with { Y = PatrolHeight };
            if (Rng.Game.Chance(IdlePercent))
                Pause(Rng.Game.Range(0.3f, 3f));
        }
    }
}

/// <summary>The body of a Picture Floor bot: it picks a point on a tile, right or wrong by chance, and sometimes hops when jostled.</summary>
public sealed class MemoryMatchingAIController : SurvivalAIController
{
    private const int RATE_TRIGGER_JUMP = 5;

    /// <summary>Bots aim well inside a tile, so that a push does not send them off it.</summary>
    private const float AimMargin = 2;

    /// <summary>A bot strolls and turns tightly, so that it does not swing out over the edge when it passes its mark.</summary>
    private const float StrollSpeed = 7;

    private const float TurnSharpness = 16;

    /// <summary>A hop when jostled keeps a bot on the stage, where a running jump would carry it over the edge.</summary>
    private const float HopSpeed = 3;

    private readonly MemoryMatchingManager memoryMatchingManager;

    public MemoryMatchingAIController(MemoryMatchingManager memoryMatchingManager) =>
        (this.memoryMatchingManager, MaxStableMoveSpeed, OrientationSharpness, MaxAirMoveSpeed) = (memoryMatchingManager, StrollSpeed, TurnSharpness, HopSpeed);

    protected override float yRespawnCheck => -60;
    protected override (int Obstacle, int Bot) BumpJumpPercent => (0, RATE_TRIGGER_JUMP);

    public override void GetNewDestination()
    {
        var right = memoryMatchingManager.GetRateAnswerTrue() > Rng.Game.Range(0f, 1f);
        if (memoryMatchingManager.GetListAnswer(right) is not { Count: > 0 } candidates)
            return;
        var face = Rng.Game.Pick(candidates).meshFaceTile.Bounds;
        currentDestination = Rng.Game.PointOn(face, AimMargin);
    }
}
