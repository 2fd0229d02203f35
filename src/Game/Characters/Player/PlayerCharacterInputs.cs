namespace MainGame.Characters.Player;

/// <summary>What the player wants of the character in one frame; the axes are relative to the camera.</summary>
public record struct PlayerCharacterInputs(float MoveAxisForward, float MoveAxisRight, Quaternion CameraRotation, bool JumpDown);

/// <summary>How the player's character picks its facing.</summary>
public enum OrientationMethod
{
    TowardsCamera,
    TowardsMovement,
}
