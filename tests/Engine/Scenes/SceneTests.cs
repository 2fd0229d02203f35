/*
 * Tests the life of nodes, components and scenes in a sandbox that the test steps by hand. Diary
 * components append their callbacks to the shared list, so a test can compare the exact order in
 * which they came. The other tests hold back a scene change, check that a replaced scene can be
 * collected, and check where a child ends up when its parent changes.
 */
namespace MainGame.Tests.Engine.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly Sandbox world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void AComponentHearsItsWholeLifeInOrder()
    {
        var node = world.Root.Child("a");
        node.Add(new Diary(calls));
        // The first frame is shorter than a fixed step, so it brings start, update and late but no
        // fixed; the second is long enough for one.
        world.Step(0.001f);
        world.Step(Time.FixedDeltaTime);
        node.Active = false;
        // Nothing is noted while the node is inactive, and start does not come again once it is
        // active.
        world.Step();
        node.Active = true;
        node.Destroy();
        world.Step();

        Assert.Equal("create enable start update late fixed update late disable enable disable destroy", string.Join(' ', calls).Replace("a:", ""));
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButWhatIsKept()
    {
        var (kept, dropped) = (world.Root.Child("kept"), world.Root.Child("dropped"));
        kept.KeepAcrossScenes();
        var load = SceneManager.LoadAsync(new SceneDefinition(1, "Next", root =>
        {
            root.Child("first").Add(new Diary(calls));
            root.Child("second").Add(new Diary(calls));
        }));
        // This has to be set before the world is stepped, or the scene could take over during the
        // run below.
        load.AllowActivation = false;

        world.Run(1);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, dropped.IsLive));
        // The new scene's nodes are not built while it is held: no diary has even been created.
        Assert.Empty(calls);

        load.AllowActivation = true;
        world.Step();
        Assert.Equal(("Next", true, true), (world.SceneName, kept.IsLive, dropped.IsDestroyed));
        // Each node is created and enabled before the next is made, and the starts follow once
        // both exist. Only six entries are taken because later callbacks go into the same list.
        Assert.Equal(["first:create", "first:enable", "second:create", "second:enable", "first:start", "second:start"], calls.Take(6));
    }

    [Fact]
    public void NeitherItsManagerNorTheLastQueryKeepsASceneThatIsGoneAlive()
    {
        // The helper returns just a weak reference, so this test itself does not hold the old
        // scene.
        var scene = SceneWithAManagerAndAnAnswer();
        SceneManager.LoadAsync(new SceneDefinition(1, "Next", _ => { }));
        world.Run(1);
        GC.Collect();

        Assert.Null(InstanceOf<Manager>.Value);
        Assert.False(scene.TryGetTarget(out _));
    }

    [Fact]
    public void TheWorldIsLeftHandedAndAReparentedNodeStaysWhereItIs()
    {
        var parent = world.Root.Attach(new Node { LocalPosition = Vector3.Up, LocalEulerAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) });
        var child = parent.Child("child", Vector3.Forward);
        // The child's offset (0, 0, 1) is doubled by the scale, turned by 90 degrees to (2, 0, 0)
        // and raised by 1, which gives (2, 1, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), child.Position), 1e-4);

        child.Reparent(null);
        // Moving the former parent shows that the child no longer follows it.
        parent.LocalPosition = Vector3.Zero;
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), child.Position), 1e-4);
        Assert.Equal(0, Vector3.Distance(Vector3.Right, child.Forward), 1e-4);
    }

    /// <summary>
    /// Kept out of line so that the locals and temporaries used here are gone with its stack frame;
    /// inlined, they might keep the scene reachable during the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Node> SceneWithAManagerAndAnAnswer()
    {
        world.Root.Child("manager").Add(new Manager());
        world.Root.Child("wall", Vector3.Forward * 5).Add(new BoxCollider(Vector3.One));
        world.Step();
        Assert.NotNull(InstanceOf<Manager>.InScene);
        // The ray must hit the wall, so that there is an answer which could hold on to a node of
        // this scene.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, 10, LayerMask.All, out _));
        return new(world.Root);
    }

    private sealed class Manager : Component;

    private sealed class Diary(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void FixedUpdate() => Note("fixed");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The node's name goes in front so that entries of several diaries in one list can be told
        /// apart.
        /// </summary>
        private void Note(string call) => calls.Add($"{Node.Name}:{call}");
    }
}
