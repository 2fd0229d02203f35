namespace MainGame.Rounds.Hexagon;

/// <summary>Honeycomb Drop's waypoint policy: a straight line to some living cell nearby.</summary>
public sealed class HexDestinationGetter : IDestinationGetter
{
    private const int Range = 5;

    /// <summary>Empty when nothing nearby is alive. Of several candidates the last is never drawn.</summary>
    public List<HexCell> GetDestination(Node curCell)
    {
        var grid = GridsManager.Instance.GetGrid(curCell)!;
        var candidates = grid.GetHexInRange(curCell, Range);
        return candidates.Count == 0 ? [] : grid.GetLine(curCell, candidates[Rng.Game.Range(0, candidates.Count - 1)].Cell);
    }
}
