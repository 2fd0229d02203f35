using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace MainGame.Engine.Collision;

/// <summary>The live colliders of a run: finds them by place, and steps the rigid bodies and triggers.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const float RoomToMove = 1;

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<Collider> moved = new(capacity: 256);
    private readonly LayerMask[] layerMatrix = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly TriggerWatch triggers = new();
    private long nextOrder;

    public RigidBodyWorld Bodies { get; } = new();

    /// <summary>A list for a query whose answer is used up before the next query.</summary>
    public List<Collider> Scratch { get; } = [];

    public LayerMask CollidesWith(int layer) => layerMatrix[layer];

    public void IgnoreLayerCollision(int a, int b) => (layerMatrix[a], layerMatrix[b]) = (layerMatrix[a].Without(b), layerMatrix[b].Without(a));

    public void Add(Collider collider)
    {
        collider.Proxy.Order = nextOrder++;
        collider.Proxy.Roomy = collider.Bounds;
        tree.AddProxy(collider.Proxy, active: false);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        tree.RemoveProxy(collider.Proxy);
        triggers.Remove(collider);
        Bodies.Forget(collider);
    }

    public void MarkMoved(Collider collider)
    {
        if (!collider.Proxy.AwaitsUpdate)
            moved.Add(collider);
        collider.Proxy.AwaitsUpdate = true;
    }

    /// <summary>Fills a list with the solid colliders of some layers whose bounds touch an area.</summary>
    public void Query(in Bounds area, LayerMask layers, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        var sink = new OrderedSink(area, layers, found);
        tree.Query(ref sink, new JBoundingBox(area.Min, area.Max));
    }

    public void Step(float deltaTime)
    {
        CatchUp();
        Bodies.Step(this, deltaTime);
        triggers.Step(this);
    }

    /// <summary>Lets go of the last answer in <see cref="Scratch"/>: kept, it would hold colliders that are gone, and through them their scene.</summary>
    public void EndFrame() => Scratch.Clear();

    public void Dispose() => Bodies.Dispose();

    private void CatchUp()
    {
        foreach (var collider in moved)
        {
            var proxy = collider.Proxy;
            proxy.AwaitsUpdate = false;
            if (!collider.IsRunning || proxy.Roomy.Contains(collider.Bounds))
                continue;
            proxy.Roomy = collider.Bounds.Grown(RoomToMove);
            tree.Update(proxy);
        }

        moved.Clear();
    }

    private readonly struct OrderedSink(Bounds area, LayerMask layers, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            var collider = proxy.Collider;
            if (collider.IsTrigger || !layers.Has(collider.Node.Layer) || !collider.Bounds.Intersects(area))
                return;
            var place = found.Count;
            while (place > 0 && found[place - 1].Proxy.Order > proxy.Order)
                place--;
            found.Insert(place, collider);
        }
    }
}
