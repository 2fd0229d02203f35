/*
 * Paints laid-out text as quads of glyph and picture sprites. A caller first gets a block from
 * Lay, which goes through a cache keyed by the request, and then passes it to Paint with the
 * colours and the placement. Layout is in the text's own units, and only the choice of sprite
 * depends on pixels, so one block can be painted at several resolutions. NextFrame passes the turn
 * of the frame on to the cache.
 */
using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;

namespace MainGame.Desktop.Rendering;

/// <summary>How a block of text is painted.</summary>
internal readonly record struct TextPaint(TextStyle Style, Color Color, Color Tint, float PixelsPerUnit, IReadOnlyList<Picture> Sprites);

/// <summary>Turns text into quads: first every outline, then every letter, so that no outline covers a neighbour.</summary>
internal sealed class TextPainter : IDisposable
{
    private const float HeavyFattenEms = 0.022f;
    private const float OutlineEms = 0.125f;
    private const float OutlineDropEms = 0.03f;

    private readonly Typefaces typefaces = new();
    private readonly Cache<TextRequest, TextBlock> blocks;
    private readonly GlyphSprites glyphs;
    private readonly PictureSprites pictures;

    public TextPainter(Atlas atlas, PictureSprites pictures, MadeTally made)
    {
        (glyphs, this.pictures) = (new GlyphSprites(atlas, made), pictures);
        blocks = new(made.Counting(Made.Layout, (TextRequest request) => new TextBlock(request, typefaces)), framesKept: 120);
    }

    public TextBlock Lay(TextRequest request) => blocks[request];

    public void Paint(QuadBatch quads, TextBlock block, in TextPaint paint, in Matrix4x4 placement)
    {
        // Holds the tint and the text's opacity but not its colour, for the parts that bring their
        // own: outlines, coloured runs and sprites.
        var fade = Color.White.WithAlpha(paint.Color.A) * paint.Tint;
        if (paint.Style.Outlined)
        {
            // The outline shows through fading letters, so it fades sooner.
            var ink = Palette.Ink.WithAlpha(fade.A) * fade;
            // The outline sits a little lower than its letters: 3 units at size 100.
            foreach (var placed in block.Words)
                PaintGlyphs(quads, placed with { Origin = placed.Origin - Vector2.UnitY * OutlineDropEms * placed.Size }, OutlineEms, ink, paint, placement);
        }

        foreach (var placed in block.Words)
        {
            var run = placed.Word.Run;
            // A run without a colour makes the product null, and the paint's own colour takes
            // over.
            var color = run.Color * fade ?? paint.Color * paint.Tint;
            PaintGlyphs(quads, placed, paint.Style.Heavy || run.Bold ? HeavyFattenEms : 0, color, paint, placement);
            // A word without a sprite has a null index, which compares as false, so it is skipped
            // just like an index past the end of the list.
            if (run.Sprite < paint.Sprites.Count)
                PaintSprite(quads, paint.Sprites[run.Sprite.Value], placed, fade, paint, placement);
        }
    }

    public void NextFrame() => blocks.NextFrame();

    public void Dispose() => typefaces.Dispose();

    private void PaintGlyphs(QuadBatch quads, PlacedWord placed, float fattenEms, Color color, in TextPaint paint, in Matrix4x4 placement)
    {
        var (word, origin, size) = placed;
        foreach (var glyph in word.Glyphs)
        {
            // Pixels only choose the sprite. Its bounds come back in ems and are scaled by the
            // text size, so the quad keeps its place whatever the resolution.
            if (glyphs.Get(word.Face, glyph.Id, size * paint.PixelsPerUnit, fattenEms) is var (sprite, ems))
                quads.Add(sprite, new Rect(origin + (glyph.Offset + ems.Min) * size, ems.Size * size), placement, color);
        }
    }

    private void PaintSprite(QuadBatch quads, Picture picture, PlacedWord placed, Color color, in TextPaint paint, in Matrix4x4 placement)
    {
        var shape = pictures.SizeOf(picture);
        // The tighter limit sets the scale, which keeps the picture's proportions. Where height is
        // the tighter one, a 10 by 20 picture is scaled by 1.1 / 20 and becomes 0.55 by 1.1 ems.
        var size = shape * MathF.Min((Word.SpriteWidth - 0.2f) / shape.X, 1.1f / shape.Y) * placed.Size;
        // Half of the width allowed above, so the 0.2 ems left over all fall to the right of the
        // picture.
        var middle = placed.Origin + new Vector2(Word.SpriteWidth / 2 - 0.1f, TextBlock.CapHeight / 2) * placed.Size;
        quads.Add(pictures.Get(picture, size * paint.PixelsPerUnit), new Rect(middle - size / 2, size), placement, color);
    }
}
