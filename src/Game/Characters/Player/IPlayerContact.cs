namespace MainGame.Characters.Player;

/// <summary>A piece of a map that answers to the player. It sits on a collider's node or above it.</summary>
public interface IPlayerContact
{
    /// <summary>Comes at every step of play in which the player stands on the collider.</summary>
    void OnPlayerStands(CharacterController player, Collider collider) { }

    void OnPlayerRunsInto(CharacterController player, Collider collider, Vector3 hitNormal, Vector3 hitPoint) { }
}
