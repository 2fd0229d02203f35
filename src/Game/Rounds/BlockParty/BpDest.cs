namespace MainGame.Rounds.BlockParty;

/// <summary>Hurdle Deck's waypoint policy: some hurdle or gap of the nearest row that is still to come.</summary>
public sealed class BpDest : IDestinationGetter
{
    /// <summary>The first entries belong to short rows, and are looked through in a shorter window.</summary>
    private const int OpeningEntries = 6;

    private const int OpeningWindow = 3;
    private const int Window = 8;
    private const int SwitchPercent = 59;
    private const float SameRowWithin = 0.005f;

    /// <summary>A row below this has not been launched.</summary>
    private const float WaitingBelow = -40;

    public Node GetBlock(ref int index, ref Vector3 destinationX, Vector3 startPos, List<Destination> destinations)
    {
        var (first, end) = (index, Math.Min(index + (index < OpeningEntries ? OpeningWindow : Window), destinations.Count));
        index = NearestAhead(destinations, first, end, startPos.Z) ?? (first == 0 ? 0 : (first + 1) % destinations.Count);
        for (var i = first; first > 0 && i < end; i++)
        {
            var chosen = destinations[index].Position;
            if (MathF.Abs(destinations[i].Position.Z - chosen.Z) < SameRowWithin && chosen.Y > WaitingBelow && Rng.Game.Chance(SwitchPercent))
                index = i;
        }

        var block = destinations[index];
        var area = block.MeshRenderer.Bounds;
        destinationX.X = area.Center.X + Rng.Game.Range(-1f, 1f) * area.Extents.X * (block.isBlankBlock ? 1 : 0.5f);
        return block.MeshRenderer.Node;
    }

    private static int? NearestAhead(List<Destination> blocks, int first, int end, float z)
    {
        var (nearest, nearestZ) = (default(int?), float.PositiveInfinity);
        for (var i = first; i < end; i++)
        {
            var blockZ = blocks[i].Position.Z;
            if (blockZ > z && blockZ < nearestZ - SameRowWithin)
                (nearest, nearestZ) = (i, blockZ);
        }

        return nearest;
    }
}
