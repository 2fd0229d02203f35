namespace MainGame.Rounds.Waypoints;

/// <summary>One cell of a honeycomb layer, as a bot choosing its way sees it: the cell, its look, and whether it still bears weight.</summary>
public sealed class HexCell(Node cell)
{
    public Node Cell => cell;
    public MeshRenderer Renderer { get; } = cell.GetBelow<MeshRenderer>()!;

    /// <summary>True until the first landing, which dooms the cell.</summary>
    public bool isAlive { get; private set; } = true;

    public void Land() => isAlive = false;
}
