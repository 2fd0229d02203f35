namespace MainGame.Rounds.Waypoints;

/// <summary>A map's way of choosing waypoints. Each operation moves the index to the entry it chose; a map has only those its bots ask for.</summary>
public interface IDestinationGetter
{
    Vector3 GetDestination(ref int index, Vector3 startPos, List<Destination> destinations, float shrinkAmount) => throw new NotSupportedException();

    /// <summary>A line of cells from the one a bot stands on, on a honeycomb.</summary>
    List<HexCell> GetDestination(Node curCell) => throw new NotSupportedException();

    Node GetBlock(ref int index, ref Vector3 destinationX, Vector3 startPos, List<Destination> destinations) => throw new NotSupportedException();

    Vector3 GetClosestBackward(ref int index, Vector3 startPos, List<Destination> destinations, float shrinkAmount) => throw new NotSupportedException();
}
