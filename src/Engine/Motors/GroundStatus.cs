namespace MainGame.Engine.Motors;

/// <summary>What a character stands on.</summary>
public readonly record struct GroundStatus
{
    public bool FoundAnyGround => Collider is not null;
    public bool IsStableOnGround { get; init; }

    /// <summary>The character is running off a ledge and is not pulled round it.</summary>
    public bool SnappingPrevented { get; init; }

    public Collider? Collider { get; init; }
    public Vector3 GroundPoint { get; init; }
    public Vector3 GroundNormal { get; init; }

    /// <summary>On an edge, the surface behind it.</summary>
    public Vector3 InnerGroundNormal { get; init; }

    /// <summary>On an edge, the surface that the character would go on along.</summary>
    public Vector3 OuterGroundNormal { get; init; }
}

/// <summary>The motor's verdict on a surface that it touched.</summary>
/// <param name="IsStable">The surface can be stood on.</param>
/// <param name="IsEdge">The capsule touches the rim of the surface, not its face.</param>
/// <param name="SurfaceNormal">The normal of the face.</param>
public record struct HitStabilityReport(bool IsStable, bool IsEdge, Vector3 SurfaceNormal);
