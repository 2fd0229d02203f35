namespace MainGame.Rounds.Soccer;

/// <summary>The body of a cup bot: it hops when it comes up just behind the first ball, and kicks whatever ball it runs into.</summary>
public sealed class SoccerAIController : SurvivalAIController
{
    /// <summary>How near behind the first ball, along the pitch, the bot hops.</summary>
    private const float HopReach = 2;

    protected override float yRespawnCheck => -30;

    private SoccerAI soccerAI => field ??= Node.GetAbove<SoccerAI>()!;

    /// <summary>The brain chooses the destination.</summary>
    public override void GetNewDestination() { }

    public override bool ReadyToJump()
    {
        var first = DestinationManager.Instance.Destinations[currentIndex];
        var z = Node.Position.Z;
        return !first.isBlankBlock && MathF.Abs(z - first.Position.Z) < HopReach && z < first.Position.Z;
    }

    public override void OnMovementHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        if (collider.Tag == Tags.Ball)
            collider.Node.Get<BallController>()!.OnHit(soccerAI.Node, hitNormal, hitPoint, soccerAI.teamId);
    }
}
