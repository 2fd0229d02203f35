namespace MainGame.Engine.Graphics;

/// <summary>Short ways to put a mesh on a node.</summary>
public static class Showing
{
    /// <summary>Shows a mesh on this node, in plain toy plastic unless a material is given.</summary>
    public static MeshRenderer Show(this Node node, Mesh mesh, Material? material = null, Color? color = null)
    {
        var renderer = new MeshRenderer(mesh, material ?? Material.Toy);
        if (color is { } own)
            renderer.Color = own;
        return node.Add(renderer);
    }
}
