using MainGame.Rounds.BlockParty;

namespace MainGame.Rounds.Soccer;

/// <summary>The cup's waypoint policy. The bots steer by the balls, so nothing asks it; it answers as the deck's does.</summary>
public sealed class SoccerDest : IDestinationGetter
{
    private readonly BpDest blocks = new();

    public Vector3 GetDestination(ref int index, Vector3 startPos, List<Destination> destinations, float shrinkAmount) => Vector3.Zero;

    public Node GetBlock(ref int index, ref Vector3 destinationX, Vector3 startPos, List<Destination> destinations) =>
        blocks.GetBlock(ref index, ref destinationX, startPos, destinations);

    public Vector3 GetClosestBackward(ref int index, Vector3 startPos, List<Destination> destinations, float shrinkAmount) => Vector3.Zero;
}
