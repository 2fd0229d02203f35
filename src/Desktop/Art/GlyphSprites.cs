/*
 * Turns a glyph's outline into a white sprite in the shared atlas, once for each face, glyph,
 * whole pixel size and fattening. Get rounds the size and looks in the dictionary; on a miss
 * Rasterise draws the path into a bitmap, which the atlas copies. The sprites die with the atlas
 * pages, so their emptying clears the dictionary too.
 */
using MainGame.Desktop.Gpu;
using SkiaSharp;

namespace MainGame.Desktop.Art;

/// <summary>Rasterises glyphs, in white, into the atlas. A glyph is fattened with round corners, which also makes its outline.</summary>
internal sealed class GlyphSprites
{
    private const int LargestPixels = 320;

    /// <summary>
    /// A null value is a remembered blank, so a space is not rasterised again.
    /// </summary>
    private readonly Dictionary<(Face, ushort, int, float), (Sprite, Rect)?> glyphs = [];
    private readonly Atlas atlas;
    private readonly MadeTally made;

    public GlyphSprites(Atlas atlas, MadeTally made)
    {
        (this.atlas, this.made) = (atlas, made);
        atlas.Emptied += glyphs.Clear;
    }

    /// <summary>The glyph's sprite and its rectangle in ems from its origin; null for a blank.</summary>
    public (Sprite Sprite, Rect Ems)? Get(Face face, ushort id, float pixelsPerEm, float fattenEms)
    {
        var pixels = Math.Clamp((int)MathF.Round(pixelsPerEm), 4, LargestPixels);
        var key = (face, id, pixels, fattenEms);
        return glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Rasterise(face, id, pixels, fattenEms * pixels);
    }

    private (Sprite, Rect)? Rasterise(Face face, ushort id, int pixels, float fatten)
    {
        using var path = face.Font.GetGlyphPath(id);
        made.Add(Made.Glyph);
        if (path is null || path.IsEmpty)
            return null;
        var scale = pixels / Face.Em;
        var box = SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds), fatten, fatten), outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // The stroke straddles the outline and is scaled with the canvas: at scale 0.0625, a
        // fattening of 3.2 pixels needs a width of 102.4 units.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * fatten / scale };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        if (fatten > 0)
            canvas.DrawPath(path, paint);
        // Skia's y runs down and the rectangle's up, so the box's bottom edge, negated, becomes
        // the lower one.
        return (atlas.Add(bitmap), new Rect(new Vector2(box.Left, -box.Bottom) / pixels, new Vector2(box.Width, box.Height) / pixels));
    }
}
