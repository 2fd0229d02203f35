/*
 * Checks how ObjectPool builds, hands out and takes back copies of a template. The template names
 * each node after the running count in built, so a name tells when a copy was made and built tells
 * how many there are. Meteor records where it was when it was enabled, which shows whether a copy
 * had its place before it woke.
 */
namespace MainGame.Tests.Game.Tools;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly Sandbox engine = new();
    private readonly Template<Meteor> template;
    private int built;

    public ObjectPoolTests() => template = new Template<Meteor>(() => new Node($"{++built}").Add(new Meteor()));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void APoolHandsOutItsLongestWaitingLiveSpareAndGrowsWhenEmpty()
    {
        ObjectPool.CreatePool(template, 2);
        Assert.All(ObjectPool.instance.Node.GetAllBelow<Meteor>(), spare => Assert.Null(spare.EnabledAt));
        // Two copies come from the pool and the third is built. They are recycled as 3, 2, 1 and
        // then 2 is destroyed, so the next three are 3, 1 and a new 4.
        var meteors = Spawn(3);
        foreach (var meteor in meteors.AsEnumerable().Reverse())
            meteor.Recycle();
        Assert.All(meteors, meteor => Assert.False(meteor.IsRunning));
        meteors[1].Node.Destroy();

        Assert.Equal(["3", "1", "4"], Spawn(3).Select(meteor => meteor.Node.Name));
        // The root in the list passed in must not show up in the result.
        Assert.Equal(["3", "1", "4"], ObjectPool.GetSpawned(template, [engine.Root]).Select(node => node.Name));
    }

    [Fact]
    public void ACopyIsInPlaceBeforeItWakesAndWithoutAPoolItIsNotKept()
    {
        // The offset is relative to the parent, so (10, 0, 0) and (0, 2, 0) make (10, 2, 0).
        var meteor = template.Spawn(engine.Root.Child("Moon", new Vector3(10, 0, 0)), new Vector3(0, 2, 0));
        Assert.Equal(new Vector3(10, 2, 0), meteor.EnabledAt);
        Assert.Empty(template.GetSpawned());

        meteor.Recycle();
        Assert.True(meteor.IsDestroyed);
    }

    [Theory]
    [InlineData(ObjectPool.StartupPoolMode.WhenCreated, 3, 3)]
    [InlineData(ObjectPool.StartupPoolMode.WhenStarted, 0, 3)]
    [InlineData(ObjectPool.StartupPoolMode.CallManually, 0, 0)]
    public void AScenesPoolsAreFilledOnceAtTheChosenMoment(ObjectPool.StartupPoolMode mode, int whenCreated, int whenStarted)
    {
        engine.Root.Child("Pool").Add(new ObjectPool(new ObjectPool.StartupPool(template, 3)) { startupPoolMode = mode });
        Assert.Equal(whenCreated, built);
        engine.Step();
        Assert.Equal(whenStarted, built);
        // An explicit call fills the pool in manual mode; in the other two it must add nothing to
        // the three copies already built.
        ObjectPool.CreateStartupPools();
        Assert.Equal(3, built);
    }

    private List<Meteor> Spawn(int count) => [.. Enumerable.Range(0, count).Select(_ => template.Spawn(engine.Root, Vector3.Zero))];

    private sealed class Meteor : Component
    {
        /// <summary>
        /// Stays null until the first OnEnable, which is how an unused spare is told apart.
        /// </summary>
        public Vector3? EnabledAt { get; private set; }

        protected override void OnEnable() => EnabledAt = Node.Position;
    }
}
