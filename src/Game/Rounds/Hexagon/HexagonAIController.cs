namespace MainGame.Rounds.Hexagon;

/// <summary>The body of a Honeycomb Drop bot: it melts what it lands on, follows a line of cells and hops over a single hole.</summary>
public sealed class HexagonAIController : SurvivalAIController
{
    /// <summary>A destination further above or below than this is on another layer.</summary>
    private const float LayerDrop = 14;

    private const float RunUpSeconds = 0.35f;

    /// <summary>A jog spares the floor, and ends the run-up before the edge of a cell.</summary>
    private const float JogSpeed = 4.5f;

    /// <summary>Carries a hop to the next cell but one.</summary>
    private const float HopSpeed = 6;

    /// <summary>Turns within one cell.</summary>
    private const float TurnSharpness = 16;

    private Node? curCell;
    private List<HexCell>? path;

    public HexagonAIController() => (MaxStableMoveSpeed, MaxAirMoveSpeed, OrientationSharpness) = (JogSpeed, HopSpeed, TurnSharpness);

    protected override float yRespawnCheck => HexagonScene.WaterLevel;

    private bool HasDropped => MathF.Abs(currentDestination.Y - Node.Position.Y) > LayerDrop;

    public override void OnGroundHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report)
    {
        var cell = collider.Node;
        if (cell == curCell || GameManager.Instance.RoundStarting() || GridsManager.Instance.GetGrid(cell) is not { } grid)
            return;
        grid.TriggerDestroy(cell);
        if (grid.StartingGround)
            return;

        curCell = cell;
        if (HasDropped)
            TakeBearings();
        if (path is null or [])
            TakeBearings();
    }

    public override void GetNewDestination()
    {
        if (curCell is null || forceJump)
            return;
        var hadPath = path is not null;
        if (path is null || HasDropped)
            path = GetPath(curCell);
        if (hadPath && !Follow(path))
            path = GetPath(curCell);
    }

    /// <summary>A hop uses up the path. It stays due until the next landing, so that the bot makes no new plan in mid-air.</summary>
    public override bool ReadyToJump()
    {
        if (!forceJump || path is null)
            return false;
        path = null;
        return true;
    }

    public override void OnDead()
    {
        SceneManager.Root.Emitter(ParticleStyles.Splash, Node.Position).Play(); // Not on the bot, which is about to vanish.
        base.OnDead();
    }

    private void TakeBearings()
    {
        GetNewDestination();
        forceJump = false;
    }

    /// <summary>Moves the destination along a path, and answers whether the path is still of use.</summary>
    private bool Follow(List<HexCell> cells)
    {
        if (currentIndex + 1 >= cells.Count)
            return false;
        if (cells[currentIndex + 1].isAlive)
        {
            currentDestination = cells[++currentIndex].Cell.Position;
            return true;
        }

        if (currentIndex + 2 >= cells.Count - 1) // Too near the end to hop: the bot dithers where it is.
            return true;
        if (!cells[currentIndex + 2].isAlive)
            return false;
        currentDestination = cells[currentIndex += 2].Cell.Position;
        this.DelayFunction(ForceJump, RunUpSeconds);
        return true;
    }

    private List<HexCell> GetPath(Node from)
    {
        var cells = DestinationManager.Instance.GetNextDestination(from);
        currentIndex = 0;
        if (cells is [var first, ..])
            currentDestination = first.Cell.Position;
        return cells;
    }
}
