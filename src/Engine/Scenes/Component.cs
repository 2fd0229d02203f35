namespace MainGame.Engine.Scenes;

/// <summary>A piece of behaviour on a node. Override the callbacks it needs; the others cost nothing.</summary>
public abstract class Component
{
    private Node? node;
    private bool created;
    private bool destroyed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>Whether the component is enabled on a live node, and so gets its callbacks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool Started { get; private set; }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait at once. On a node that is not live it does not run at all.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after a wait, unless this component's node is switched off first.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    public void StopRoutines() => RoutineEpoch++;

    internal void AttachTo(Node owner)
    {
        node = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (node is null)
            return;
        if (node.IsLive && !created)
        {
            created = true;
            OnCreate();
        }

        if (IsRunning == (node.IsLive && Enabled))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            App.Current.Lifecycle.Enlist(this);
            OnEnable();
        }
        else
        {
            App.Current.Lifecycle.Dismiss(this);
            OnDisable();
        }
    }

    internal void NotifyStart()
    {
        Started = true;
        Start();
    }

    internal void NotifyDestroy()
    {
        if (!created || destroyed)
            return;
        destroyed = true;
        OnDestroy();
    }

    internal void NotifyFixedUpdate() => FixedUpdate();

    internal void NotifyUpdate() => Update();

    internal void NotifyLateUpdate() => LateUpdate();

    internal void NotifyTrigger(Collider other) => OnTriggerEnter(other);

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    /// <summary>Once, when the node is first live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything switched on in the same frame has been created.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider on this node began to overlap <paramref name="other"/>, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnApplicationPause(bool paused) { }

    private static IEnumerable<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
