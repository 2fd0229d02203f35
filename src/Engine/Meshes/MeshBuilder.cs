namespace MainGame.Engine.Meshes;

/// <summary>
/// Puts a model together from simpler meshes, each with its own place, colour and bone. Once a part has a coarse version, the
/// model gets one too, made of the coarse versions of its parts.
/// </summary>
/// <param name="keepsCoarse">False for a caller that makes a coarse version of its own.</param>
public sealed class MeshBuilder(bool keepsCoarse = true)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly List<int> slotEnds = [];
    private MeshBuilder? coarse;

    public int VertexCount => vertices.Count;

    /// <summary>Adds a part. Without a colour or a bone it keeps its own.</summary>
    public MeshBuilder Add(Mesh part, Color? color = null, Vector3 at = default, Vector3 turn = default, Vector3? scale = null, int? bone = null) =>
        Add(part, Placement.At(at, turn, scale), color, bone);

    public MeshBuilder Add(Mesh part, Matrix4x4 placement, Color? color = null, int? bone = null)
    {
        if (keepsCoarse && coarse is null && part.Coarse is not null)
            coarse = Copy();
        coarse?.Add(part.Coarse ?? part, placement, color, bone);
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var packed = color?.Packed;
        var first = vertices.Count;
        foreach (var vertex in part.Vertices)
        {
            vertices.Add(new Vertex(
                Vector3.Transform(vertex.Position, placement), Vector3.TransformNormal(vertex.Normal, forNormals).Normalized, vertex.Uv,
                packed ?? vertex.Color, bone is { } own ? BoneWeights.Of(own) : vertex.Bones));
        }

        var mirrored = placement.GetDeterminant() < 0;
        var corners = part.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[mirrored ? i + 2 : i + 1], first + corners[mirrored ? i + 1 : i + 2]);
        return this;
    }

    /// <summary>Adds a sheet of vertices joined to their neighbours. Seen from its front, columns run right and rows run up.</summary>
    public MeshBuilder AddGrid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        coarse?.AddGrid(columns, rows, vertexAt);
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var here = first + row * columns + column;
                vertices.Add(vertexAt(column, row));
                if (row == 0 || column == 0)
                    continue;
                AddTriangleUnlessFlat(here - columns - 1, here - 1, here);
                AddTriangleUnlessFlat(here - columns - 1, here, here - columns);
            }
        }

        return this;
    }

    /// <summary>Ends a material slot; what is added next belongs to the following one.</summary>
    public MeshBuilder NextSlot()
    {
        coarse?.NextSlot();
        slotEnds.Add(indices.Count);
        return this;
    }

    public Mesh Build()
    {
        var mesh = new Mesh([.. vertices], [.. indices], [.. slotEnds, indices.Count]);
        return coarse is null ? mesh : mesh.WithCoarse(coarse.Build());
    }

    private MeshBuilder Copy()
    {
        var copy = new MeshBuilder(keepsCoarse: false);
        copy.vertices.AddRange(vertices);
        copy.indices.AddRange(indices);
        copy.slotEnds.AddRange(slotEnds);
        return copy;
    }

    private void AddTriangle(int a, int b, int c) => indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);

    private void AddTriangleUnlessFlat(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        if ((vertices[b].Position - origin).Cross(vertices[c].Position - origin).LengthSquared() > 1e-14f)
            AddTriangle(a, b, c);
    }
}
