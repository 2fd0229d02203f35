/*
 * Chooses each frame between running and jumping along the circle, jumping on the spot and walking
 * back to a favourite radius. The choice rests on the stick's speed, which is estimated from its
 * turn since the last call, so Decide has to be called every frame.
 */
using MainGame.Rounds.JumpClub;

namespace MainGame.Playtest.Players;

/// <summary>Keeps halfway out, watches the low stick come, and jumps it with a human's unsteady timing.</summary>
[Plays(Map.JumpClub)]
public sealed class JumpClubPlayer : AutoPlayer
{
    private const float FavouriteRadius = 9;
    private const float BestLeadSeconds = 0.36f;
    private const float TimingErrorSeconds = 0.22f;

    private readonly JumpClubManager ring = SceneManager.Find<JumpClubManager>()!;
    private readonly Node stick = SceneManager.Find<RotateStick>()!.Node;
    private Vector3 lastHeading = Vector3.Forward;
    private float seenSpeed;
    private float leadSeconds = BestLeadSeconds;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        // Smoothing starts from 0, so the stick passes for slow until the estimate has caught up.
        seenSpeed = float.Lerp(seenSpeed, stick.Forward.DegreesTo(lastHeading) / Time.DeltaTime, Scalar.Smoothing(4, Time.DeltaTime));
        lastHeading = stick.Forward;
        var degreesAway = Scalar.Repeat(ring.GetAngleWithChecker(Position), 360);
        var isSlow = seenSpeed < 45;
        if (isSlow && degreesAway < 22) // A slow stick has to be jumped at a run.
            return (Position.Flat.Normalized.Cross(Vector3.Up), IsOnGround);

        // At 100 degrees a second and a lead of 0.36 s, the jump comes within 36 degrees.
        var jump = IsOnGround && degreesAway < seenSpeed * leadSeconds;
        // Drawn anew after each jump, between 0.14 and 0.58 s.
        if (jump)
            leadSeconds = BestLeadSeconds + Whim.Range(-TimingErrorSeconds, TimingErrorSeconds);
        var home = Position.Flat.Normalized * FavouriteRadius;
        return (Vector3.Distance(home, Position.Flat) > 1.5f ? Toward(home) : Vector3.Zero, jump);
    }
}
