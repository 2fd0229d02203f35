/*
 * Builds one debug canvas with two hidden labels, and gives each label to the component that
 * writes into it, FPS or GUILog.
 */
namespace MainGame.Diagnostics;

/// <summary>The two debug overlays; the game ships with both off.</summary>
public static class DiagnosticsLayout
{
    public static Node Build()
    {
        var height = Canvas.DesignSize.Y;
        var rate = Layout.Label(Plain(height * 3 / 100, new Color(1, 0, 0))).Aligned(TextAlign.Left).At(Anchor.TopLeft, 5, -5).Hidden();
        var log = new Label(Plain(height * 2 / 120, new Color(0, 0, 0.5f))).Aligned(TextAlign.Right);
        // Each kept line ends in a line break, so the box has room for one line more than the 21
        // kept.
        log.Sized(Canvas.DesignSize.X, (GUILog.LinesKept + 1) * log.Style.Size * 1.25f).At(Anchor.TopRight).Hidden().Add(new GUILog(log));
        var canvas = new Canvas("Diagnostics", CanvasOrder.Debug).With(rate, log);
        canvas.Add(new FPS(rate));
        return canvas;
    }

    private static TextStyle Plain(float size, Color color) => new(MathF.Floor(size), Heavy: false, Outlined: false) { Color = color };
}
