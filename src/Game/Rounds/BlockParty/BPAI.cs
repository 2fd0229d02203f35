namespace MainGame.Rounds.BlockParty;

/// <summary>The brain of a Hurdle Deck bot: it wanders until it sees its row come up, waits in line with its block, and jumps on the spot.</summary>
public sealed class BPAI() : BaseAI(new BlockPartyAIController())
{
    private const float PatrolSeconds = 3;
    private const float PatrolMargin = 5;

    private Vector3 patrolPos;

    /// <summary>The bot takes no notice of a block that is lower than this.</summary>
    private float PerceiveHeight;

    protected override void OnEnable()
    {
        base.OnEnable();
        PerceiveHeight = Rng.Game.Range(-1.25f, 0);
        AIController.GetNewDestination();
        StartRoutine(Patrol());
    }

    protected override void Steer()
    {
        if (AIController.GetCurrentPosition().Z - AIController.GetCurrentDestination().Z is > 0 and < BlockPartyAIController.Reach)
            AIController.GetNewDestination();
        if (AIController.ReadyToJump())
            inputs = new AICharacterInputs(MoveVector: Vector3.Zero, LookVector: Forward, StartJump: true);
        else
            HeadFor(AIController.GetCurrentDestination().Y > PerceiveHeight ? AIController.GetCurrentDirection() : patrolPos);
    }

    private IEnumerable<Wait> Patrol()
    {
        while (true)
        {
            patrolPos = Rng.Game.PointOn(DestinationManager.Instance.StartZ, PatrolMargin) with { Y = Seats.Height };
            yield return Wait.Seconds(PatrolSeconds);
        }
    }
}
