namespace MainGame.Rounds.Waypoints;

/// <summary>A place that bots head for: its renderer's node is the point, and its renderer's bounds the area to aim into.</summary>
public sealed class Destination(MeshRenderer renderer)
{
    public MeshRenderer MeshRenderer => renderer;
    public Vector3 Position => renderer.Node.Position;
    public bool IsDoorDash => renderer.Node.Tag == Tags.DoorDestination;

    /// <summary>A gap in a row of blocks, passed without jumping.</summary>
    public bool isBlankBlock => renderer.Node.Tag == Tags.BlankDestination;

    /// <summary>Whether the door blocks; known only once someone has touched it.</summary>
    public bool isSolid { get; private set; }

    public bool HasCollied { get; private set; }

    public void SetDoorProperties(bool solid) => (isSolid, HasCollied) = (solid, true);
}

/// <summary>Which waypoint a bot goes on from after coming back at a checkpoint.</summary>
public readonly record struct CheckPointDestination(Vector3 position, int index2);
