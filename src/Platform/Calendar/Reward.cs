namespace MainGame.Platform.Calendar;

/// <summary>What a day of the calendar gives.</summary>
public enum RewardType
{
    Coin,
    RareItem,
    EpicItem,
    LegendaryItem,
}

/// <summary>One day's reward.</summary>
/// <param name="Art">The name of the drawing that stands for it.</param>
public sealed record Reward(RewardType Type, int Amount, string Art)
{
    public Picture Picture => Picture.Art(Art);
}
