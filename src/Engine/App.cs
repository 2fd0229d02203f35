using System.Collections.Concurrent;

namespace MainGame.Engine;

/// <summary>One run of the game: it owns every piece of state, so several runs can live side by side on their own threads.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> parts = [];
    private readonly List<IDisposable> owned = [];
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Makes a run and binds it to the calling thread.</summary>
    public App(int seed, TimeProvider wallClock)
    {
        current = this;
        Seed = seed;
        WallClock = wallClock;
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        Scenes = new SceneDirectory();
    }

    public static App Current => current ?? throw new InvalidOperationException("No App runs on this thread.");

    /// <summary>Raised last in every frame, which is when the frame's changes are saved.</summary>
    public event Action? FrameEnded;

    public int Seed { get; }
    public TimeProvider WallClock { get; }
    public LogBook Log { get; } = new();
    public InputState Input { get; } = new();
    public Stage Stage { get; } = new();
    public AudioMixer Audio { get; } = new();
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>While set, game time and sound stand still and no key is heard; real time and the pointer go on.</summary>
    public bool Held { get; set; }

    public bool IsInBackground { get; private set; }

    internal Random Random { get; }
    internal Random CosmeticRandom { get; }
    internal GameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal SceneDirectory Scenes { get; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal MotorLoop Motors { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal Registry<Animator> Animators { get; } = new();
    internal Registry<PoseSmoother> Smoothers { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be a static field.</summary>
    public static T State<T>()
        where T : class, new() => Current.Find<T>() ?? Current.Provide(new T());

    /// <summary>The <typeparamref name="T"/> that was provided to this run.</summary>
    public static T Get<T>()
        where T : class => Current.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? Find<T>()
        where T : class => (T?)parts.GetValueOrDefault(typeof(T));

    /// <summary>Makes a part available under <typeparamref name="T"/>. A disposable part is disposed with the run, newest first.</summary>
    public T Provide<T>(T part)
        where T : class
    {
        parts[typeof(T)] = part;
        if (part is IDisposable disposable && !owned.Contains(disposable))
            owned.Add(disposable);
        return part;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame, <paramref name="elapsedSeconds"/> of real time after the last.</summary>
    public void Step(float elapsedSeconds)
    {
        current = this;
        foreach (var smoother in Smoothers)
            smoother.ShowTruePose();

        Clock.BeginFrame(elapsedSeconds, Held);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            action();
        Scenes.AdvanceLoad();
        Input.BeginFrame(blockKeys: Held);
        Pointer.Route(Input);

        while (Clock.BeginFixedStep())
            FixedStep();

        Lifecycle.StartNewComponents();
        Lifecycle.Update();
        Routines.Advance();
        Tweens.Advance();
        foreach (var animator in Animators)
            animator.Advance();
        Lifecycle.StartNewComponents();

        foreach (var smoother in Smoothers)
            smoother.ShowBetweenSteps(Clock.StepFraction);
        Lifecycle.LateUpdate();
        Lifecycle.DestroyDoomed();
        Physics.EndFrame();
        Audio.Advance(Held ? 0 : elapsedSeconds, silenced: Held || IsInBackground);
        FrameEnded?.Invoke();
    }

    /// <summary>Tells every live component that the game went to the background or came back.</summary>
    public void SetInBackground(bool inBackground)
    {
        current = this;
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        foreach (var component in Scenes.LiveComponents())
            component.NotifyPause(inBackground);
    }

    /// <summary>Ends the run in good order: what the last frame wrote is saved.</summary>
    public void Quit()
    {
        current = this;
        FrameEnded?.Invoke();
    }

    public void Dispose()
    {
        for (var i = owned.Count - 1; i >= 0; i--)
            owned[i].Dispose();
        owned.Clear();
        Physics.Dispose();
        if (current == this)
            current = null;
    }

    private void FixedStep()
    {
        foreach (var smoother in Smoothers)
            smoother.BeginStep();
        Lifecycle.FixedUpdate();
        Tweens.AdvanceFixed();
        Motors.Step(Time.FixedDeltaTime);
        Physics.Step(Time.FixedDeltaTime);
        foreach (var smoother in Smoothers)
            smoother.EndStep();
    }
}
