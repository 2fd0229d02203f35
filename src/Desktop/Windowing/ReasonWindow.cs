/*
 * Opens a fixed-size window, shows one message as a still picture and blocks the caller until the
 * player dismisses it. Paint draws the whole picture once with Skia, Upload turns it into a
 * texture, and the loop in Show only redraws that texture. The window must be open before the
 * upload, because raylib needs its graphics context to make a texture.
 */
using MainGame.Desktop.Art;
using Raylib_cs;
using SkiaSharp;

namespace MainGame.Desktop.Windowing;

/// <summary>
/// A small window that says why the game had to stop, for a player who started it from a desktop and has no console to read. It
/// closes on a key, a click or its close button.
/// </summary>
internal static class ReasonWindow
{
    private const int Width = 720;
    private const int Height = 300;
    private const float Margin = 40;
    private const float TitleSize = 34;
    private const float TextSize = 21;
    private const float LineHeight = 1.35f;

    private static readonly SKColor Paper = new(0xFF, 0xF6, 0xE4);
    private static readonly SKColor Ink = new(0x3A, 0x2A, 0x6E);
    private static readonly SKColor Title = new(0xE0, 0x3E, 0x6B);

    public static void Show(string reason)
    {
        try
        {
            using var display = Display.Require();
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.SetConfigFlags(0);
            Raylib.InitWindow(Width, Height, "Tumblix");
        }
        catch (NoDisplayException)
        {
            // With no display the call simply returns, so the caller gets no exception from here.
            return;
        }

        if (!Raylib.IsWindowReady())
            return;
        var texture = Upload(Paint(reason));
        Raylib.SetTargetFPS(30);
        while (!Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    private static SKBitmap Paint(string reason)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var typefaces = new Typefaces();
        canvas.Clear(Paper);
        // Skia places text by its baseline, so the first line sits a title's height below the
        // margin, at 40 + 34 = 74.
        var y = Margin + TitleSize;
        Write(canvas, typefaces.For("Tumblix", isHeavy: true).Font, "Tumblix had to stop", TitleSize, Title, ref y);
        y += TextSize * 0.6f;
        Write(canvas, typefaces.For(reason, isHeavy: false).Font, reason, TextSize, Ink, ref y);
        // The hint keeps its baseline at 300 - 40 = 260, however many lines the reason takes.
        var bottom = Height - Margin;
        Write(canvas, typefaces.For(reason, isHeavy: false).Font, "Press any key to close.", TextSize * 0.8f, Ink.WithAlpha(0x99), ref bottom);
        return bitmap;
    }

    /// <summary>Writes a text broken at spaces into lines that fit between the margins, moving the baseline down as it goes.</summary>
    private static void Write(SKCanvas canvas, SKFont font, string text, float size, SKColor color, ref float baseline)
    {
        using var sized = new SKFont(font.Typeface, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            // Breaks before the word that would pass 640 pixels, the width less both margins. A
            // first word that is too wide is drawn whole, since breaking before it would only
            // leave a blank line.
            if (line.Length > 0 && sized.MeasureText(longer) > Width - 2 * Margin)
            {
                canvas.DrawText(line, Margin, baseline, SKTextAlign.Left, sized, paint);
                (line, baseline) = (word, baseline + size * LineHeight);
            }
            else
            {
                line = longer;
            }
        }

        // The loop draws a line only when the next word overflows it, so the last one is still
        // pending.
        canvas.DrawText(line, Margin, baseline, SKTextAlign.Left, sized, paint);
        baseline += size * LineHeight;
    }

    private static Texture2D Upload(SKBitmap bitmap)
    {
        // Takes over the bitmap that Paint left open and frees it once the texture is made.
        using (bitmap)
            return Raylib.LoadTextureFromImage(bitmap.AsImage());
    }
}
