namespace MainGame.Rounds.Planet;

/// <summary>The brain of a Meteor Moon bot: it runs from the markers nearest it, and thinks again every half second or so.</summary>
public sealed class PlanetAI(PlanetManager planetManager) : RoamingAI(new PlanetAIController(planetManager))
{
    private float lastTimeGetDestination = -1;
    private float timeRunToDestination;

    protected override void OnCreate()
    {
        base.OnCreate();
        timeRunToDestination = Rng.Game.Range(0.5f, 2f);
    }

    protected override void Roam()
    {
        if (lastTimeGetDestination < 0 || timer - lastTimeGetDestination > timeRunToDestination)
        {
            AIController.GetNewDestination();
            if (lastTimeGetDestination >= 0)
                timeRunToDestination = Rng.Game.Range(0.5f, 1f);
            lastTimeGetDestination = timer;
        }

        HeadFor(AIController.GetCurrentDestination());
    }
}

/// <summary>The body of a Meteor Moon bot: held to the moon by its pull, put out only by a meteor, and now and then hopping when jostled.</summary>
public sealed class PlanetAIController(PlanetManager planetManager) : SurvivalAIController
{
    private const int rateTriggerJump = 5;

    protected override (int Obstacle, int Bot) BumpJumpPercent => (0, rateTriggerJump);

    public override void GetNewDestination() => currentDestination = planetManager.GetNewDestination(Node);

    /// <summary>Nothing: the pull of the moon leaves nowhere to fall to.</summary>
    public override void RespawnCheck() { }
}
