using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace MainGame.Desktop.Rendering;

/// <summary>Draws a frame: shadows, the solid world, sky and backdrops, the see-through world, its labels, and the interface.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly SvgArt art;
    private readonly Atlas atlas;
    private readonly QuadBatch backdrop;
    private readonly QuadBatch labels;
    private readonly QuadBatch overlay;
    private readonly WorldRenderer world;
    private readonly PictureSprites pictures;
    private readonly TextPainter text;
    private readonly WidgetPainter widgetPainter;
    private readonly WorldLabelPainter labelPainter;
    private Node? prepared;

    /// <param name="software">The processor does the drawing, so shadows and textures are made cheaper.</param>
    public Renderer(bool software)
    {
        Gl.SetConventions();
        (art, atlas) = (new SvgArt(Made), new Atlas(Made));
        (backdrop, labels, overlay) = (new QuadBatch(Made), new QuadBatch(Made), new QuadBatch(Made));
        world = new WorldRenderer(art, software, Made);
        pictures = new PictureSprites(art, atlas, world, Made);
        text = new TextPainter(atlas, pictures, Made);
        widgetPainter = new WidgetPainter(pictures, text);
        labelPainter = new WorldLabelPainter(text);
    }

    public MadeTally Made { get; } = new();

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(Stage stage)
    {
        NextFrame();
        if (SceneManager.Root != prepared)
        {
            world.Prepare(prepared = SceneManager.Root);
            NativeHeap.GiveBackFreed(); // Most of what earlier scenes held is freed by now, and this frame is long anyway.
        }

        // Painting may rasterise and photograph, so it comes before anything is drawn.
        foreach (var canvas in stage.Canvases)
            widgetPainter.Paint(canvas.Order < 0 ? backdrop : overlay, canvas);

        var screen = PixelsAtFarPlane(stage.ScreenSize);
        if (stage.Camera is { } camera)
        {
            DrawWorld(stage, camera, screen);
        }
        else
        {
            RenderTarget.BeginScreen(stage.ScreenSize, Palette.Ink);
            DrawCalls = backdrop.Flush(screen);
        }

        Rlgl.DisableDepthTest();
        DrawCalls += overlay.Flush(screen);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[text, pictures, world, overlay, labels, backdrop, atlas, art])
            part.Dispose();
    }

    private static Matrix4x4 PixelsAtFarPlane(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 1);

    private void DrawWorld(Stage stage, Camera camera, in Matrix4x4 screen)
    {
        var view = View.Of(camera, stage.ScreenSize);
        labelPainter.Paint(labels, stage, view);
        world.DrawShadows(stage, camera, view);
        RenderTarget.BeginScreen(stage.ScreenSize, camera.Atmosphere.Horizon);
        world.DrawSolids(stage);
        DrawCalls = backdrop.Flush(screen);
        world.DrawSeeThrough();
        DrawCalls += labels.Flush(view.ViewProjection) + world.DrawCalls;
    }

    private void NextFrame()
    {
        art.NextFrame();
        atlas.NextFrame();
        pictures.NextFrame();
        text.NextFrame();
        world.NextFrame();
    }
}
