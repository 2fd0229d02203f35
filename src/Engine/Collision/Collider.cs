using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MainGame.Engine.Collision;

/// <summary>A convex solid that follows its node's pose and scale. Each shape is a core, optionally rounded by a radius.</summary>
public abstract class Collider : Component, ISupportMappable
{
    private readonly Action markMoved;
    private Bounds bounds;
    private bool isStale = true;

    private protected Collider()
    {
        markMoved = MarkMoved;
        Proxy = new ColliderProxy(this);
    }

    /// <summary>The middle of the shape in the node's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger blocks nothing; it reports what enters it.</summary>
    public bool IsTrigger { get; init; }

    public string Tag => Node.Tag;
    public Bounds Bounds => Refreshed().bounds;

    /// <summary>The rigid body on the same node, if there is one.</summary>
    public RigidBody? Body { get; internal set; }

    internal CharacterMotor? Motor { get; init; }
    internal ColliderProxy Proxy { get; }
    internal Vector3 WorldCenter { get; private set; }
    internal Quaternion WorldRotation { get; private set; }
    internal Vector3 WorldScale { get; private set; }
    private protected float Rounding { get; set; }

    /// <summary>The nearest point of the solid; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var gap = Refreshed().GapTo(Capsule.Sphere(point, 0));
        return gap.Distance > 0 ? gap.Point : point;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = CoreSupport(direction) + ((Vector3)direction).Normalized * Rounding;

    void ISupportMappable.GetCenter(out JVector point) => point = CoreCenter;

    internal Collider Refreshed()
    {
        if (!isStale)
            return this;
        isStale = !IsRunning;
        (WorldCenter, WorldRotation, WorldScale) = (Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.WorldScale));
        bounds = InWorld(Resize(WorldScale)).Grown(Rounding);
        return this;
    }

    /// <summary>The room between this collider and a capsule: the one measurement that every cast and the character motor stand on.</summary>
    internal Hit GapTo(in Capsule capsule)
    {
        var toLocal = WorldRotation.Inverted;
        var bottom = toLocal * (capsule.Bottom - WorldCenter);
        var top = toLocal * (capsule.Top - WorldCenter);
        var (onSegment, onCore) = NearestPair(bottom, top);
        var distance = Vector3.Distance(onSegment, onCore);
        var normal = (onSegment - onCore) / distance;
        if (distance < 1e-4f)
            return Penetration(new Capsule(bottom, top, capsule.Radius));
        return ToWorld(onCore + normal * Rounding, normal, distance - Rounding - capsule.Radius);
    }

    /// <summary>Moves a capsule along a direction until only <paramref name="skin"/> is left between the two.</summary>
    internal bool Cast(in Capsule capsule, Vector3 direction, float maxDistance, float skin, out Hit hit)
    {
        const int maxAdvances = 16;
        const float closeEnough = 1e-3f;
        const float grazing = 1e-3f;

        // The gap to a convex solid is a convex function of the way travelled, so following its tangent never overshoots.
        var travelled = 0f;
        hit = default;
        for (var advance = 0; advance < maxAdvances; advance++)
        {
            hit = GapTo(capsule.Moved(direction * travelled));
            var closing = -direction.Dot(hit.Normal);
            if (closing <= grazing)
                return false;
            if (hit.Distance - skin <= closeEnough)
                break;
            travelled += (hit.Distance - skin) / closing;
            if (travelled > maxDistance)
                return false;
        }

        hit = hit with { Distance = travelled };
        return true;
    }

    internal bool Overlaps(Collider other) =>
        NarrowPhase.Overlap(this, other, WorldRotation, other.WorldRotation, WorldCenter, other.WorldCenter);

    protected override void OnEnable()
    {
        Node.Moved += markMoved;
        isStale = true;
        App.Current.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Node.Moved -= markMoved;
        isStale = true;
        App.Current.Physics.Remove(this);
    }

    private protected virtual Vector3 CoreCenter => Vector3.Zero;

    /// <summary>Takes on a world scale and returns the bounds of the core around the shape's centre.</summary>
    private protected abstract Bounds Resize(Vector3 scale);

    /// <summary>The box round the core as it stands in the world.</summary>
    private protected virtual Bounds InWorld(Bounds core) => core.Transformed(Placement.Matrix(WorldCenter, WorldRotation, Vector3.One));

    private protected abstract Vector3 ClosestOnCore(Vector3 point);

    private protected abstract Vector3 CoreSupport(Vector3 direction);

    private void MarkMoved()
    {
        isStale = true;
        App.Current.Physics.MarkMoved(this);
    }

    /// <summary>The distance falls and then rises along the segment, so the nearest spot is where its slope is zero.</summary>
    private (Vector3 OnSegment, Vector3 OnCore) NearestPair(Vector3 from, Vector3 to)
    {
        const int maxRefinements = 12;
        const float level = 1e-5f;

        var along = to - from;
        var onCore = ClosestOnCore(from);
        var fromSlope = along.Dot(from - onCore);
        if (fromSlope >= -level)
            return (from, onCore);
        onCore = ClosestOnCore(to);
        var toSlope = along.Dot(to - onCore);
        var point = to;
        var slope = MathF.Max(toSlope, 0);
        for (var i = 0; i < maxRefinements && MathF.Abs(slope) > level; i++)
        {
            // Every other guess simply halves the stretch, in case the slope has a sharp bend.
            point = Vector3.Lerp(from, to, i % 2 == 0 ? fromSlope / (fromSlope - toSlope) : 0.5f);
            onCore = ClosestOnCore(point);
            slope = along.Dot(point - onCore);
            if (slope < 0)
                (from, fromSlope) = (point, slope);
            else
                (to, toSlope) = (point, slope);
        }

        return (point, onCore);
    }

    private Hit Penetration(Capsule local)
    {
        var segment = new SegmentSupport(local.Bottom, local.Top, MathF.Max(local.Radius, 1e-3f));
        var found = NarrowPhase.MprEpa(this, segment, JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out var depth);
        return found && ((Vector3)normal).LengthSquared() > 0.5f
            ? ToWorld(point, normal, -depth)
            : ToWorld(local.Bottom, Vector3.Right, -local.Radius);
    }

    private Hit ToWorld(Vector3 point, Vector3 normal, float distance) =>
        new(this, WorldCenter + WorldRotation * point, WorldRotation * normal, distance);
}
