using SkiaSharp;

namespace MainGame.Desktop.Gpu;

/// <summary>A part of a texture. Its rectangle runs from the uv of the picture's lower left corner to that of its upper right.</summary>
internal readonly record struct Sprite(GpuTexture? Texture, Rect Uv);

/// <summary>Packs small pictures onto shelves of shared textures, so that a screen is a few draw calls.</summary>
internal sealed class Atlas(MadeTally made) : IDisposable
{
    public const int LargestSide = 512;

    private const int PageSide = 2048;
    private const int MostPages = 3;

    private readonly List<GpuTexture> pages = [];
    private int x;
    private int shelfY;
    private int shelfHeight;

    /// <summary>Raised when every sprite handed out so far has become void.</summary>
    public event Action? Emptied;

    public Sprite Add(SKBitmap bitmap)
    {
        // A clear rim keeps neighbours from bleeding into each other.
        using var framed = new SKBitmap(bitmap.Info.WithSize(bitmap.Width + 2, bitmap.Height + 2));
        using (var canvas = new SKCanvas(framed))
        {
            canvas.Clear();
            canvas.DrawBitmap(bitmap, 1, 1, SKSamplingOptions.Default);
        }

        MakeRoom(framed.Width, framed.Height);
        pages[^1].Write(x, shelfY, framed);
        var uv = new Rect(new Vector2(x + 1, shelfY + 1 + bitmap.Height) / PageSide, new Vector2(bitmap.Width, -bitmap.Height) / PageSide);
        (x, shelfHeight) = (x + framed.Width, Math.Max(shelfHeight, framed.Height));
        return new Sprite(pages[^1], uv);
    }

    /// <summary>Starts afresh when it has grown large; what is still needed comes back by itself.</summary>
    public void NextFrame()
    {
        if (pages.Count > MostPages)
            Dispose();
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        Emptied?.Invoke();
    }

    private void MakeRoom(int width, int height)
    {
        if (x + width > PageSide)
            (x, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (pages.Count > 0 && shelfY + height <= PageSide)
            return;
        made.Add(Made.Texture);
        pages.Add(new GpuTexture(PageSide, PageSide));
        (x, shelfY, shelfHeight) = (0, 0, 0);
    }
}
