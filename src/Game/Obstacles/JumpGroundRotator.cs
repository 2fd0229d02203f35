namespace MainGame.Obstacles;

/// <summary>Turns about the world's up axis, in degrees a second, once play has begun.</summary>
public sealed class JumpGroundRotator(float rotationSpeed) : Component
{
    protected override void OnCreate() => PoseSmoother.On(Node);

    protected override void FixedUpdate()
    {
        if (!GameManager.Instance.RoundStarting())
            Node.Rotation = Quaternion.AngleAxis(rotationSpeed * Time.DeltaTime, Vector3.Up) * Node.Rotation;
    }
}
