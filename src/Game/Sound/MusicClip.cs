/*
 * Lists the music tracks; AudioManager looks up a track in SoundBank by its member's name, so a
 * renamed member needs its score renamed too.
 */
namespace MainGame.Sound;

/// <summary>The game's music.</summary>
public enum MusicClip
{
    Lobby,
    InGame1,
    InGame2,
    WaitResult,
    InGameClockTick,
    InGameChristmas,
    LobbyNoel,
    LobbyHalloween,
}
