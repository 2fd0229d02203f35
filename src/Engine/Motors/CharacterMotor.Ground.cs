/*
 * Decides in each step whether the capsule stands on something, and carries it along with ground
 * that moves. Step calls RideAlong first, to follow what the ground did since the last step, then
 * FindGround, and HoldOnToGround after the move, because the next ride starts from that spot.
 * FindGround casts down and hands a hit to StandOn, which has Judge rate it, tries FindFooting if
 * it is not stable, and may snap the position to the ground. Move uses Judge too, so standing and
 * walking share one measure of a slope.
 */
namespace MainGame.Engine.Motors;

// Finding the ground, staying on it and riding it.
public sealed partial class CharacterMotor
{
    /// <summary>Ground that moves faster than this was put somewhere else, and leaves its rider behind.</summary>
    private const float FastestRideSpeed = 40;

    /// <summary>A character that rises from a surface faster than this is passing it, not landing on it.</summary>
    private const float FastestLandingRise = 0.5f;

    private const float TouchDistance = 3 * Skin;

    /// <summary>
    /// Holds from the end of one step to RideAlong in the next; null when airborne, on a body that
    /// is not kinematic, or after SetPosition.
    /// </summary>
    private (Collider Ground, Vector3 LocalPoint, Vector3 WorldPoint, Quaternion Rotation)? ride;
    private Vector3 rideVelocity;

    /// <summary>
    /// The timer is tested again because a controller may call ForceUnground after FindGround has
    /// set the status; the rest of that step then already counts as airborne.
    /// </summary>
    private bool IsGrounded => GroundingStatus.IsStableOnGround && ungroundedSeconds <= 0;

    private void FindGround(IMotorController controller, float deltaTime)
    {
        WasStableOnGround = GroundingStatus.IsStableOnGround;
        var report = default(HitStabilityReport);
        var hit = default(Hit);
        // Someone standing is held down over a whole step, 0.42 with the default height, so
        // walking downstairs does not become a fall. In the air only 0.06 counts.
        var reach = WasStableOnGround ? MaxStepHeight + Skin : TouchDistance;
        GroundingStatus = ungroundedSeconds <= 0 && surroundings.Cast(Shape, -CharacterUp, reach, out hit)
            ? StandOn(controller, ref hit, out report)
            : new GroundStatus { GroundNormal = CharacterUp };
        // Counted down after the cast, so even a very short ForceUnground skips one search.
        ungroundedSeconds -= deltaTime;

        if (GroundingStatus.IsStableOnGround)
        {
            // Landing drops the vertical speed and turns what is left along the slope at full
            // length.
            if (!WasStableOnGround)
                velocity = OnGround(velocity.OnPlane(CharacterUp), GroundingStatus.GroundNormal);
            controller.OnGroundHit(hit.Collider!, hit.Normal, hit.Point, ref report);
        }
        else if (WasStableOnGround)
        {
            velocity += rideVelocity.OnPlane(CharacterUp); // A jump from a moving platform keeps up with it.
        }
    }

    private GroundStatus StandOn(IMotorController controller, ref Hit hit, out HitStabilityReport report)
    {
        var feet = position - CharacterUp * hit.Distance;
        report = Judge(controller, hit, feet);
        if (!report.IsStable)
            FindFooting(controller, ref hit, ref report, ref feet);

        // Only a character that was in the air can be leaving; one walking uphill also rises, and
        // must stay grounded.
        var leaving = !WasStableOnGround && velocity.Dot(report.SurfaceNormal) > FastestLandingRise && velocity.Dot(CharacterUp) > 0;
        var offLedge = report is { IsStable: true, IsEdge: true } && IsRunningOffLedge(hit);
        // Running off a ledge keeps the ground only for a character that already stood there and
        // still touches it; it is then not pulled down to the ledge below.
        var stable = report.IsStable && !leaving && (!offLedge || (WasStableOnGround && hit.Distance <= TouchDistance));
        // The long reach can find ground that is well below the feet; unless it is stable, that
        // counts as air.
        if (!stable && hit.Distance > TouchDistance)
            return new GroundStatus { GroundNormal = CharacterUp };
        if (stable && !offLedge)
            position = feet;
        return new GroundStatus
        {
            IsStableOnGround = stable,
            SnappingPrevented = offLedge,
            Collider = hit.Collider,
            GroundPoint = hit.Point,
            GroundNormal = stable ? report.SurfaceNormal : hit.Normal,
            InnerGroundNormal = report.SurfaceNormal,
            OuterGroundNormal = report.SurfaceNormal,
        };
    }

    /// <summary>At the foot of a steep slope, or wedged between two, the way down is blocked but the character can still stand.</summary>
    private void FindFooting(IMotorController controller, ref Hit hit, ref HitStabilityReport report, ref Vector3 feet)
    {
        var downhill = (-CharacterUp).OnPlane(hit.Normal).Normalized;
        // Looks from where the downward cast stopped, a short way down the slope, for what blocks
        // the slide.
        if (!surroundings.Cast(Shape.Moved(feet - position), downhill, TouchDistance, out var below))
            return;
        var belowReport = Judge(controller, below, feet);
        var crease = hit.Normal.Cross(below.Normal).Normalized;
        // Between two slopes that face each other at 70 degrees the crease is level, so the
        // upright direction square to it is straight up, and gentle. A steep crease gives a steep
        // normal and no footing.
        var wedged = hit.Collider.Motor is null && below.Collider.Motor is null
            && crease != Vector3.Zero && IsGentle(CharacterUp.OnPlane(crease).Normalized);
        if (!belowReport.IsStable && !wedged)
            return;
        report = belowReport.IsStable ? belowReport : new HitStabilityReport(true, false, CharacterUp.OnPlane(crease).Normalized);
        feet += downhill * below.Distance;
        // The distance stays that of the downward cast, because StandOn compares it with
        // TouchDistance; the downhill part is already in feet.
        hit = below with { Distance = hit.Distance };
    }

    private HitStabilityReport Judge(IMotorController controller, in Hit hit, Vector3 feet)
    {
        var report = new HitStabilityReport(false, false, hit.Normal);
        if (hit.Collider.Motor is null) // Nobody stands on a head.
        {
            var inward = -hit.Normal.OnPlane(CharacterUp);
            // Level ground has no inward direction and needs no edge test; a contact higher than a
            // step above the feet cannot be stepped on.
            if (inward.LengthSquared() > 1e-4f && (hit.Point - feet).Dot(CharacterUp) <= MaxStepHeight + Skin)
            {
                // Seen from just above and behind the point of contact, an edge shows the face that it belongs to.
                var face = hit.Collider.GapTo(Capsule.Sphere(hit.Point + inward.Normalized * 0.05f + CharacterUp * 0.1f, 0));
                // The face must differ from the contact normal, or the contact lies on a plain
                // surface and not on an edge.
                if (face.Distance > 0 && face.Normal.Dot(hit.Normal) < 0.999f && IsGentle(face.Normal))
                    report = new HitStabilityReport(true, true, face.Normal);
            }

            report.IsStable = IsGentle(report.SurfaceNormal);
        }

        // The controller gets the report by reference and last, so it can overrule the verdict,
        // also for another character.
        controller.ProcessHitStabilityReport(hit.Collider, hit.Normal, hit.Point, feet, rotation, ref report);
        return report;
    }

    private bool IsRunningOffLedge(in Hit edge)
    {
        var outward = edge.Normal.OnPlane(CharacterUp).Normalized;
        if (velocity.Dot(outward) <= FastestLandingRise)
            return false;
        var beyond = Capsule.Sphere(edge.Point + outward * 0.15f + CharacterUp * 0.15f, 0);
        // The probe starts 0.15 above the edge, so the cast ends one step height below it. A stair
        // 0.3 down is found after 0.45 of 0.55, and is no ledge if gentle.
        return !surroundings.CastUnfiltered(beyond, -CharacterUp, MaxStepHeight + 0.15f, out var lower) || !IsGentle(lower.Normal);
    }

    /// <summary>
    /// With the default 55 degrees the dot product must be at least about 0.574.
    /// </summary>
    private bool IsGentle(Vector3 normal) => normal.Dot(CharacterUp) >= MathF.Cos(MaxStableSlopeDegrees * Scalar.DegreesToRadians);

    private Vector3 OnGround(Vector3 motion, Vector3 groundNormal) => GetDirectionTangentToSurface(motion, groundNormal) * motion.Length();

    /// <summary>Remembers the spot underfoot in the ground's own space, to see next step where the ground has taken it.</summary>
    private void HoldOnToGround() => ride = IsGrounded && GroundingStatus.Collider is { Body: null or { IsKinematic: true } } ground
        ? (ground, ground.Node.ToLocal(position), ground.Node.ToWorld(ground.Node.ToLocal(position)), ground.Node.Rotation)
        : null;

    private void RideAlong(float deltaTime)
    {
        // Leaves rideVelocity as it was: after a jump the ride is gone, but FindGround still has
        // to add the platform's last speed.
        if (ride is not var (ground, localPoint, worldPoint, groundRotation))
            return;
        // The stored world point went through the same conversion to local and back, so rounding
        // does not make a still platform drift.
        var carried = ground.Node.ToWorld(localPoint) - worldPoint;
        var holds = ground.IsRunning && carried.Length() <= FastestRideSpeed * deltaTime;
        rideVelocity = holds ? carried / deltaTime : Vector3.Zero;
        if (!holds)
            return;
        position += carried;
        if (ground.Node.Rotation == groundRotation)
            return;
        // Applies the ground's turn since the last step to the heading only; flattening it keeps
        // the character upright on a tilting platform.
        var forward = ground.Node.Rotation * groundRotation.Inverted * CharacterForward;
        Turn(Quaternion.Look(forward.OnPlane(CharacterUp), CharacterUp));
    }
}
