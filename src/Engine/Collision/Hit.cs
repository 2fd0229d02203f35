namespace MainGame.Engine.Collision;

/// <summary>
/// Where a query meets a collider. The normal points out of the collider. For a cast the distance is how far it travelled;
/// for a gap it is the room between the two, negative when they overlap.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
