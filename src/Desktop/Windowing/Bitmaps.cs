using Raylib_cs;
using SkiaSharp;

namespace MainGame.Desktop.Windowing;

internal static unsafe class Bitmaps
{
    /// <summary>The bitmap's pixels as the window library's image, without a copy: the bitmap must outlive the image's use.</summary>
    public static Raylib_cs.Image AsImage(this SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
