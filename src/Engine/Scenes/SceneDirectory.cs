/*
 * Holds the active scene's root beside a persistent root that scene changes leave alone, and
 * carries the pending load to its activation. One advance builds the new scene under an inactive
 * root, and a later one swaps it in when allowed; a load marked at once can do both in one call.
 */
namespace MainGame.Engine.Scenes;

/// <summary>The scenes of one run: which exist, which is active and which is loading.</summary>
internal sealed class SceneDirectory
{
    public Action<SceneDefinition>? SceneLoaded { get; set; }
    public List<SceneDefinition> Definitions { get; } = [];
    public SceneDefinition Active { get; private set; } = new(-1, "", _ => { });
    public Node Root { get; private set; } = LiveRoot("Scene");
    public Node Persistent { get; } = LiveRoot("Persistent");

    /// <summary>The one load under way; a newer request replaces it.</summary>
    public SceneLoad? Pending { get; set; }

    public void AdvanceLoad()
    {
        if (Pending is not { } load)
            return;
        if (load.Root is null)
        {
            load.Root = new Node(load.Scene.Name) { Active = false, IsSceneRoot = true };
            load.Scene.Build(load.Root);
            if (!load.AtOnce)
                return;
        }

        if (load.AllowActivation)
            Activate(load, load.Root);
    }

    public IEnumerable<Node> LiveNodes() => Root.SelfAndDescendants(activeOnly: true).Concat(Persistent.SelfAndDescendants(activeOnly: true));

    public List<Component> LiveComponents() => [.. LiveNodes().SelectMany(node => node.Components)];

    /// <summary>
    /// The order of the initialisers matters: setting Active re-evaluates liveness, and without a
    /// parent only a node already marked as scene root goes live.
    /// </summary>
    private static Node LiveRoot(string name) => new(name) { IsSceneRoot = true, Active = true };

    private void Activate(SceneLoad load, Node root)
    {
        // Cleared first, so that a load requested by a callback further down is not wiped out.
        Pending = null;
        Root.Destroy();
        // Flushed here so that the old scene's destroy callbacks run before the new scene's create
        // callbacks.
        App.Current.Lifecycle.DestroyDoomed();
        (Active, Root) = (load.Scene, root);
        // Root already names the new scene, so create and enable callbacks that look it up find
        // their own.
        root.Active = true;
        SceneLoaded?.Invoke(Active);
        load.Complete();
    }
}
