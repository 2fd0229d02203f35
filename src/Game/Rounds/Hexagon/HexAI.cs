namespace MainGame.Rounds.Hexagon;

/// <summary>The brain of a Honeycomb Drop bot: from cell to cell, with at most one hop a second.</summary>
public sealed class HexAI() : BaseAI(new HexagonAIController())
{
    private const float ArrivalDistance = HexMetric.outerRadius;
    private const float SecondsBetweenJumps = 1;

    private float waitTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        waitTime = Time.Now + SecondsBetweenJumps;
    }

    protected override void Steer()
    {
        var distanceSquared = HelperFunction.SeeSawDistanceCheck(AIController.GetCurrentPosition(), AIController.GetCurrentDestination());
        if (distanceSquared < ArrivalDistance * ArrivalDistance)
            AIController.GetNewDestination();
        if (AIController.ReadyToJump() && Time.Now > waitTime)
            (inputs.StartJump, waitTime) = (true, Time.Now + SecondsBetweenJumps);
        else
            HeadFor(AIController.GetCurrentDestination());
    }
}
