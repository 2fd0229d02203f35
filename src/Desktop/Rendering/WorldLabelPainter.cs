/*
 * Paints the stage's labels as text that stands in the world. Each frame it collects those that
 * are near enough and in view, sorts them so that nearer ones blend over farther ones, and paints
 * them through the text painter. All are laid out at one type size and scaled to their own by the
 * placement, while the glyph resolution follows the height on screen.
 */
using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;

namespace MainGame.Desktop.Rendering;

/// <summary>Turns the labels that stand in the world into quads, the farthest first.</summary>
internal sealed class WorldLabelPainter(TextPainter text)
{
    private const float FadeShare = 0.25f;

    private static readonly TextStyle Type = new(32);
    private static readonly Vector2 Unbounded = new(100_000);

    /// <summary>The few sizes that labels are rasterised at, so that a label on the move needs no new glyphs.</summary>
    private static readonly int[] PixelSizes = [14, 20, 30, 48, 80, 140];

    private readonly List<(Label3D Label, float Distance)> seen = [];

    public void Paint(QuadBatch quads, Stage stage, View view)
    {
        seen.Clear();
        foreach (var label in stage.Labels)
        {
            var distance = Vector3.Distance(label.Node.Position, view.Eye);
            if (distance < label.VisibleWithin && view.Sees(new Bounds(label.Node.Position, new Vector3(label.Size * 8))))
                seen.Add((label, distance));
        }

        seen.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (label, distance) in seen)
            Paint(quads, label, distance, view, stage.ScreenSize.Y);
    }

    /// <summary>
    /// Takes the first size that is large enough, so the table must stay in ascending order. 35
    /// gives 48, and anything above 140 gives 140.
    /// </summary>
    private static int RasterSize(float wanted)
    {
        foreach (var size in PixelSizes)
        {
            if (size >= wanted)
                return size;
        }

        return PixelSizes[^1];
    }

    private void Paint(QuadBatch quads, Label3D label, float distance, View view, float screenHeight)
    {
        var node = label.Node;
        // The first factor fades out over the last quarter of the range: with a limit of 40, a
        // label at 35 is at half. The second fades close labels: with VisibleBeyond at 10, a label
        // is full from 10 outwards and gone at 8.
        var fade = Scalar.Clamp01((1 - distance / label.VisibleWithin) / FadeShare) * Scalar.Clamp01(1 + (1 - label.VisibleBeyond / distance) / FadeShare);
        // The view is 2 * distance * half-slope high at the label. A label of size 1 at distance
        // 10 with a half-slope of 0.5 fills a tenth of the screen, or 108 of 1080 pixels.
        var pixels = RasterSize(label.Size * node.WorldScale.Y / (2 * distance * view.HalfSlopes.Y) * screenHeight);
        // Flipping the width keeps the words readable from either side.
        var seenFromBehind = node.Forward.Dot(node.Position - view.Eye) < 0;
        var placement = Matrix4x4.CreateScale(new Vector3(seenFromBehind ? -1 : 1, 1, 1) * label.Size / Type.Size) * node.WorldMatrix;
        var block = text.Lay(new TextRequest(label.Wording.Shown, Type.Size, Type.Heavy, Unbounded, TextAlign.Center));
        text.Paint(quads, block, new TextPaint(Type, label.Color, Color.White.WithAlpha(fade), pixels / Type.Size, label.Wording.Sprites), placement);
    }
}
