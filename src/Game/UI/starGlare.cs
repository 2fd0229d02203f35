namespace MainGame.UI;

/// <summary>Turns a burst of rays slowly, in the plane of the screen.</summary>
public sealed class starGlare : Component
{
    private const float DegreesPerSecond = 20;

    protected override void Update() =>
        Node.Rotation = Quaternion.AngleAxis(DegreesPerSecond * Time.DeltaTime, Vector3.Forward) * Node.Rotation;
}
