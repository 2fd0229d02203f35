namespace MainGame.Engine.Motors;

/// <summary>What steers a <see cref="CharacterMotor"/>. A step calls: before, ground hit, post-grounding, rotation, velocity, hits, after.</summary>
public interface IMotorController
{
    void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    void BeforeCharacterUpdate(float deltaTime) { }

    void PostGroundingUpdate(float deltaTime) { }

    void AfterCharacterUpdate(float deltaTime) { }

    /// <summary>Asked only about colliders that the capsule really meets, so the answer may have side effects.</summary>
    bool IsColliderValidForCollisions(Collider collider) => true;

    /// <summary>Comes in every step that the character stands on stable ground.</summary>
    void OnGroundHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) { }

    void OnMovementHit(Collider collider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) { }

    /// <summary>A chance to overrule whether a surface can be stood on.</summary>
    void ProcessHitStabilityReport(
        Collider collider, Vector3 hitNormal, Vector3 hitPoint, Vector3 atCharacterPosition, Quaternion atCharacterRotation,
        ref HitStabilityReport report)
    { }

    /// <summary>Comes for whatever touches the capsule after its move, or shoved it in this step.</summary>
    void OnDiscreteCollisionDetected(Collider collider) { }
}
