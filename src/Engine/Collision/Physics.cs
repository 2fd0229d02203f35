namespace MainGame.Engine.Collision;

/// <summary>Questions to the physical world of the current run. Queries never meet triggers.</summary>
public static class Physics
{
    /// <summary>The gravity of rigid bodies; characters have their own.</summary>
    public static Vector3 Gravity
    {
        get => World.Bodies.Gravity;
        set => World.Bodies.Gravity = value;
    }

    private static PhysicsWorld World => App.Current.Physics;

    public static void IgnoreLayerCollision(int layerA, int layerB) => World.IgnoreLayerCollision(layerA, layerB);

    /// <summary>The nearest collider along a ray, not counting one that the ray starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers, out Hit hit)
    {
        var ray = Capsule.Sphere(origin, 0);
        direction = direction.Normalized;
        hit = default;
        World.Query(ray.SweptBounds(direction * maxDistance), layers, World.Scratch);
        foreach (var collider in World.Scratch)
        {
            if (collider.Cast(ray, direction, maxDistance, skin: 0, out var nearer) && nearer.Distance > 0)
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a buffer with what a moving ball would meet, in no order of distance, and returns how many there are.</summary>
    public static int SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask layers, Span<Hit> hits)
    {
        var ball = Capsule.Sphere(origin, radius);
        direction = direction.Normalized;
        var count = 0;
        World.Query(ball.SweptBounds(direction * maxDistance), layers, World.Scratch);
        foreach (var collider in World.Scratch)
        {
            if (count < hits.Length && collider.Cast(ball, direction, maxDistance, skin: 0, out var hit))
                hits[count++] = hit;
        }

        return count;
    }

    /// <summary>Fills a list with the colliders that reach into a ball.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found)
    {
        var ball = Capsule.Sphere(center, radius);
        found.Clear();
        World.Query(ball.Bounds, layers, World.Scratch);
        foreach (var collider in World.Scratch)
        {
            if (collider.GapTo(ball).Distance <= 0)
                found.Add(collider);
        }
    }
}
