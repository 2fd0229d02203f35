namespace MainGame.Rounds.DoorDashCastle;

/// <summary>Half a door: it rattles in its frame, or tumbles away and is cleared up.</summary>
/// <param name="side">-1 for the left half, 1 for the right.</param>
public sealed class DoorHalf(Node look, int side) : Component
{
    private const float RattleDegrees = 9;
    private const float RattleSeconds = 0.5f;
    private const float TumbleSeconds = 1.6f;
    private const float ShrinkSeconds = 0.35f;

    /// <summary>
    /// The camera does not keep out of a half in flight, and one that bounces off the arch back into the doorway would fill the view
    /// as the camera follows its runner through. A half that comes this near the camera is gone at once.
    /// </summary>
    private const float ClearOfCamera = 2.5f;

    private Tween? rattle;
    private bool tumbling;

    /// <summary>Physics only takes over when the door bursts: a half left to balance on its edge would stir, and give the door away.</summary>
    public RigidBody Body { get; } = new() { IsKinematic = true, Mass = 0.004f, Bounciness = 0.3f };

    public bool IsRattling => rattle is { IsRunning: true };

    public void Rattle()
    {
        if (!IsRattling)
            rattle = look.TweenValue(side * RattleDegrees, 0, RattleSeconds, Turn).Eased(Ease.OutElastic);
    }

    /// <summary>It flies faster than whoever was pushed through, and aside, so that it is never in the way for long.</summary>
    public void Fling()
    {
        var random = Rng.Game;
        Body.IsKinematic = false;
        Body.Velocity = new Vector3(side * random.Range(2f, 4), random.Range(3f, 5), random.Range(17f, 20));
        Body.AngularVelocity = new Vector3(random.Range(3f, 5), side * random.Range(3f, 6), 0);
        tumbling = true;
        this.DelayFunction(ClearAway, TumbleSeconds);
    }

    protected override void LateUpdate()
    {
        if (!tumbling)
            return;
        var (eye, bounds) = (Camera.Main.Node.Position, Node.Get<Collider>()!.Bounds);
        if (Vector3.Distance(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) < ClearOfCamera)
            Node.Active = false;
    }

    private void Turn(float degrees) => look.LocalEulerAngles = Vector3.Up * degrees;

    private void ClearAway()
    {
        tumbling = false;
        Body.IsKinematic = true;
        Node.Get<Collider>()!.Enabled = false;
        look.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack).Then(() => Node.Active = false);
    }
}
