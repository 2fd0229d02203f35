namespace MainGame.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the hierarchy that carries components. A new node is not live, and nothing on it runs,
/// until it hangs under a running scene, so it can be built whole first.
/// </summary>
public partial class Node(string name = "")
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node and all above it are active in a running scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLiveness();
        }
    }

    internal bool IsSceneRoot { get; init; }

    /// <summary>Hangs a node under this one, keeping its local pose, and returns it.</summary>
    public T Attach<T>(T child)
        where T : Node
    {
        Node node = child;
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        node.InvalidatePose();
        node.RefreshLiveness();
        return child;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Node Child(string name, Vector3 localPosition = default) => Attach(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node under another parent, or to the top of the active scene, leaving it where it is in the world.</summary>
    public void Reparent(Node? parent)
    {
        var (position, rotation) = (Position, Rotation);
        (parent ?? SceneManager.Root).Attach(this);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>Makes the node the last of its siblings, which in the interface is the one on top.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    public void KeepAcrossScenes() => App.Current.Scenes.Persistent.Attach(this);

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Switches the node off at once and removes it, with all below it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshLiveness();
        App.Current.Lifecycle.Doom(this);
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, inactive nodes included.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every <typeparamref name="T"/> on this node or below it, in hierarchy order, inactive nodes included.</summary>
    public List<T> GetAllBelow<T>() => [.. SelfAndDescendants().SelectMany(node => node.components).OfType<T>()];

    /// <summary>This node and all below it, in hierarchy order.</summary>
    public List<Node> SelfAndDescendants(bool activeOnly = false)
    {
        var found = new List<Node>();
        Collect(found, activeOnly);
        return found;
    }

    public override string ToString() => Name;

    internal void Dismantle()
    {
        foreach (var component in GetAllBelow<Component>())
            component.NotifyDestroy();
        Parent?.children.Remove(this);
    }

    private void Collect(List<Node> found, bool activeOnly)
    {
        if (activeOnly && (!active || IsDestroyed))
            return;
        found.Add(this);
        foreach (var child in children)
            child.Collect(found, activeOnly);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    /// <summary>The whole branch changes state before any callback runs, so a callback finds every object of the branch ready.</summary>
    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive)
            return;
        var affected = new List<Component>();
        SpreadLiveness(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeLive => active && !IsDestroyed && (IsSceneRoot || Parent is { IsLive: true });

    private void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        foreach (var component in components)
        {
            if (!IsLive)
                component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in children)
            child.SpreadLiveness(affected);
    }
}
