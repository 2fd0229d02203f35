namespace MainGame.Obstacles;

/// <summary>A platform that turns about its own up axis once play has begun, and gains a degree a second every so often.</summary>
public sealed class RotatorPhysic(float degreesPerSecond) : Component, IMoverController
{
    private const float SpeedUpSeconds = 1.5f;

    public float RotationSpeed { get; private set; } = degreesPerSecond;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        var degrees = GameManager.Instance.RoundStarting() ? 0 : RotationSpeed * deltaTime;
        (goalPosition, goalRotation) = (Node.Position, Quaternion.AngleAxis(degrees, Node.Up) * Node.Rotation);
    }

    protected override void Start()
    {
        Node.Add(new Mover { Controller = this });
        StartRoutine(SpeedUp());
    }

    private IEnumerable<Wait> SpeedUp()
    {
        while (true)
        {
            yield return Wait.Seconds(SpeedUpSeconds);
            RotationSpeed++;
        }
    }
}
