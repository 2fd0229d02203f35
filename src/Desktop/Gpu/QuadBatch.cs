/*
 * Collects rectangles as corners in memory and sends them to the graphics card in one upload per
 * Flush. Add appends six corners and opens a new run whenever the texture or clip differs from the
 * last run's; Flush draws each run with one call and empties both lists. Clip has to be set before
 * the Adds that it should cut.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = MainGame.Engine.Maths.Color;

namespace MainGame.Desktop.Gpu;

/// <summary>Gathers flat, blended rectangles and draws them in order, in as few calls as their textures and clips allow.</summary>
internal sealed class QuadBatch(MadeTally made) : IDisposable
{
    private static readonly Vector2[] TwoTriangles = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly ShaderProgram plain = new("quad");
    private readonly ShaderProgram textured = new("quad", "TEXTURED");
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<Corner> buffer = new(made);
    private readonly List<Corner> corners = [];
    private readonly List<(GpuTexture? Texture, Rect? Clip, int First)> runs = [];

    /// <summary>In pixels; it holds for what is added from now on.</summary>
    public Rect? Clip { get; set; }

    public void Add(Sprite sprite, Rect rect, in Matrix4x4 placement, Color color)
    {
        // Only the last run can grow, which keeps the painting order: textures A, A, B, A make
        // three runs.
        if (runs.Count == 0 || runs[^1].Texture != sprite.Texture || runs[^1].Clip != Clip)
            runs.Add((sprite.Texture, Clip, corners.Count));
        foreach (var corner in TwoTriangles)
        {
            var point = Vector3.Transform(new Vector3(rect.Min + rect.Size * corner, 0), placement);
            corners.Add(new Corner(point, sprite.Uv.Min + sprite.Uv.Size * corner, color));
        }
    }

    /// <summary>Draws and forgets what was added, and returns the number of draw calls.</summary>
    public int Flush(in Matrix4x4 viewProjection)
    {
        var calls = runs.Count;
        if (calls == 0)
            return 0;
        Rlgl.EnableVertexArray(vertexArray);
        buffer.Upload(CollectionsMarshal.AsSpan(corners));
        buffer.Feed(0, [3, 2, 4]);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        // A placement that mirrors turns the winding round, and culling could then drop the
        // rectangle. Flush does not put these three states back.
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < calls; i++)
        {
            var (texture, clip, first) = runs[i];
            var shader = texture is null ? plain : textured;
            shader.Use();
            shader.Set("viewProjection", viewProjection);
            texture?.Bind();
            ClipTo(clip);
            // A run ends where the next begins: starts at 0 and 12 with 30 corners in all draw 12,
            // then 18.
            Rlgl.DrawVertexArray(first, (i + 1 < calls ? runs[i + 1].First : corners.Count) - first);
        }

        // A scissor left on would cut whatever is drawn next.
        ClipTo(null);
        corners.Clear();
        runs.Clear();
        return calls;
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        buffer.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private static void ClipTo(Rect? pixels)
    {
        if (pixels is not var (min, size))
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    /// <summary>
    /// The order of the fields must match the 3, 2 and 4 floats that Flush feeds to the shaders.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);
}
