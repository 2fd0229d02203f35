namespace MainGame.Scenery;

/// <summary>Things that look like what they collide as.</summary>
public static class Solids
{
    /// <summary>Makes a child that blocks but does not push the camera about, and gives it a look of its own.</summary>
    public static Node Prop(this Node parent, string name, Vector3 localPosition, Collider collider, string tag = Node.Untagged) =>
        parent.Attach(new Node(name) { LocalPosition = localPosition, Tag = tag, Layer = Layers.Props }).Add(collider).Node;

    /// <summary>A rounded box that never moves: its collider goes under the parent and its look into the merged scenery.</summary>
    public static Node Block(
        this SceneryBatch scenery, Node parent, Vector3 center, Vector3 size, Color color, Material? material = null, Vector3 turn = default)
    {
        var block = parent.Attach(new Node("Block"));
        (block.Position, block.Rotation) = (center, Quaternion.Euler(turn));
        block.Add(new BoxCollider(size));
        scenery.Add(Shapes.RoundedBox(size, radius: 0.25f, smoothness: 2), block.WorldMatrix, material, color);
        return block;
    }

    /// <summary>Turns a thing that stands along y so that it lies between two points.</summary>
    public static Node Between(this Node node, Vector3 from, Vector3 to)
    {
        (node.Position, node.Rotation) = ((from + to) / 2, Quaternion.FromTo(Vector3.Up, to - from));
        return node;
    }
}
