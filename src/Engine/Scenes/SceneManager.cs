namespace MainGame.Engine.Scenes;

/// <summary>Loads scenes and finds things in them. Scenes change only at the start of a frame.</summary>
public static class SceneManager
{
    /// <summary>Raised when a scene has been switched on, before any of its components has started.</summary>
    public static event Action<SceneDefinition>? SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    public static SceneDefinition ActiveScene => Scenes.Active;

    /// <summary>The top of the active scene.</summary>
    public static Node Root => Scenes.Root;

    public static IReadOnlyList<SceneDefinition> All => Scenes.Definitions;

    private static SceneDirectory Scenes => App.Current.Scenes;

    /// <summary>Adds scenes to the build; each takes the place of any that has its index.</summary>
    public static void Register(IEnumerable<SceneDefinition> scenes)
    {
        foreach (var scene in scenes)
        {
            Scenes.Definitions.RemoveAll(other => other.BuildIndex == scene.BuildIndex);
            Scenes.Definitions.Add(scene);
        }
    }

    public static SceneDefinition Scene(int buildIndex) =>
        Scenes.Definitions.Find(scene => scene.BuildIndex == buildIndex) ?? throw new ArgumentException($"No scene has index {buildIndex}.");

    public static SceneDefinition Scene(string name) =>
        Scenes.Definitions.Find(scene => scene.Name == name) ?? throw new ArgumentException($"No scene is named {name}.");

    /// <summary>Makes a scene the active one at the start of the next frame.</summary>
    public static void Load(SceneDefinition scene) => Scenes.Pending = new SceneLoad(scene, atOnce: true);

    public static SceneLoad LoadAsync(SceneDefinition scene) => Scenes.Pending = new SceneLoad(scene, atOnce: false);

    /// <summary>The first <typeparamref name="T"/> on an active node. A search: keep the answer instead of asking every frame.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>() => [.. Scenes.LiveComponents().OfType<T>()];

    public static Node? FindTagged(string tag) => Scenes.LiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllTagged(string tag) => [.. Scenes.LiveNodes().Where(node => node.Tag == tag)];
}
