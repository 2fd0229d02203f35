namespace MainGame.Rounds.BlockParty;

/// <summary>The body of a Hurdle Deck bot: it knows the block that it means to pass, and the spot on the deck where it will wait for it.</summary>
public sealed class BlockPartyAIController : SurvivalAIController
{
    /// <summary>How near a block is, along the deck, when the bot jumps it or counts it as passed.</summary>
    public const float Reach = 2;

    private const float FirstBlockRethinkSeconds = 1.5f;

    private Vector3 Destination;
    private float timeCheck;

    protected override float yRespawnCheck => -30;

    private Destination Block => DestinationManager.Instance.Destinations[currentIndex];

    public override Vector3 GetCurrentDestination() => Block.Position;

    public override Vector3 GetCurrentDirection() => Destination;

    public override void SetStartPosition(Vector3 position)
    {
        base.SetStartPosition(position);
        Destination.Y = position.Y;
    }

    public override void GetNewDestination()
    {
        DestinationManager.Instance.GetNextBlock(ref currentIndex, ref Destination, Motor.InitialSimulationPosition);
        timeCheck = Time.Now + FirstBlockRethinkSeconds;
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        base.BeforeCharacterUpdate(deltaTime);
        if (currentIndex == 0 && Time.Now > timeCheck)
            GetNewDestination();
    }

    public override bool ReadyToJump() => !Block.isBlankBlock && Block.Position.Z - Node.Position.Z is > 0 and < Reach;
}
