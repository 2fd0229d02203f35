namespace MainGame.Rounds.Hexagon;

/// <summary>One cell of a layer. It is alive until the first landing, and bears weight for 1.2 seconds after that.</summary>
public sealed class HexCell(Node cell)
{
    private const float DipSeconds = 0.1f;
    private const float WarningSeconds = 0.5f;
    private const float FadeSeconds = 0.8f;
    private const float FadingSolidSeconds = 0.6f;

    public Node Cell => cell;
    public MeshRenderer Renderer { get; } = cell.GetBelow<MeshRenderer>()!;
    public bool isAlive { get; private set; } = true;

    /// <summary>The cell sinks under the landing, shudders, whitens and is gone.</summary>
    public IEnumerable<Wait> Melt()
    {
        var look = Renderer.Node;
        isAlive = false;
        look.TweenLocalMoveY(-1, DipSeconds);
        yield return Wait.Seconds(WarningSeconds);

        look.TweenLocalMoveY(-2, DipSeconds);
        yield return Wait.Seconds(DipSeconds);

        look.TweenLocalMoveY(0, DipSeconds);
        look.TweenColor(() => Renderer.Color, Color.Clear, FadeSeconds, color => Renderer.Color = color).Eased(Ease.Linear);
        yield return Wait.Seconds(FadingSolidSeconds);
        cell.Active = false;
    }
}
