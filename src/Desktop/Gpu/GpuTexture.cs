/*
 * Owns one texture on the graphics card, from upload to Dispose. Each way of making one ends in
 * the private constructor, which binds the texture and sets smooth filtering and clamped edges;
 * the factories for level chains and depth then change parameters on top. Parameters go to
 * whatever is bound on the active unit, so binding comes first.
 */
using Raylib_cs;
using SkiaSharp;

namespace MainGame.Desktop.Gpu;

/// <summary>A smoothly filtered texture.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>
    /// With no pixels the storage is only reserved, as for an atlas page that Write fills later.
    /// </summary>
    public GpuTexture(int width, int height, nint pixels = 0)
        : this(Rlgl.LoadTexture((void*)pixels, width, height, Format, 1), width, height)
    {
    }

    private GpuTexture(uint id, int width, int height)
    {
        (Id, Width, Height) = (id, width, height);
        Bind();
        Gl.SetTextureParameter(Gl.TextureMinFilter, Gl.Linear);
        Gl.SetTextureParameter(Gl.TextureMagFilter, Gl.Linear);
        Gl.SetTextureParameter(Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.SetTextureParameter(Gl.TextureWrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public static GpuTexture Of(SKBitmap bitmap) => new(bitmap.Width, bitmap.Height, bitmap.GetPixels());

    /// <summary>A texture that is given all its levels, so that none need be made here.</summary>
    public static GpuTexture Of(MipChain chain, bool blendLevels)
    {
        GpuTexture texture;
        // Pinned just for the upload, which copies the pixels before it returns.
        fixed (byte* pixels = chain.Pixels)
            texture = new GpuTexture(Rlgl.LoadTexture(pixels, chain.Width, chain.Height, Format, chain.Levels), chain.Width, chain.Height);
        texture.Bind();
        Gl.SetTextureParameter(Gl.TextureMinFilter, blendLevels ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        return texture;
    }

    /// <summary>A depth texture that answers a lookup with how much of it lies behind a given depth.</summary>
    public static GpuTexture Depth(int size)
    {
        // The constructor leaves the texture bound to unit 0, so the next line needs no Bind.
        var texture = new GpuTexture(Rlgl.LoadTextureDepth(size, size, false), size, size);
        Gl.SetTextureParameter(Gl.TextureCompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(Id);
        // Unit 0 is made active again because parameter calls act on the active unit.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Write(int x, int y, SKBitmap bitmap) => Rlgl.UpdateTexture(Id, x, y, bitmap.Width, bitmap.Height, Format, (void*)bitmap.GetPixels());

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
