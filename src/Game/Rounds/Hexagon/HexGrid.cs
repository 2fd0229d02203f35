namespace MainGame.Rounds.Hexagon;

/// <summary>One layer of the honeycomb: a hexagon of cells, <paramref name="mapSize"/> steps from its middle to its rim.</summary>
public sealed class HexGrid(int mapSize, Template cellTemplate, Material ColorM) : Component, IPlayerContact
{
    private const float DipSeconds = 0.1f;
    private const float WarningSeconds = 0.5f;
    private const float FadeSeconds = 0.8f;
    private const float FadingSolidSeconds = 0.6f;

    private readonly Dictionary<CubeIndex, HexCell> hexCells = [];

    /// <summary>The start platform's cells stand apart, one for each character, with a few more at two sides.</summary>
    public bool StartingGround { get; init; }

    private float radius => StartingGround ? HexMetric.startingGround : HexMetric.outerRadius;
    private float innerRadius => StartingGround ? HexMetric.startingGroundInner : HexMetric.innerRadius;

    public void TriggerDestroy(Node cell)
    {
        if (hexCells[IndexOf(cell)] is { isAlive: true } living)
            StartRoutine(Melt(living));
    }

    /// <summary>The living cells within some steps of a cell, without that cell itself.</summary>
    public List<HexCell> GetHexInRange(Node cell, int range)
    {
        var (centre, found) = (IndexOf(cell), new List<HexCell>());
        for (var dx = -range; dx <= range; dx++)
        {
            for (var dy = Math.Max(-range, -dx - range); dy <= Math.Min(range, range - dx); dy++)
            {
                if ((dx, dy) != (0, 0) && hexCells.TryGetValue(centre + new CubeIndex(dx, -dx - dy), out var near) && near.isAlive)
                    found.Add(near);
            }
        }

        return found;
    }

    /// <summary>The cells, living or not, on the straight way from one cell to another, both included.</summary>
    public List<HexCell> GetLine(Node start, Node end)
    {
        var (from, to) = (IndexOf(start), IndexOf(end));
        var steps = CubeIndex.cube_distance(from, to);
        return [.. Enumerable.Range(0, steps + 1).Select(step => hexCells[CubeIndex.Lerp(from, to, (float)step / Math.Max(steps, 1))])];
    }

    public void OnPlayerStands(CharacterController player, Collider collider) => TriggerDestroy(collider.Node);

    protected override void OnCreate()
    {
        var reach = StartingGround ? mapSize + 1 : mapSize;
        for (var x = -reach; x <= reach; x++)
        {
            for (var z = Math.Max(-mapSize, -mapSize - x); z <= Math.Min(mapSize, mapSize - x); z++)
                CreateCell(new CubeIndex(x, z));
        }
    }

    private void CreateCell(CubeIndex index)
    {
        var cell = new HexCell(cellTemplate.Instantiate(Node, active: false));
        (cell.Cell.LocalPosition, cell.Renderer.Material) = (index.ToPosition(innerRadius, radius), ColorM);
        cell.Cell.Active = true; // Only now, so that its collider is filed once, where it belongs.
        hexCells.Add(index, cell);
    }

    /// <summary>A cell bears weight for 1.2 seconds after its first landing: it sinks under it, shudders, whitens and is gone.</summary>
    private static IEnumerable<Wait> Melt(HexCell cell)
    {
        var look = cell.Renderer.Node;
        cell.Land();
        look.TweenLocalMoveY(-1, DipSeconds);
        yield return Wait.Seconds(WarningSeconds);

        look.TweenLocalMoveY(-2, DipSeconds);
        yield return Wait.Seconds(DipSeconds);

        look.TweenLocalMoveY(0, DipSeconds);
        look.TweenColor(() => cell.Renderer.Color, Color.Clear, FadeSeconds, color => cell.Renderer.Color = color).Eased(Ease.Linear);
        yield return Wait.Seconds(FadingSolidSeconds);
        cell.Cell.Active = false;
    }

    private CubeIndex IndexOf(Node cell) => CubeIndex.FromPosition(cell.LocalPosition, innerRadius, radius);
}
