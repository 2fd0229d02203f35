using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MainGame.Engine.Collision;

/// <summary>A collider's entry in the broad-phase tree.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    /// <summary>Rises with the order in which colliders were switched on; queries answer in this order, so that runs repeat.</summary>
    public long Order { get; set; }

    /// <summary>The box the tree knows. For a moving collider it is roomy, so that the tree seldom has to change.</summary>
    public Bounds Roomy { get; set; }

    public bool AwaitsUpdate { get; set; }
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Roomy.Min, Roomy.Max);
}
