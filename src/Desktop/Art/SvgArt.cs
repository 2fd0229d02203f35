/*
 * Draws SVG markup into bitmaps on demand. Parsed drawings sit in a cache keyed by picture, so
 * SizeOf and Rasterise share one parse, while each bitmap is drawn anew. NextFrame has to run
 * every frame, as it is the clock by which unused drawings are freed.
 */
using MainGame.Desktop.Gpu;
using MainGame.Platform;
using SkiaSharp;
using Svg.Skia;

namespace MainGame.Desktop.Art;

/// <summary>Turns the game's drawings into premultiplied pixels of any size.</summary>
internal sealed class SvgArt(MadeTally? made = null) : IDisposable
{
    private readonly Cache<Picture, SKSvg> drawings = new(Parse);

    /// <summary>In the drawing's own units.</summary>
    public Vector2 SizeOf(Picture picture) => drawings[picture].Picture!.CullRect is var box ? new Vector2(box.Width, box.Height) : default;

    public SKBitmap Rasterise(Picture picture, int width, int height)
    {
        made?.Add(Made.Picture);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis scales by itself: a 100 by 50 drawing asked for at 200 by 200 grows 2 and 4
        // times.
        canvas.Scale(width / SizeOf(picture).X, height / SizeOf(picture).Y);
        canvas.DrawPicture(drawings[picture].Picture);
        return bitmap;
    }

    public void NextFrame() => drawings.NextFrame();

    public void Dispose() => drawings.Dispose();

    private static SKSvg Parse(Picture picture)
    {
        var drawing = new SKSvg();
        var markup = picture is ArtPicture art ? Content.Text($"art/{art.Name}.svg") : ((SvgPicture)picture).Markup;
        // A throw here leaves nothing in the cache, so the next lookup parses again.
        return drawing.FromSvg(markup) is null ? throw new InvalidDataException($"{picture} is no SVG drawing.") : drawing;
    }
}
