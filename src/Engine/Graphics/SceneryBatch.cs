namespace MainGame.Engine.Graphics;

/// <summary>Merges things that never move into a few large meshes: one for each material and neighbourhood, so that culling still works.</summary>
public sealed class SceneryBatch(Node parent, float cellSize = 48)
{
    private readonly Dictionary<(Material Material, int X, int Z), MeshBuilder> cells = [];

    public void Add(Mesh mesh, Matrix4x4 placement, Material? material = null, Color? color = null)
    {
        var cell = placement.Translation / cellSize;
        var key = (Material: material ?? Material.Toy, (int)MathF.Round(cell.X), (int)MathF.Round(cell.Z));
        if (cells.TryGetValue(key, out var builder) && builder.VertexCount + mesh.Vertices.Length > Mesh.MaxVertices)
        {
            Emit(key.Material, builder);
            builder = null;
        }

        (builder ?? (cells[key] = new MeshBuilder())).Add(mesh, placement, color);
    }

    public void Add(Mesh mesh, Vector3 position, Material? material = null, Color? color = null) =>
        Add(mesh, Matrix4x4.CreateTranslation(position), material, color);

    /// <summary>Puts what was added so far into the scene.</summary>
    public void Flush()
    {
        foreach (var (key, builder) in cells)
            Emit(key.Material, builder);
        cells.Clear();
    }

    private void Emit(Material material, MeshBuilder builder) => parent.Child("Scenery").Show(builder.Build(), material);
}
