namespace MainGame.Sound;

/// <summary>The game's sound effects.</summary>
public enum SoundFX
{
    ClickSound,
    CountDown,
    LevelUp,
    Win,
    Lose,
    Jump,
    Confetti,
    GoldCount,
    WaterSplash,
    Disappear,
    MemoryNextLevel,
    Spin,
    CollectStar,
    MeteorExplosion,
    Scored,
    PurchasedItem,
    PopupOpen,
    PopupClose,
}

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
