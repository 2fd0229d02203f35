/*
 * Checks collider queries and simulated contacts in a Sandbox world. The query test moves, scales
 * and disables one collider per shape and compares distances along +z; the other drops a ball
 * through a trigger onto a floor and reads the outcome after four seconds.
 */
namespace MainGame.Tests.Engine.Collision;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector3 Ahead = Vector3.Forward * 10;

    private readonly Sandbox world = new();

    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "cylinder", "convex"];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Shapes))]
    public void QueriesFollowAColliderThatMovesScalesAndSwitchesOff(string shape)
    {
        var solid = world.Root.Child(shape, Ahead).Add(TwoUnitsDeep(shape));
        // The shapes reach one unit towards the origin, so at z = 10 the ray stops at 9.
        Assert.Equal(9, RayDistance(), 0.02);

        (solid.Node.Position, solid.Node.LocalScale) = (2 * Ahead, new Vector3(3));
        var (hits, overlapping) = (new Hit[2], new List<Collider>());
        // At z = 20 and three times the size, the near side lies at 20 - 3 = 17.
        Assert.Equal(17, RayDistance(), 0.02);
        Assert.Equal(17, solid.ClosestPoint(Vector3.Zero).Z, 0.02);
        Assert.Equal(1, Physics.SphereCast(Vector3.Zero, radius: 2, Vector3.Forward, 100, LayerMask.All, hits));
        // The cast sphere touches with its own radius of 2 to spare: 17 - 2 = 15.
        Assert.Equal(15, hits[0].Distance, 0.05);
        Assert.Equal(-1, hits[0].Normal.Z, 0.01);
        // Radii of 16.9 and 17.1 bracket the near side at 17, one just short of it and one just
        // past.
        Physics.OverlapSphere(Vector3.Zero, 16.9f, LayerMask.All, overlapping);
        Assert.Empty(overlapping);
        Physics.OverlapSphere(Vector3.Zero, 17.1f, LayerMask.All, overlapping);
        Assert.Equal([solid], overlapping);

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 100, LayerMask.All.Without(solid.Node.Layer), out _));
        solid.Enabled = false;
        Assert.Equal(float.PositiveInfinity, RayDistance());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallingBallTripsATriggerOnceAndLandsUnlessItsLayerIgnoresTheFloor(bool ignoresFloor)
    {
        const int BallLayer = 5, FloorLayer = 6;
        if (ignoresFloor)
            Physics.IgnoreLayerCollision(BallLayer, FloorLayer);
        // The floor is two units thick and centred at y = -1, which puts its top at y = 0.
        world.Root.Attach(new Node { LocalPosition = -Vector3.Up, Layer = FloorLayer }).Add(new BoxCollider(new Vector3(20, 2, 20)));
        var hoop = world.Root.Child("hoop", Vector3.Up * 5);
        hoop.Add(new BoxCollider(Vector3.One) { IsTrigger = true });
        var entries = hoop.Add(new EntryCounter());
        var ball = world.Root.Attach(new Node { LocalPosition = Vector3.Up * 9, Layer = BallLayer });
        ball.Add(new SphereCollider(1));
        ball.Add(new RigidBody());

        world.Run(4);

        Assert.Equal(1, entries.Count);
        // A ball of radius 1 rests with its centre at y = 1; when the layers ignore each other it
        // must have fallen below -5.
        Assert.InRange(ball.Position.Y, ignoresFloor ? float.MinValue : 0.95f, ignoresFloor ? -5 : 1.05f);
    }

    /// <summary>
    /// A miss returns infinity, which cannot be mistaken for a measured distance.
    /// </summary>
    private static float RayDistance() =>
        Physics.Raycast(Vector3.Zero, Vector3.Forward, 100, LayerMask.All, out var hit) ? hit.Distance : float.PositiveInfinity;

    /// <summary>
    /// Only the extent along z has to match: the capsule and cylinder are 4 tall but have radius 1,
    /// and the convex solid turns a flat face at z = -1 to the ray.
    /// </summary>
    private static Collider TwoUnitsDeep(string shape) => shape switch
    {
        "box" => new BoxCollider(new Vector3(2)),
        "sphere" => new SphereCollider(1),
        "capsule" => new CapsuleCollider(1, 4),
        "cylinder" => new CylinderCollider(1, 4),
        _ => new ConvexCollider([new(-1, -1, -1), new(1, -1, -1), new(0, 1, -1), new(0, 0, 1)]),
    };

    private sealed class EntryCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Count++;
    }
}
