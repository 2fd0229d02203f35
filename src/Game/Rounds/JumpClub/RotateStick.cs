namespace MainGame.Rounds.JumpClub;

/// <summary>A stick that sweeps round the hub.</summary>
/// <param name="angleRotateSpeed">Degrees a second at difficulty 1; positive is clockwise, seen from above.</param>
public sealed class RotateStick(float angleRotateSpeed) : Component, IMoverController
{
    public bool isStartRotate { get; set; }
    public float difficult { get; set; }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        var degrees = isStartRotate ? difficult * angleRotateSpeed * deltaTime : 0;
        (goalPosition, goalRotation) = (Node.Position, Node.Rotation * Quaternion.AngleAxis(degrees, Vector3.Up));
    }

    protected override void Start() => Node.Add(new Mover { Controller = this });
}
