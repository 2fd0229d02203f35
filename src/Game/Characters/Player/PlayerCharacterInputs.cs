namespace MainGame.Characters.Player;

/// <summary>Where the player wants the character to go in one frame; the axes are relative to the camera.</summary>
public record struct PlayerCharacterInputs(float MoveAxisForward, float MoveAxisRight, Quaternion CameraRotation);

/// <summary>How the player's character picks its facing.</summary>
public enum OrientationMethod
{
    TowardsCamera,
    TowardsMovement,
}
