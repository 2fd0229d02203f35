namespace MainGame.Rounds.Hexagon;

/// <summary>Knows the layers of the scene's honeycomb.</summary>
public sealed class GridsManager : Component
{
    public static GridsManager Instance => InstanceOf<GridsManager>.FindOrCreate(nameof(GridsManager), () => new GridsManager());

    public List<HexGrid> hexGrids { get; } = [];

    /// <summary>The layer that a cell belongs to, or null for what is no cell.</summary>
    public HexGrid? GetGrid(Node cell)
    {
        foreach (var grid in hexGrids)
        {
            if (grid.Node == cell.Parent)
                return grid;
        }

        return null;
    }

    protected override void OnCreate() => hexGrids.AddRange(SceneManager.FindAll<HexGrid>());
}
