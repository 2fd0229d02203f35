namespace MainGame.Engine.Graphics;

/// <summary>Shows a mesh at its node, with one material for each slot of the mesh.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    private Color? ownColor;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The last one also serves any further slots.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = materials;

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>The material's colour until this renderer is given its own. With alpha below 1 the mesh is see-through.</summary>
    public Color Color
    {
        get => ColorWith(Material);
        set => ownColor = value;
    }

    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Undrawn, a renderer still marks out an area by its bounds.</summary>
    public static MeshRenderer Unseen(Vector3 size) => new(Shapes.Box(size), Material.Toy) { Enabled = false };

    public Color ColorWith(Material material) => ownColor ?? material.Color;

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);
}

/// <summary>Shows a mesh bent by the bones of an animator.</summary>
public sealed class SkinnedMeshRenderer(Animator animator, Mesh mesh, params Material[] materials) : MeshRenderer(mesh, materials)
{
    public Animator Animator => animator;
}
