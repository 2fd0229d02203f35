/*
 * Builds the transition canvas, with both shutters in one holder that CloseScreenFX switches on
 * and off.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.UI;

/// <summary>The shutters of the closing transition.</summary>
public static class CloseScreenLayout
{
    public static Node Build()
    {
        // Anchors run from lower left to upper right, so Left to TopRight spans the upper half of
        // the holder.
        var (upper, lower) = (Shutter(Anchor.Left, Anchor.TopRight), Shutter(Anchor.BottomLeft, Anchor.Right));
        var holder = Group(upper, lower);
        var canvas = new Canvas("CloseScreen", CanvasOrder.Transition).With(holder);
        canvas.Add(new CloseScreenFX(holder, upper, lower));
        return canvas;
    }

    private static Image Shutter(Vector2 from, Vector2 to) => new() { Color = Tone.Main, AnchorMin = from, AnchorMax = to, BlocksPointer = true };
}
