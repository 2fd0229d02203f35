namespace MainGame.Engine.Graphics;

/// <summary>
/// Merges things that never move into a few large meshes: one for each material and neighbourhood, so that culling still works.
/// Each has a coarse version for seeing from afar, made of its parts' own coarse versions and without the little ones.
/// </summary>
public sealed class SceneryBatch(Node parent, float cellSize = 48)
{
    /// <summary>A part whose largest side, as placed, is shorter than this is too small to see from afar.</summary>
    private const float DetailSize = 1;

    /// <summary>How near vertices of the coarse version are welded together.</summary>
    private const float Grain = 0.6f;

    private readonly Dictionary<(Material Material, int X, int Z), Cell> cells = [];

    public void Add(Mesh mesh, Matrix4x4 placement, Material? material = null, Color? color = null)
    {
        var at = placement.Translation / cellSize;
        var key = (Material: material ?? Material.Toy, (int)MathF.Round(at.X), (int)MathF.Round(at.Z));
        if (cells.TryGetValue(key, out var cell) && cell.Near.VertexCount + mesh.Vertices.Length > Mesh.MaxVertices)
        {
            Emit(key.Material, cell);
            cell = null;
        }

        cell ??= cells[key] = new Cell(new MeshBuilder(keepsCoarse: false), new MeshBuilder(keepsCoarse: false));
        cell.Near.Add(mesh, placement, color);
        var size = mesh.Bounds.Transformed(placement).Size;
        if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= DetailSize)
            cell.Far.Add(mesh.Coarse ?? mesh, placement, color);
    }

    public void Add(Mesh mesh, Vector3 position, Material? material = null, Color? color = null) =>
        Add(mesh, Matrix4x4.CreateTranslation(position), material, color);

    /// <summary>Puts what was added so far into the scene.</summary>
    public void Flush()
    {
        foreach (var (key, cell) in cells)
            Emit(key.Material, cell);
        cells.Clear();
    }

    private void Emit(Material material, Cell cell) => parent.Child("Scenery").Show(cell.Near.Build().WithCoarse(cell.Far.Build().Coarsened(Grain)), material);

    private sealed record Cell(MeshBuilder Near, MeshBuilder Far);
}
