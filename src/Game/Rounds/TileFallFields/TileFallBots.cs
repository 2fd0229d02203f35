namespace MainGame.Rounds.TileFallFields;

/// <summary>The brain of a Tricky Tiles bot: it runs from tile to tile, and now and then hesitates or hops.</summary>
public sealed class TileFallAI(TileFallManager tileFallManager) : RaceAI(new TileFallAIController(tileFallManager))
{
    private const float FirstDestinationSeconds = 0.1f;

    protected override bool StopsWhenBounced => false;
    protected override bool NeedsDestination => Vector3.DistanceSquared(AIController.GetCurrentPosition(), AIController.GetCurrentDestination()) < 1;

    protected override void TakeFirstDestination() => this.DelayFunction(AIController.GetNewDestination, FirstDestinationSeconds);

    protected override void Start()
    {
        base.Start();
        StartRoutine(EveryOtherTime(seconds: (4, 11), () => Pause(Rng.Game.Range(0.1f, 2.4f))));
        StartRoutine(EveryOtherTime(seconds: (0.5f, 3), AIController.ForceJump));
    }

    /// <summary>Waits a while and tosses a coin for a whim, for ever.</summary>
    private static IEnumerable<Wait> EveryOtherTime((float Min, float Max) seconds, Action whim)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(seconds.Min, seconds.Max));
            if (Rng.Game.Range(0, 2) == 0)
                whim();
        }
    }
}

/// <summary>The body of a Tricky Tiles bot: it heads for the nearest standing tile ahead, and tries whatever it lands on.</summary>
public sealed class TileFallAIController(TileFallManager tileFallManager) : BaseAIController
{
    private const float AimScatter = 0.2f;

    protected override (int Obstacle, int Bot) BumpJumpPercent => (60, 50);

    public override Vector3 GetCurrentPosition() => Motor.InitialSimulationPosition;

    public override void GetNewDestination()
    {
        if (tileFallManager.GetListTileBeforePos(Node.Position) is [var nearest, ..])
            currentDestination = Rng.Game.PointOn(new Bounds(nearest.Node.Position, new Vector3(AimScatter))) with { Y = TileFallManager.FloorY };
    }

    public override void OnGroundHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        if (collider.Tag == Tags.TileFall)
            collider.Node.Get<TileFall>()?.OnTileHit();
        base.OnGroundHit(collider, hitNormal, hitPoint, ref report);
    }
}
