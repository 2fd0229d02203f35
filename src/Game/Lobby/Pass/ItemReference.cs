/*
 * Maps a reward type to a general picture and title, used on the cards and in the caption of the
 * reward panel.
 */
namespace MainGame.Lobby.Pass;

/// <summary>The picture and the name that stand for a type of reward until it is claimed.</summary>
public sealed record ItemReference(Picture icon, string title)
{
    /// <summary>
    /// Coins are the fallback, so a reward type added without an arm of its own would be shown as
    /// coins.
    /// </summary>
    public static ItemReference Of(BattlePassRewardType type) => type switch
    {
        BattlePassRewardType.DinoSkin => new(Picture.Art("rewards/dino"), "Dino skin"),
        BattlePassRewardType.DragonSkin => new(Picture.Art("rewards/dragon"), "Dragon skin"),
        BattlePassRewardType.BirdSkin => new(Picture.Art("rewards/bird"), "Bird skin"),
        BattlePassRewardType.Horn => new(Picture.Art("rewards/horn"), "Horns"),
        BattlePassRewardType.HornSkin => new(Picture.Art("rewards/horn-paint"), "Horn colour"),
        BattlePassRewardType.Face => new(Picture.Art("rewards/face"), "Face"),
        BattlePassRewardType.Emoji => new(Picture.Art("rewards/emoji"), "Emoji"),
        _ => new(Picture.Art("rewards/coins-pile"), "Coins"),
    };
}
