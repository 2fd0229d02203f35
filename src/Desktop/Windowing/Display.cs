using System.Runtime.InteropServices;

namespace MainGame.Desktop.Windowing;

/// <summary>There is no screen to open a window on.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>Checks for a usable screen first, because the window library dies in native code without one.</summary>
internal static partial class Display
{
    private const string X11 = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";

    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) is not (not 0 and var display))
            throw new NoDisplayException("No display could be opened. Start the game from a desktop, or set DISPLAY.");
        var hasOpenGl = NativeLibrary.TryLoad(OpenGl, out _) && glXQueryExtension(display, 0, 0) != 0;
        _ = XCloseDisplay(display);
        if (!hasOpenGl)
            throw new NoDisplayException("The display has no OpenGL. Install a graphics driver, or Mesa.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(OpenGl)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
