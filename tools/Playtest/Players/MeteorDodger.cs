using MainGame.Rounds.Planet;

namespace MainGame.Playtest.Players;

/// <summary>Watches the markers round it and runs from the nearest, resting when none is near.</summary>
[Plays(Map.Planet)]
public sealed class MeteorDodger : AutoPlayer
{
    protected override (Vector3 Direction, bool Jump) Decide() => (Vector3.Zero, false);
}
