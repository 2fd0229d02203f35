namespace MainGame.Engine.Motors;

/// <summary>Says where a moving platform goes next.</summary>
public interface IMoverController
{
    /// <summary>May also put the node somewhere else outright; the platform then travels to its goal from there.</summary>
    void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime);
}

/// <summary>A platform that the motor loop moves before the characters, and that stops when the loop does.</summary>
public sealed class Mover : Component
{
    private PoseSmoother? smoother;

    public IMoverController? Controller { get; set; }

    internal void Step(float deltaTime)
    {
        if (Controller is null)
            return;
        Controller.UpdateMovement(out var position, out var rotation, deltaTime);
        smoother?.BeginStep();
        (Node.Position, Node.Rotation) = (position, rotation);
    }

    protected override void OnCreate() => smoother = PoseSmoother.On(Node);

    protected override void OnEnable() => App.Current.Motors.Movers.Add(this);

    protected override void OnDisable() => App.Current.Motors.Movers.Remove(this);
}
