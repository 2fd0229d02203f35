/*
 * Turns a picture and a wished size into a sprite in one of three ways: snapshots are photographed
 * from the world, pictures too large for the atlas get their own texture, and the rest are packed
 * into the atlas. Sizes become whole pixels first, so nearly equal requests share one entry.
 */
using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;

namespace MainGame.Desktop.Rendering;

/// <summary>Gives any picture as a sprite of the size it is shown at: small ones from the atlas, large ones on their own.</summary>
internal sealed class PictureSprites : IDisposable
{
    private const int LargestSide = 4096;

    private readonly Dictionary<(Picture, int, int), Sprite> packed = [];
    private readonly Cache<(Picture Picture, int Width, int Height), GpuTexture> large;
    private readonly Cache<(Snapshot Snapshot, int Side), GpuTexture> snapshots;
    private readonly SvgArt art;
    private readonly Atlas atlas;

    public PictureSprites(SvgArt art, Atlas atlas, WorldRenderer world, MadeTally made)
    {
        (this.art, this.atlas) = (art, atlas);
        // Packed sprites refer to places in the atlas, so they must be forgotten when it is
        // emptied.
        atlas.Emptied += packed.Clear;
        snapshots = new(key => world.Photograph(key.Snapshot, key.Side));
        large = new(made.Counting(Made.Texture, ((Picture Picture, int Width, int Height) key) =>
        {
            using var bitmap = art.Rasterise(key.Picture, key.Width, key.Height);
            return GpuTexture.Of(bitmap);
        }), framesKept: 120);
    }

    public Vector2 SizeOf(Picture picture) => picture is Snapshot ? Vector2.One : art.SizeOf(picture);

    public Sprite Get(Picture picture, Vector2 pixels)
    {
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        if (picture is Snapshot snapshot) // Taken at twice the size, which smooths its edges when it is shown.
            return new Sprite(snapshots[(snapshot, Side(2 * Math.Max(width, height)))], new Rect(Vector2.Zero, Vector2.One));
        // This rectangle starts at the far edge and runs backwards, which flips the picture
        // vertically; a snapshot is not flipped.
        if (Math.Max(width, height) > Atlas.LargestSide)
            return new Sprite(large[(picture, width, height)], new Rect(Vector2.UnitY, new Vector2(1, -1)));
        if (packed.TryGetValue((picture, width, height), out var sprite))
            return sprite;
        using var bitmap = art.Rasterise(picture, width, height);
        // The entry is stored after Add returns, so it survives if adding empties the atlas and
        // clears this dictionary.
        return packed[(picture, width, height)] = atlas.Add(bitmap);
    }

    public void NextFrame()
    {
        large.NextFrame();
        snapshots.NextFrame();
    }

    public void Dispose()
    {
        large.Dispose();
        snapshots.Dispose();
    }

    /// <summary>
    /// A side of 0.4 rounds to 0 and becomes 1, so no bitmap is empty.
    /// </summary>
    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}
