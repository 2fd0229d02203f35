namespace MainGame.Rounds.DoorDashCastle;

/// <summary>
/// A pillar between two doors shoves a player who pushes against its front off to the doorway on their side. Between its round face
/// and the edge of a door a player would otherwise stick fast, with nothing to show which of the two holds them back.
/// </summary>
public sealed class Pillar : Component, IPlayerContact
{
    /// <summary>Given at each step the player pushes, in units a second: aside, and a little back, to come round the edge of the door.</summary>
    private static readonly Vector2 Shove = new(14, 5);

    /// <summary>Below this share of the push into the wall, the player is going along the pillar, not into it.</summary>
    private const float HeadOn = 0.5f;

    public void OnPlayerRunsInto(CharacterController player, Collider collider, Vector3 hitNormal, Vector3 hitPoint)
    {
        if (-hitNormal.Z < HeadOn)
            return;
        var aside = player.Motor.TransientPosition.X >= Node.Position.X ? 1 : -1;
        player.AddVelocity(new Vector3(aside * Shove.X, 0, -Shove.Y));
    }
}
