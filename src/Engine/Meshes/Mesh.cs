using System.Runtime.InteropServices;

namespace MainGame.Engine.Meshes;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color = uint.MaxValue, BoneWeights Bones = default);

/// <summary>The two bones that move a vertex, and the second one's share out of 255.</summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly record struct BoneWeights(byte First, byte Second, byte SecondShare)
{
    public static BoneWeights Of(int bone) => new((byte)bone, (byte)bone, 0);

    public static BoneWeights Between(int first, int second, float share) => new((byte)first, (byte)second, (byte)(Scalar.Clamp01(share) * 255));
}

/// <summary>Triangles that never change, so a mesh may be shared by any number of renderers and runs. Front faces wind clockwise.</summary>
public sealed class Mesh
{
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly Vertex[] vertices;
    private readonly ushort[] indices;
    private readonly int[] slotEnds;

    public Mesh(Vertex[] vertices, ushort[] indices, int[]? slotEnds = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, MaxVertices);
        (this.vertices, this.indices, this.slotEnds) = (vertices, indices, slotEnds ?? [indices.Length]);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = vertices.Length == 0 ? default : Bounds.Between(min, max);
    }

    public string Name { get; private init; } = "";

    /// <summary>A version with fewer triangles and the same slots, used for shadows and far away.</summary>
    public Mesh? Coarse { get; private init; }

    public Bounds Bounds { get; }
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>Where in the indices each material slot ends.</summary>
    public ReadOnlySpan<int> SlotEnds => slotEnds;

    public Mesh Named(string name) => new(vertices, indices, slotEnds) { Name = name, Coarse = Coarse };

    public Mesh WithCoarse(Mesh coarse) => new(vertices, indices, slotEnds) { Name = Name, Coarse = coarse };

    /// <summary>A copy with every vertex changed: to paint it, lay out its uv, bind it to bones or bend it.</summary>
    public Mesh Map(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], indices, slotEnds) { Name = Name, Coarse = Coarse?.Map(change) };

    /// <summary>A copy coloured by where each vertex is.</summary>
    public Mesh Painted(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position).Packed });

    public Mesh Placed(Vector3 position = default, Vector3 turn = default, Vector3? scale = null) =>
        new MeshBuilder().Add(this, Placement.At(position, turn, scale)).Build();
}
