using MainGame.Rounds.Planet;

namespace MainGame.Playtest.Players;

/// <summary>Glances at the markers round it a few times a second and runs clear of those that are about to be struck.</summary>
[Plays(Map.Planet)]
public sealed class MeteorDodger : AutoPlayer
{
    /// <summary>Markers further than this, centre to centre, are no worry yet.</summary>
    private const float Wariness = 7;

    private const float GlanceSeconds = 0.25f;

    private readonly PlanetManager meteors = SceneManager.Find<PlanetManager>()!;
    private Vector3 heading;
    private float nextGlance;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        if (Time.Now >= nextGlance)
        {
            nextGlance = Time.Now + GlanceSeconds + Whim.Range(0f, 0.15f);
            heading = AwayFromMarkers();
        }

        return (heading == Vector3.Zero ? Vector3.Zero : heading.OnPlane(Motor.CharacterUp).Normalized, false);
    }

    private Vector3 AwayFromMarkers()
    {
        var away = Vector3.Zero;
        foreach (var marker in meteors.Markers)
        {
            var offset = Position - marker.Position;
            if (marker.Get<MeteorTarget>() is { isDamaged: false } && offset.Length() < Wariness)
                away += offset.Normalized * (Wariness - offset.Length());
        }

        return away;
    }
}
