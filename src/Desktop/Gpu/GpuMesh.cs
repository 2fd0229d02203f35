using Raylib_cs;
using Mesh = MainGame.Engine.Meshes.Mesh;

namespace MainGame.Desktop.Gpu;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Position, normal, uv, colour and bones, as a <see cref="Vertex"/> holds them.</summary>
    private static readonly (int Count, int Type, bool Normalised, int Offset)[] Attributes =
        [(3, Gl.Float, false, 0), (3, Gl.Float, false, 12), (2, Gl.Float, false, 24), (4, Gl.UnsignedByte, true, 32), (4, Gl.UnsignedByte, false, 36)];

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private (object Buffer, int Generation)? copiesFrom;

    public GpuMesh(Mesh mesh)
    {
        Bind();
        fixed (Vertex* vertices = mesh.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
        for (var i = 0u; i < Attributes.Length; i++)
        {
            var (count, type, normalised, offset) = Attributes[i];
            Rlgl.SetVertexAttribute(i, count, type, normalised, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(i);
        }

        fixed (ushort* indices = mesh.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
    }

    public static uint FirstFreeAttribute => (uint)Attributes.Length;

    public void Bind() => Rlgl.EnableVertexArray(vertexArray);

    /// <summary>
    /// Binds the mesh, its copies read from the start of a buffer. They are pointed there once: a driver may lay out anew a vertex
    /// array whose pointers keep moving, and a software one then compiles its vertex code again for each shader, late in play.
    /// </summary>
    public void Bind<T>(StreamBuffer<T> copies, ReadOnlySpan<int> floatsEach)
        where T : unmanaged
    {
        Bind();
        if (copiesFrom == (copies, copies.Generation))
            return;
        copies.Feed(FirstFreeAttribute, floatsEach, perInstance: true);
        copiesFrom = (copies, copies.Generation);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
