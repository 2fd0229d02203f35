/*
 * Carries the capsule through its motion for the step and keeps it clear of what it overlaps.
 * PushOutOfOverlaps runs before the ground search, and Move after the controller has set the
 * velocity. Move casts ahead, stops at each hit, and bends both the remaining motion and the
 * velocity, so that speed into a wall is not kept for the next step.
 */
namespace MainGame.Engine.Motors;

// Moving until something is in the way, and sliding along it.
public sealed partial class CharacterMotor
{
    private const int MaxSlides = 5;
    private const int MaxPushOuts = 4;

    /// <summary>Characters ease out of one another, so that one cannot squeeze another through a wall.</summary>
    private const float MaxPushFromCharacter = 0.08f;

    private void Move(IMotorController controller, Vector3 motion)
    {
        var wanted = motion;
        var lastWall = Vector3.Zero;
        for (var slide = 0; slide < MaxSlides && motion.LengthSquared() > 1e-10f; slide++)
        {
            var direction = Vector3.Normalize(motion);
            if (!surroundings.Cast(Shape, direction, motion.Length(), out var hit))
            {
                position += motion;
                return;
            }

            position += direction * hit.Distance;
            motion -= direction * hit.Distance;
            var report = Judge(controller, hit, position);
            controller.OnMovementHit(hit.Collider, hit.Normal, hit.Point, ref report);
            PushBody(hit);

            // A surface that can be walked turns the motion without shortening it, and does not
            // count as a wall. At an edge the velocity stays, so a step up does not throw the
            // character upward.
            if (IsGrounded && report.IsStable)
            {
                motion = OnGround(motion, hit.Normal);
                velocity = report.IsEdge ? velocity : OnGround(velocity, hit.Normal);
                continue;
            }

            var wall = IsGrounded ? Upright(hit.Normal) : hit.Normal;
            (motion, velocity) = (Slide(motion, wall, lastWall), Slide(velocity, wall, lastWall));
            // Stops once the rest no longer leads the way first wanted, which would make the
            // character tremble in a corner.
            if (motion.Dot(wanted) <= 0)
                return;
            lastWall = wall;
        }
    }

    /// <summary>To someone standing, whatever cannot be walked up is a wall square to the ground.</summary>
    private Vector3 Upright(Vector3 normal) =>
        normal.OnPlane(GroundingStatus.GroundNormal).Normalized is var flat && flat != Vector3.Zero ? flat : normal;

    /// <summary>Takes away the part of a motion that runs into a wall; between two walls only their crease is left.</summary>
    private static Vector3 Slide(Vector3 motion, Vector3 wall, Vector3 lastWall)
    {
        if (motion.Dot(wall) >= 0)
            return motion;
        var along = motion.OnPlane(wall);
        // Take a last wall (0, 0, -1), a wall (-0.8, 0, 0.6) and a motion (1, 0, 0): along is
        // (0.36, 0, 0.48), back into the last wall, so only the vertical crease is left and the
        // motion ends.
        return along.Dot(lastWall) < -1e-6f && wall.Dot(lastWall) < 0.999f ? motion.Along(wall.Cross(lastWall).Normalized) : along;
    }

    private void PushBody(in Hit hit)
    {
        if (hit.Collider.Body is not { IsKinematic: false } body)
            return;
        var closingSpeed = (body.Velocity - velocity).Dot(hit.Normal);
        // This is the impulse of a collision without bounce: with both masses 1 and a closing
        // speed of 4 it is 2.
        if (closingSpeed > 0)
            body.AddImpulse(-hit.Normal * closingSpeed * SimulatedMass * body.Mass / (SimulatedMass + body.Mass));
    }

    private void PushOutOfOverlaps()
    {
        PushOutOf(characters: true);
        // Leaving one collider can lead into another, hence the repeats. Characters go first, so
        // walls have the last word.
        for (var pass = 0; pass < MaxPushOuts && PushOutOf(characters: false); pass++)
            surroundings.Cover(Shape.Bounds.Grown(Skin));
    }

    private bool PushOutOf(bool characters)
    {
        var pushed = false;
        for (var i = surroundings.Near.Count - 1; i >= 0; i--)
        {
            var collider = surroundings.Near[i];
            // Reacts below half the skin but restores all of it, so resting contacts are not
            // pushed in every step.
            if (collider.Motor is not null != characters || !IsWithin(collider, Skin / 2, out var gap) || !surroundings.Accepts(collider))
                continue;
            var depth = Skin - gap.Distance;
            position += characters ? Sideways(gap.Normal) * MathF.Min(depth, MaxPushFromCharacter) : gap.Normal * depth;
            if (!touched.Contains(collider))
                touched.Add(collider);
            pushed = true;
        }

        return pushed;
    }

    /// <summary>
    /// With one character straight above another the normal has no sideways part, so forward is
    /// used.
    /// </summary>
    private Vector3 Sideways(Vector3 normal) =>
        normal.OnPlane(CharacterUp).Normalized is var flat && flat != Vector3.Zero ? flat : CharacterForward;
}
