namespace MainGame.Characters.Bots;

/// <summary>The brain of a bot that runs a course: from waypoint to waypoint, jumping when its body says so, and on past the finish.</summary>
public abstract class RaceAI(BaseAIController body) : BaseAI(body)
{
    private float lastposZ;

    /// <summary>How near to its destination the bot asks for the next.</summary>
    protected virtual float ArrivalDistance => 2.5f;

    /// <summary>How far past the line a finished bot runs before it leaves the scene.</summary>
    protected virtual float RunOut => 4;

    protected virtual bool StopsWhenBounced => true;

    protected virtual bool NeedsDestination =>
        HelperFunction.DistanceCheck(AIController.GetCurrentPosition(), AIController.GetCurrentDestination()) < ArrivalDistance * ArrivalDistance;

    protected override void OnEnable()
    {
        base.OnEnable();
        TakeFirstDestination();
    }

    protected override void Start() => lastposZ = DestinationManager.Instance.GetFinishPos().Z + RunOut;

    protected virtual void TakeFirstDestination() => AIController.GetNewDestination();

    protected override void Steer()
    {
        if (NeedsDestination)
            AIController.GetNewDestination();
        if (AIController.atFinishLine())
            RunOff();
        else
            Race();
        if (StopsWhenBounced && AIController.isBouncing)
            inputs.MoveVector = Vector3.Zero;
    }

    protected virtual void Race()
    {
        if (AIController.ReadyToJump())
            inputs.StartJump = true;
        else
            HeadFor(AIController.GetCurrentDestination());
    }

    private void RunOff()
    {
        inputs.LookVector = inputs.MoveVector = Forward;
        if (AIController.GetCurrentPosition().Z > lastposZ)
            Node.Active = false;
    }
}
