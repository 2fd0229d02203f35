namespace MainGame.Engine.Scenes;

/// <summary>A scene on its way in. It is built in one frame and takes over in a later one, once it is allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition scene, bool atOnce) => (Scene, AtOnce) = (scene, atOnce);

    public event Action? Completed;

    public SceneDefinition Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : Root is null ? 0 : ReadyProgress;

    internal bool AtOnce { get; }
    internal Node? Root { get; set; }

    internal void Complete()
    {
        IsDone = true;
        Root = null;
        Completed?.Invoke();
    }
}
