namespace MainGame.Tools;

/// <summary>Keeps a scene's spare copies of templates, so that what comes and goes often is not built each time.</summary>
public sealed class ObjectPool(params ObjectPool.StartupPool[] startupPools) : Component
{
    private readonly Dictionary<Template, Queue<Node>> pooledObjects = [];
    private readonly OrderedDictionary<Node, Template> spawnedObjects = [];

    /// <summary>When the scene's own pools are filled.</summary>
    public enum StartupPoolMode
    {
        WhenCreated,
        WhenStarted,
        CallManually,
    }

    public static ObjectPool instance => InstanceOf<ObjectPool>.FindOrCreate(nameof(ObjectPool), () => new ObjectPool());

    public StartupPoolMode startupPoolMode { get; init; }

    public static void CreateStartupPools() => instance.CreateOwnPools();

    public static void CreatePool(Template template, int initialSize)
    {
        var (pool, spares) = (instance, new Queue<Node>());
        if (!pool.pooledObjects.TryAdd(template, spares))
            return;
        while (spares.Count < initialSize)
            spares.Enqueue(template.Instantiate(pool.Node, active: false));
    }

    /// <summary>Hands out the spare that has waited longest, or a new copy. Without a parent the pose is in the world.</summary>
    public static Node Spawn(Template template, Node? parent = null, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var pool = instance;
        var spares = pool.pooledObjects.GetValueOrDefault(template);
        while (spares is { Count: > 0 } && spares.Peek().IsDestroyed)
            spares.Dequeue();
        var node = spares is { Count: > 0 } ? (parent ?? SceneManager.Root).Attach(spares.Dequeue()) : template.Instantiate(parent, active: false);
        (node.LocalPosition, node.LocalRotation) = (localPosition, localRotation ?? Quaternion.Identity);
        if (spares is not null)
            pool.spawnedObjects[node] = template;
        node.Active = true;
        return node;
    }

    /// <summary>Takes back what a pool handed out; anything else is destroyed.</summary>
    public static void Recycle(Node node)
    {
        var pool = instance;
        if (!pool.spawnedObjects.Remove(node, out var template))
        {
            node.Destroy();
            return;
        }

        node.Active = false;
        pool.pooledObjects[template].Enqueue(pool.Node.Attach(node));
    }

    /// <summary>The copies of a template that are handed out now.</summary>
    public static List<Node> GetSpawned(Template template, List<Node>? list = null, bool append = false)
    {
        list ??= [];
        if (!append)
            list.Clear();
        foreach (var (node, source) in instance.spawnedObjects)
        {
            if (source == template)
                list.Add(node);
        }

        return list;
    }

    protected override void OnCreate()
    {
        InstanceOf<ObjectPool>.Value = this;
        if (startupPoolMode == StartupPoolMode.WhenCreated)
            CreateOwnPools();
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.WhenStarted)
            CreateOwnPools();
    }

    private void CreateOwnPools()
    {
        foreach (var (template, size) in startupPools)
            CreatePool(template, size);
    }

    /// <summary>A pool that the scene starts with.</summary>
    public sealed record StartupPool(Template template, int size);
}
