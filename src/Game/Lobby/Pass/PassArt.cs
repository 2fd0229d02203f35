/*
 * Holds the art and colours shared by the pass's layouts and views, and picks a card's colour by
 * track and a quest's icon by type.
 */
namespace MainGame.Lobby.Pass;

/// <summary>The pictures and colours of the battle-pass window.</summary>
public static class PassArt
{
    public static readonly Picture Points = Picture.Art("rewards/pass-points");
    public static readonly Picture Tier = Picture.Art("rewards/tier");
    public static readonly Color Ground = Palette.Violet.Darker(0.55f);

    public static Color ToneOf(BattlePassType track) => track == BattlePassType.Vip ? Palette.Sun : Tone.Info;

    /// <summary>
    /// Both ranking quests share the trophy, and a type without an arm gets the flag, so a new
    /// quest type still has an icon.
    /// </summary>
    public static Picture IconOf(QuestType type) => type switch
    {
        QuestType.LogInTheGame => Icons.Home,
        QuestType.UseNextGameNTimes => Icons.Play,
        QuestType.WinNMatch => Icons.Crown,
        QuestType.RankMore20InNMatch or QuestType.RankMore15InNMatch => Icons.Trophy,
        QuestType.CollectNGold => Picture.Art("rewards/coins-few"),
        QuestType.SpendNGold => Picture.Art("rewards/coins-bag"),
        QuestType.PlayNDifferentMap => Picture.Art("rewards/map"),
        QuestType.BuyNAnyItem => LobbyIcons.Shop,
        _ => Icons.Flag,
    };
}
