using System.Runtime.InteropServices;

namespace MainGame.Desktop.Gpu;

/// <summary>
/// The C library's heap, where the graphics driver keeps the pixels of textures. Glibc holds on to the pages of what is freed, so
/// without a word from the game the memory of scenes long gone would stay with the process.
/// </summary>
internal static partial class NativeHeap
{
    private const string C = "libc.so.6";

    /// <summary>Hands the pages of what has been freed back to the system, where the C library can.</summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(C, out var library) || !NativeLibrary.TryGetExport(library, "malloc_trim", out _))
            return;
        _ = malloc_trim(0);
    }

    [LibraryImport(C)]
    private static partial int malloc_trim(nuint keep);
}
