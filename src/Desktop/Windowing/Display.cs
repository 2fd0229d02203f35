using System.Runtime.InteropServices;

namespace MainGame.Desktop.Windowing;

/// <summary>There is no screen to open a window on.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>
/// Proof of a usable screen, without which the window library dies in native code. Hold it until the window is open: an X server
/// that loses its only client starts over, and refuses the next for a moment.
/// </summary>
internal sealed partial class Display : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";

    private readonly nint connection;

    private Display(nint connection) => this.connection = connection;

    /// <summary>Null on systems that always have a screen.</summary>
    public static Display? Require()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) is not (not 0 and var connection))
            throw new NoDisplayException("No display could be opened. Start the game from a desktop, or set DISPLAY.");
        var display = new Display(connection);
        if (NativeLibrary.TryLoad(OpenGl, out _) && glXQueryExtension(connection, 0, 0) != 0)
            return display;
        display.Dispose();
        throw new NoDisplayException("The display has no OpenGL. Install a graphics driver, or Mesa.");
    }

    public void Dispose() => _ = XCloseDisplay(connection);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(OpenGl)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
