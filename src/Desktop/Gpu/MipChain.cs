using SkiaSharp;

namespace MainGame.Desktop.Gpu;

/// <summary>
/// A picture and each half-size level of it down to one pixel, one after another, as a texture takes them. Made on the processor, on any
/// thread, it spares the drawing thread the graphics library's own halving, which a software renderer does slowly.
/// </summary>
internal sealed class MipChain
{
    private const int BytesPerPixel = 4;

    public MipChain(SKBitmap bitmap)
    {
        (Width, Height) = (bitmap.Width, bitmap.Height);
        var sizes = new List<(int Width, int Height)> { (Width, Height) };
        while (sizes[^1] is var (w, h) && (w > 1 || h > 1))
            sizes.Add((Math.Max(w / 2, 1), Math.Max(h / 2, 1)));
        Levels = sizes.Count;
        Pixels = new byte[sizes.Sum(size => size.Width * size.Height * BytesPerPixel)];
        bitmap.GetPixelSpan()[..(Width * Height * BytesPerPixel)].CopyTo(Pixels);
        var start = 0;
        for (var level = 1; level < Levels; level++)
        {
            var next = start + sizes[level - 1].Width * sizes[level - 1].Height * BytesPerPixel;
            Halve(Pixels.AsSpan(start, next - start), sizes[level - 1], Pixels.AsSpan(next), sizes[level]);
            start = next;
        }
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    public byte[] Pixels { get; }

    /// <summary>Each pixel is the mean of the two by two below it; an odd last row or column is left out, as the graphics library does.</summary>
    private static void Halve(ReadOnlySpan<byte> from, (int Width, int Height) fromSize, Span<byte> to, (int Width, int Height) toSize)
    {
        for (var y = 0; y < toSize.Height; y++)
        {
            var top = Math.Min(2 * y, fromSize.Height - 1) * fromSize.Width;
            var bottom = Math.Min(2 * y + 1, fromSize.Height - 1) * fromSize.Width;
            for (var x = 0; x < toSize.Width; x++)
            {
                var (left, right) = (Math.Min(2 * x, fromSize.Width - 1), Math.Min(2 * x + 1, fromSize.Width - 1));
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = from[(top + left) * BytesPerPixel + channel] + from[(top + right) * BytesPerPixel + channel]
                        + from[(bottom + left) * BytesPerPixel + channel] + from[(bottom + right) * BytesPerPixel + channel];
                    to[(y * toSize.Width + x) * BytesPerPixel + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
