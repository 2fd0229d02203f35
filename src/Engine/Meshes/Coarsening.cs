namespace MainGame.Engine.Meshes;

/// <summary>Makes a mesh cheaper to draw from afar by welding together the vertices that lie close.</summary>
public static class Coarsening
{
    /// <summary>
    /// Welds the vertices of each cube of a grid that have the same colour and lean toward the same side, and drops the triangles
    /// that this flattens. Things smaller than the grain shrink to little or nothing; corners and colour edges stay.
    /// </summary>
    public static Mesh Coarsened(this Mesh mesh, float grain)
    {
        var vertices = mesh.Vertices;
        var clusters = new Dictionary<(int X, int Y, int Z, uint Color, int Facing), int>();
        var sums = new List<(Vector3 Position, Vector3 Normal, int Count, Vertex First)>();
        var welded = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            var cell = vertex.Position / grain;
            var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z), vertex.Color, Facing(vertex.Normal));
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters[key] = cluster = sums.Count;
                sums.Add((default, default, 0, vertex));
            }

            var sum = sums[cluster];
            sums[cluster] = (sum.Position + vertex.Position, sum.Normal + vertex.Normal, sum.Count + 1, sum.First);
            welded[i] = cluster;
        }

        Vertex[] merged = [.. sums.Select(sum => sum.First with { Position = sum.Position / sum.Count, Normal = sum.Normal.Normalized })];
        var (kept, slotEnds, first) = (new List<int>(), new List<int>(), 0);
        var corners = mesh.Indices;
        foreach (var end in mesh.SlotEnds)
        {
            for (var i = first; i < end; i += 3)
            {
                var (a, b, c) = (welded[corners[i]], welded[corners[i + 1]], welded[corners[i + 2]]);
                var origin = merged[a].Position;
                if (a != b && b != c && a != c && (merged[b].Position - origin).Cross(merged[c].Position - origin).LengthSquared() > grain * grain * 1e-4f)
                    kept.AddRange([a, b, c]);
            }

            slotEnds.Add(kept.Count);
            first = end;
        }

        // Only the vertices of the triangles that are left.
        var renumbered = new Dictionary<int, ushort>();
        var indices = kept.Select(cluster => renumbered.TryGetValue(cluster, out var index) ? index : renumbered[cluster] = (ushort)renumbered.Count).ToArray();
        return new Mesh([.. renumbered.Keys.Select(cluster => merged[cluster])], indices, [.. slotEnds]);
    }

    /// <summary>Which of the six sides of a cube a normal leans toward most.</summary>
    private static int Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var (axis, along) = size.X >= size.Y && size.X >= size.Z ? (0, normal.X) : size.Y >= size.Z ? (1, normal.Y) : (2, normal.Z);
        return axis * 2 + (along < 0 ? 1 : 0);
    }
}
