namespace MainGame.Engine.Scenes;

/// <summary>A recipe for an object that is made more than once.</summary>
public class Template(Func<Node> build)
{
    /// <summary>An object that holds one component and is named after it.</summary>
    public static Template Holding<T>(Func<T> create)
        where T : Component => new Template<T>(() => new Node(typeof(T).Name).Add(create()));

    /// <summary>Builds a copy and hangs it under a parent, or at the top of the active scene.</summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var node = build();
        node.Active = active;
        return (parent ?? SceneManager.Root).Attach(node);
    }
}

/// <summary>A recipe that is known by the component at the top of its object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node)
    where T : Component
{
    public new T Instantiate(Node? parent = null, bool active = true) => base.Instantiate(parent, active).Get<T>()!;
}
