/*
 * Checks that singletons are created in order by the scene loaders, survive a second load and
 * refuse duplicates. Holding builds a template for a named node carrying a Manager, and each
 * Manager adds its node's name to the shared initialised list, which thus records who was
 * initialised and when.
 */
namespace MainGame.Tests.Services.Utils;

public sealed class SingletonTests : IDisposable
{
    private readonly Sandbox engine = new();
    private readonly List<string> initialised = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheLoadersCreateTheirListsInOrderAndASecondLoadChangesNothing()
    {
        var scene = new SceneDefinition(0, "Loaders", root =>
        {
            root.Add(new SingletonLoader([Holding<int>("core 1"), Holding<long>("core 2")], [Holding<bool>("game")]));
            root.Add(new SingletonLoaderScript([Holding<char>("overlay")]));
        });
        Assert.False(Manager<int>.Exists);

        SceneManager.Load(scene);
        engine.Step();
        var first = Manager<int>.Instance;
        // Loading again runs both loaders once more, yet the list must not grow and the instance
        // must stay the same.
        SceneManager.Load(scene);
        engine.Step();

        Assert.Equal(["core 1", "core 2", "game", "overlay"], initialised);
        Assert.Same(first, Manager<int>.Instance);
        Assert.True(first.IsRunning);
    }

    [Fact]
    public void ADuplicateTakesItsWholeObjectAwayButMayFollowADestroyedInstance()
    {
        var first = Holding<int>("first").Instantiate();
        // The duplicate is already destroyed when Instantiate returns, and it never reaches
        // Initial, so its name is missing below.
        Assert.True(Holding<int>("duplicate").Instantiate().IsDestroyed);

        first.Destroy();
        Holding<int>("heir").Instantiate();

        Assert.Equal(["first", "heir"], initialised);
    }

    private Template Holding<TKind>(string name) => new Template<Manager<TKind>>(() => new Node(name).Add(new Manager<TKind>(initialised)));

    /// <summary>
    /// Each type argument makes a distinct closed type with its own singleton, so one class can
    /// stand for several managers.
    /// </summary>
    private sealed class Manager<TKind>(List<string> initialised) : Singleton<Manager<TKind>>
    {
        protected override void Initial() => initialised.Add(Node.Name);
    }
}
