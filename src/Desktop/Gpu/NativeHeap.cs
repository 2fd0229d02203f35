using System.Runtime.InteropServices;

namespace MainGame.Desktop.Gpu;

/// <summary>
/// The C library's heap, where a software renderer keeps the pixels of textures and the art library its bitmaps. Glibc holds on to
/// the pages of what is freed, so without a word from the game the memory of scenes long gone would stay with the process.
/// </summary>
internal static partial class NativeHeap
{
    private const string C = "libc.so.6";

    /// <summary>Only glibc can be asked.</summary>
    private static readonly bool CanGiveBack =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(C, out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>Hands the pages of what has been freed back to the system.</summary>
    public static void GiveBackFreed()
    {
        if (CanGiveBack)
            _ = malloc_trim(0);
    }

    [LibraryImport(C)]
    private static partial int malloc_trim(nuint keep);
}
