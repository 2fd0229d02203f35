namespace MainGame.Rounds.DoorDashCastle;

/// <summary>Half a door: it rattles in its frame, or tumbles away and is cleared up.</summary>
/// <param name="side">-1 for the left half, 1 for the right.</param>
public sealed class DoorHalf(Node look, int side) : Component
{
    private const float RattleDegrees = 9;
    private const float RattleSeconds = 0.5f;
    private const float TumbleSeconds = 1.6f;
    private const float ShrinkSeconds = 0.35f;

    private Tween? rattle;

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
        After(Wait.Seconds(TumbleSeconds), ClearAway);
    }

    private void Turn(float degrees) => look.LocalEulerAngles = Vector3.Up * degrees;

    private void ClearAway()
    {
        Body.IsKinematic = true;
        Node.Get<Collider>()!.Enabled = false;
        look.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack).Then(() => Node.Active = false);
    }
}
