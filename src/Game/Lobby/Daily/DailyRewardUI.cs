/*
 * Binds one day's reward to a card: the constructor fills in what stays the same, and Refresh
 * redraws what depends on the day's state. The owner decides that state and calls Refresh whenever
 * it may have changed.
 */
using MainGame.Lobby.Shop;
using MainGame.Platform.Calendar;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Daily;

/// <summary>Where a day of the calendar stands.</summary>
public enum DailyRewardState
{
    Available,
    Unavailable,
    Claimed,
}

/// <summary>Shows one day of the calendar on its card.</summary>
public sealed class DailyRewardUI
{
    private const float CornerRadius = 24;

    private readonly DayLayout view;
    private readonly bool isGrandPrize;
    private Tween? throb;

    public DailyRewardUI(DayLayout view, int day, Reward reward)
    {
        (this.view, Day, isGrandPrize) = (view, day, reward.Type == RewardType.LegendaryItem);
        view.txtDay.Format("Day {0}", day);
        view.imgReward.Picture = reward.Picture;
        // No rarity means coins, which get a yellow plate and an amount instead of the name of the
        // kind.
        view.imgPlate.Color = reward.Rarity?.Color.Lighter(0.25f) ?? Palette.Sun.Lighter(0.55f);
        if (reward.Rarity is null)
            view.txtReward.Format("x{0}", reward.Amount);
        else
            view.txtReward.Text = reward.TypeTerm;
    }

    public int Day { get; }

    public void Refresh(DailyRewardState state)
    {
        var isAvailable = state == DailyRewardState.Available;
        view.imgCard.Picture = Theme.Panel(isAvailable ? Tone.Go : Tone.Main, CornerRadius);
        view.goClaimed.Active = state == DailyRewardState.Claimed;
        // The grand prize keeps its rays while it is still locked, and loses them once claimed.
        view.goRays.Active = isAvailable || (isGrandPrize && state == DailyRewardState.Unavailable);
        // Stop the old throb before setting the scale, or it could go on resizing a card that is
        // no longer available and would add up with the new one.
        throb?.Kill();
        view.Scaled(1);
        throb = isAvailable ? view.Widget.TweenScale(1.05f, 0.6f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo) : null;
    }
}
