/*
 * Names the effects for AudioManager.PlaySoundFX, which uses the member's name as the key into
 * SoundBank, so the two must match letter for letter.
 */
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
