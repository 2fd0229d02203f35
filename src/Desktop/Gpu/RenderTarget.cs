/*
 * Couples a framebuffer with a square depth texture made for it and, if given, a colour texture
 * that stays the caller's to dispose. Begin sends later drawing into it until BeginScreen switches
 * back to the screen; both set the viewport and clear before anything is drawn.
 */
using Raylib_cs;

namespace MainGame.Desktop.Gpu;

/// <summary>A square to draw into instead of the screen. It owns its depth texture, but not its colour texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public RenderTarget(int size, GpuTexture? color = null)
    {
        Depth = GpuTexture.Depth(size);
        Rlgl.FramebufferAttach(framebuffer, Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (color is not null)
            Rlgl.FramebufferAttach(framebuffer, color.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public GpuTexture Depth { get; }

    public static void BeginScreen(Vector2 size, Engine.Maths.Color background)
    {
        Rlgl.DisableFramebuffer();
        Clear(size, background.Packed);
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Clear(new Vector2(Depth.Width), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Depth.Dispose();
    }

    private static void Clear(Vector2 size, uint color)
    {
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        // Clearing obeys the depth mask, so a mask left off by see-through drawing would keep the
        // old depths.
        Rlgl.EnableDepthMask();
        // Red sits in the lowest byte: 0xFF0000FF clears to opaque red.
        Rlgl.ClearColor((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
        Rlgl.ClearScreenBuffers();
    }
}
