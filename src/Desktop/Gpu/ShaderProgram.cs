/*
 * Builds a shader program from a shared preamble and a vertex and fragment text, then feeds it
 * uniforms by name. The Set overloads all end in the one that takes rows, which writes to
 * whichever program is enabled, so Use must come before them.
 */
using MainGame.Platform;
using Raylib_cs;
using Color = MainGame.Engine.Maths.Color;

namespace MainGame.Desktop.Gpu;

/// <summary>One variant of a shader from the content folder. All its numbers are set as rows of four.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int ShadowUnit = 1;

    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // The version line has to come first in GLSL, and the defines precede the common text so
        // that it can test them too.
        var preamble = $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Content.Text("shaders/common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(preamble + Content.Text($"shaders/{name}.vert"), preamble + Content.Text($"shaders/{name}.frag"));
        // Raylib hands back its default shader when compiling fails, so a zero id alone would not
        // reveal it.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader {name} ({string.Join(", ", defines)}) did not compile.");
        Use();
        var unit = ShadowUnit;
        Rlgl.SetUniform(Location("shadowMap"), &unit, (int)ShaderUniformDataType.Int, 1);
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    public void Set(string name, in Matrix4x4 matrix) => Set(name, [matrix.X, matrix.Y, matrix.Z, matrix.W]);

    public void Set(string name, ReadOnlySpan<Vector4> rows)
    {
        // A uniform that this variant lacks or that the compiler dropped has location -1, so
        // setting it does nothing.
        if (Location(name) is not (>= 0 and var location))
            return;
        fixed (Vector4* first = rows)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, rows.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
