namespace MainGame.Engine.Scenes;

/// <summary>Where a component class keeps its one instance for the current run. A destroyed instance counts as absent.</summary>
public static class InstanceOf<T>
    where T : Component
{
    public static T? Value
    {
        get => App.State<Slot>().Instance is { } held && held.TryGetTarget(out var instance) && !instance.IsDestroyed ? instance : null;
        set => App.State<Slot>().Instance = value is null ? null : new(value);
    }

    /// <summary>The instance of a manager that the active scene is bound to have.</summary>
    public static T InScene => Value ??= SceneManager.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The instance of a scene's manager: the one remembered, else the scene's, else a new one on an object of that name.</summary>
    public static T FindOrCreate(string objectName, Func<T> create) =>
        Value ??= SceneManager.Find<T>() ?? SceneManager.Root.Child(objectName).Add(create());

    /// <summary>A live instance is held by its scene. Held strongly here, a destroyed one would keep its whole scene alive until the next
    /// scene with such a manager.</summary>
    private sealed class Slot
    {
        public WeakReference<T>? Instance { get; set; }
    }
}
