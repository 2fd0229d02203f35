namespace MainGame.Obstacles;

/// <summary>Whose axes a turn is about.</summary>
public enum Space
{
    Self,
    World,
}

/// <summary>Turns steadily about an axis from the start of the scene.</summary>
public sealed class ObjectRotateAroundAxis(Vector3 axis) : Component
{
    public Vector3 beginAngle { get; init; }

    /// <summary>In degrees a second.</summary>
    public float speed { get; init; } = 60;

    public Space space { get; init; }

    protected override void Start()
    {
        if (space == Space.Self)
            Node.LocalEulerAngles = beginAngle;
        else
            Node.Rotation = Quaternion.Euler(beginAngle);
    }

    protected override void Update()
    {
        var turn = Quaternion.AngleAxis(speed * Time.DeltaTime, axis);
        if (space == Space.Self)
            Node.LocalRotation *= turn;
        else
            Node.Rotation = turn * Node.Rotation;
    }
}
