namespace MainGame.Engine.Motors;

/// <summary>The colliders around one character during its step, fetched from the broad phase once and then measured.</summary>
internal sealed class Surroundings(CharacterMotor motor)
{
    private readonly List<Collider> near = new(capacity: 64);
    private Bounds covered;

    public List<Collider> Near => near;

    public void Gather(in Bounds area)
    {
        var world = App.Current.Physics;
        covered = area;
        world.Query(area, world.CollidesWith(motor.Node.Layer), near);
        near.Remove(motor.Collider);
    }

    /// <summary>Makes sure that an area is among what was gathered; only a sudden burst of speed needs a second look.</summary>
    public void Cover(in Bounds area)
    {
        if (!covered.Contains(area))
            Gather(covered.Including(area).Grown(CharacterMotor.Skin));
    }

    /// <summary>The first thing in the way that the controller accepts.</summary>
    public bool Cast(in Capsule capsule, Vector3 direction, float distance, out Hit hit)
    {
        while (CastUnfiltered(capsule, direction, distance, out hit))
        {
            if (Accepts(hit.Collider))
                return true;
        }

        return false;
    }

    public bool CastUnfiltered(in Capsule capsule, Vector3 direction, float distance, out Hit hit)
    {
        var swept = capsule.SweptBounds(direction * distance).Grown(CharacterMotor.Skin);
        Cover(swept);
        hit = default;
        foreach (var collider in near)
        {
            if (collider.Bounds.Intersects(swept) && collider.IsRunning
                && collider.Cast(capsule, direction, distance, CharacterMotor.Skin, out var nearer)
                && (hit.Collider is null || nearer.Distance < distance))
            {
                (hit, distance) = (nearer, nearer.Distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Asks the controller; a collider that it refuses is forgotten.</summary>
    public bool Accepts(Collider collider)
    {
        if (motor.Controller!.IsColliderValidForCollisions(collider))
            return true;
        near.Remove(collider);
        return false;
    }
}
