using System.Runtime.InteropServices;

namespace MainGame.Desktop.Gpu;

/// <summary>The few OpenGL calls that the window library does not wrap. All are from OpenGL 1.1, which every system exports directly.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int ClampToEdge = 0x812F;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int TextureCompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;

    private const int Texture2D = 0x0DE1;
    private const int RendererName = 0x1F01;
    private const int Clockwise = 0x0900;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>Whether the processor, not a graphics card, does the drawing.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Export("glGetString"))(RendererName)) is { } name
        && SoftwareRenderers.Any(name.Contains);

    /// <summary>Front faces wind clockwise, and every colour is premultiplied by its alpha.</summary>
    public static void SetConventions()
    {
        ((delegate* unmanaged<int, void>)Export("glFrontFace"))(Clockwise);
        ((delegate* unmanaged<int, int, void>)Export("glBlendFunc"))(One, OneMinusSourceAlpha);
    }

    /// <summary>Sets a parameter of the bound texture.</summary>
    public static void SetTextureParameter(int name, int value) =>
        ((delegate* unmanaged<int, int, int, void>)Export("glTexParameteri"))(Texture2D, name, value);

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
