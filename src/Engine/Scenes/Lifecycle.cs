/*
 * Keeps the running components in one list per frame callback, so a component is visited only for
 * the callbacks its class overrides. Components enter and leave these lists as they switch on and
 * off. A new one also waits in a queue, and its updates are held back until that queue is drained
 * and its start callback has run. Destroyed nodes collect in a second queue until they are
 * dismantled.
 */
using System.Reflection;

namespace MainGame.Engine.Scenes;

/// <summary>Calls the running components each frame, in the order they were switched on, and clears away destroyed nodes.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, Registry<Component>[]> listsByType = [];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Node> doomed = new();
    private readonly Registry<Component> fixedUpdating = new();
    private readonly Registry<Component> updating = new();
    private readonly Registry<Component> lateUpdating = new();

    public void Enlist(Component component)
    {
        if (!component.Started)
            unstarted.Enqueue(component);
        foreach (var list in ListsFor(component.GetType()))
            list.Add(component);
    }

    public void Dismiss(Component component)
    {
        foreach (var list in ListsFor(component.GetType()))
            list.Remove(component);
    }

    public void Doom(Node node) => doomed.Enqueue(node);

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off and on again before its start is queued twice; the second
            // entry finds it started and is skipped. One that is off now is dropped, and switching
            // it on queues it again.
            if (component is { IsRunning: true, Started: false })
                component.NotifyStart();
        }
    }

    public void FixedUpdate() => CallStarted(fixedUpdating, static component => component.NotifyFixedUpdate());

    public void Update() => CallStarted(updating, static component => component.NotifyUpdate());

    public void LateUpdate() => CallStarted(lateUpdating, static component => component.NotifyLateUpdate());

    public void DestroyDoomed()
    {
        // Destroy callbacks may doom further nodes, which this loop takes in the same pass.
        while (doomed.TryDequeue(out var node))
            node.Dismantle();
    }

    private static void CallStarted(Registry<Component> list, Action<Component> call)
    {
        foreach (var component in list)
        {
            if (component.Started)
                call(component);
        }
    }

    /// <summary>
    /// The lookup returns the most derived version, so a declaring type other than Component means
    /// an override. It searches non-public methods only, so the callbacks must stay non-public.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private Registry<Component>[] ListsFor(Type type) => listsByType.GetValueOrDefault(type) ?? (listsByType[type] = DiscoverLists(type));

    private Registry<Component>[] DiscoverLists(Type type)
    {
        (string Callback, Registry<Component> List)[] all =
            [(nameof(FixedUpdate), fixedUpdating), (nameof(Update), updating), (nameof(LateUpdate), lateUpdating)];
        return [.. all.Where(entry => Overrides(type, entry.Callback)).Select(entry => entry.List)];
    }
}
