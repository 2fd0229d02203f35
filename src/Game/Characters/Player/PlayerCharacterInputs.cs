namespace MainGame.Characters.Player;

/// <summary>What the player wants of the character in one frame; the axes are relative to the camera.</summary>
public record struct PlayerCharacterInputs(float MoveAxisForward, float MoveAxisRight, Quaternion CameraRotation, bool JumpDown);

/// <summary>How the player's character picks its facing.</summary>
public enum OrientationMethod
{
    TowardsCamera,
    TowardsMovement,
}

/// <summary>A piece of a map that answers to the player. It sits on a collider's node or above it.</summary>
public interface IPlayerContact
{
    /// <summary>Comes at every step of play in which the player stands on the collider.</summary>
    void OnPlayerStands(CharacterController player, Collider collider) { }

    void OnPlayerRunsInto(CharacterController player, Collider collider, Vector3 hitNormal, Vector3 hitPoint) { }
}
