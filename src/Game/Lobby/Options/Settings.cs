namespace MainGame.Lobby.Options;

/// <summary>The settings panel.</summary>
public sealed class Settings : Component
{
    /// <summary>Whether the player may turn the camera in a round.</summary>
    public static bool CanRotateCamera => PlayerPrefX.GetBool(KeyGame.CAN_ROTATE_CAMERA, defaultValue: true);
}
