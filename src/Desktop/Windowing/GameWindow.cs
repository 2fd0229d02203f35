using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;
using MainGame.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace MainGame.Desktop.Windowing;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 720, bool VerticalSync = true);

/// <summary>The one window: it draws a run's stage and reports the keyboard and the mouse to it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly InputReader input = new();
    private readonly FramePacer pacer = new();
    private readonly Renderer renderer;

    /// <exception cref="NoDisplayException">There is no screen.</exception>
    public GameWindow(WindowOptions options)
    {
        using var display = Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Only an open window can tell what draws it, and the window's sample count cannot be changed afterwards.
        Open(options, ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        var software = Gl.IsSoftware;
        if (!software)
        {
            Raylib.CloseWindow();
            Open(options, ConfigFlags.Msaa4xHint | (options.VerticalSync ? ConfigFlags.VSyncHint : 0));
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        ShowIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ShowStartBlue();
        renderer = new Renderer(software);
    }

    public bool ShouldClose => Raylib.WindowShouldClose();
    public int DrawCalls => renderer.DrawCalls;
    public MadeTally Made => renderer.Made;

    /// <summary>The size of the framebuffer, which is what everything is drawn and rasterised for.</summary>
    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public void ReportTo(App app)
    {
        app.Stage.ScreenSize = Size;
        app.SetInBackground(Raylib.IsWindowMinimized());
        input.ReportTo(app.Input, Size);
    }

    public void Draw(Stage stage)
    {
        if (!Raylib.IsWindowMinimized())
            renderer.Draw(stage);
    }

    /// <summary>Shows what was drawn and waits out the rest of the frame; a rate of 0 does not wait.</summary>
    public void Present(int framesPerSecond)
    {
        Raylib.SwapScreenBuffer();
        pacer.WaitForNext(framesPerSecond);
        input.Poll();
    }

    /// <summary>Saves what was drawn, and not yet presented, as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Rlgl.ReadScreenPixels(info.Width, info.Height);
        using var picture = SKImage.FromPixelCopy(info, (nint)pixels);
        Raylib.MemFree(pixels);
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void Open(WindowOptions options, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, "Tumblix");
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("No window with OpenGL 3.3 could be opened.");
    }

    /// <summary>Fills the new window with the start screen's blue, so that it never stands black while the first scene is made.</summary>
    private static void ShowStartBlue()
    {
        Rlgl.ClearColor(80, 170, 255, 255);
        Rlgl.ClearScreenBuffers();
        Raylib.SwapScreenBuffer();
    }

    private static void ShowIcon()
    {
        using var art = new SvgArt();
        using var icon = art.Rasterise(Picture.Art("app-icon"), IconSize, IconSize);
        Raylib.SetWindowIcon(icon.AsImage());
    }
}
