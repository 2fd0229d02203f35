/*
 * Gives the collider shapes their geometry in the node's own axes. Resize turns the constructor's
 * sizes into scaled ones and keeps them in fields, and ClosestOnCore and CoreSupport answer from
 * those fields, so Resize must have run for the present scale before either is asked.
 * ClosestOnCore leaves a point inside the core where it is, while CoreSupport picks the core's
 * farthest point in a direction.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MainGame.Engine.Collision;

/// <summary>A box of a given size.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    private Vector3 half;

    private protected override Bounds Resize(Vector3 scale) => new(Vector3.Zero, half = size * scale / 2);

    private protected override Vector3 ClosestOnCore(Vector3 point) => Vector3.ClampNative(point, -half, half);

    private protected override Vector3 CoreSupport(Vector3 direction) => Vector3.CopySign(half, direction);
}

/// <summary>A capsule along the node's y axis; the height includes both caps.</summary>
public class CapsuleCollider(float radius, float height) : Collider
{
    private float halfCore;

    /// <summary>
    /// The core is only the segment between the cap centres; the radius goes into Rounding. Radius
    /// 0.5 and height 2 at scale 1 leave a halfCore of 0.5, and a height below twice the radius, as
    /// in a ball, shrinks the core to a point.
    /// </summary>
    private protected override Bounds Resize(Vector3 scale)
    {
        Rounding = radius * MathF.Max(scale.X, scale.Z);
        halfCore = MathF.Max(height * scale.Y / 2 - Rounding, 0);
        return new Bounds(Vector3.Zero, Vector3.Up * halfCore);
    }

    private protected override Vector3 ClosestOnCore(Vector3 point) => new(0, Math.Clamp(point.Y, -halfCore, halfCore), 0);

    private protected override Vector3 CoreSupport(Vector3 direction) => new(0, MathF.CopySign(halfCore, direction.Y), 0);
}

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : CapsuleCollider(radius, 0);

/// <summary>A flat-ended cylinder along the node's y axis.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider
{
    private float scaledRadius;
    private float halfHeight;

    private protected override Bounds Resize(Vector3 scale)
    {
        (scaledRadius, halfHeight) = (radius * MathF.Max(scale.X, scale.Z), height * scale.Y / 2);
        return new Bounds(Vector3.Zero, new Vector3(scaledRadius, halfHeight, scaledRadius));
    }

    /// <summary>Turning the box round it would make a spinning disc seem to swell and shrink.</summary>
    private protected override Bounds InWorld(Bounds core)
    {
        var axis = Vector3.Abs(WorldRotation * Vector3.Up);
        // A disc reaches sqrt(1 - a²) along a world axis on which its unit normal has the
        // component a. Upright, that gives a rim of (1, 0, 1). The Max keeps a rounding error from
        // putting a negative number under the root, which would give NaN.
        var rim = Vector3.SquareRoot(Vector3.Max(Vector3.One - axis * axis, Vector3.Zero));
        return new Bounds(WorldCenter, axis * halfHeight + rim * scaledRadius);
    }

    private protected override Vector3 ClosestOnCore(Vector3 point) =>
        point.Flat.ClampedTo(scaledRadius) with { Y = Math.Clamp(point.Y, -halfHeight, halfHeight) };

    private protected override Vector3 CoreSupport(Vector3 direction) =>
        (direction.Flat.Normalized * scaledRadius) with { Y = MathF.CopySign(halfHeight, direction.Y) };
}

/// <summary>The convex hull of a handful of points.</summary>
public sealed class ConvexCollider(IReadOnlyList<Vector3> points) : Collider
{
    private readonly Vector3[] scaled = new Vector3[points.Count];
    private Vector3 middle;

    /// <summary>
    /// The mean of the corners lies within their hull, wherever the node's origin is.
    /// </summary>
    private protected override Vector3 CoreCenter => middle;

    private protected override Bounds Resize(Vector3 scale)
    {
        // The limits start inside out, so that the first point replaces both.
        var (min, max, sum) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), Vector3.Zero);
        for (var i = 0; i < scaled.Length; i++)
        {
            var point = scaled[i] = points[i] * scale;
            (min, max, sum) = (Vector3.Min(min, point), Vector3.Max(max, point), sum + point);
        }

        middle = sum / scaled.Length;
        return Bounds.Between(min, max);
    }

    /// <summary>
    /// The segment of no length and no radius stands for the point. Distance returns false when the
    /// two overlap, and a point within the hull is its own answer.
    /// </summary>
    private protected override Vector3 ClosestOnCore(Vector3 point) =>
        NarrowPhase.Distance(this, new SegmentSupport(point, point, 0), JQuaternion.Identity, JVector.Zero, out var onHull, out _, out _, out _)
            ? onHull
            : point;

    /// <summary>
    /// A hull's farthest point is one of its corners, so trying them all is enough; it needs at
    /// least one. On a tie the earlier corner wins.
    /// </summary>
    private protected override Vector3 CoreSupport(Vector3 direction)
    {
        var best = scaled[0];
        foreach (var point in scaled)
        {
            if (point.Dot(direction) > best.Dot(direction))
                best = point;
        }

        return best;
    }
}
