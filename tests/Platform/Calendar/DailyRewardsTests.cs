/*
 * Checks when DailyRewards grants the next day's prize, by moving the game clock by hand. Each
 * test builds a calendar of three equal rewards through the Calendar helper, which adds the number
 * of each claimed day to one shared list. A calendar built after a restart has to pick up the
 * saved progress, while the list keeps the claims from before. A refused claim shows as a list
 * that did not grow.
 */
using MainGame.Platform.Calendar;

namespace MainGame.Tests.Platform.Calendar;

public sealed class DailyRewardsTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<int> claimed = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClaimWaitsAFullDayWhateverARestartDoes()
    {
        var start = game.Clock.Now;
        Calendar().ClaimPrize();
        // A frame passes before the restart here, as the claim has to outlast it.
        game.Step();
        game.Restart();

        var calendar = Calendar();
        game.Clock.Now = start.AddHours(23.99);
        calendar.ClaimPrize();
        Assert.Equal([1], claimed);
        // 23.99 hours leave 0.01 hours, which is 36 seconds. The claim at exactly 24 hours below
        // is granted, so the limit itself is enough.
        Assert.Equal(("0m 36s", "00:00:36"), (calendar.TimeLeftShort, calendar.TimeLeftHms));

        game.Clock.Now = start.AddHours(24);
        calendar.ClaimPrize();
        Assert.Equal([1, 2], claimed);
        Assert.Equal(("24h 00m", "24:00:00"), (calendar.TimeLeftShort, calendar.TimeLeftHms));
    }

    [Fact]
    public void AClockSetForwardForAClaimAndBackAgainMakesTheNextWaitAFullDayFromThen()
    {
        var (calendar, start) = (Calendar(), game.Clock.Now);
        game.Clock.Now = start.AddDays(400);
        calendar.ClaimPrize();
        game.Step();
        game.Restart();

        calendar = Calendar();
        game.Clock.Now = start;
        calendar.ClaimPrize();
        // The saved claim now lies 400 days ahead. The refused call must not leave a wait of 401
        // days, but one full day from the clock as it stands.
        Assert.Equal("24:00:00", calendar.TimeLeftHms);
        game.Clock.Now = start.AddHours(23.99);
        calendar.ClaimPrize();
        Assert.Equal([1], claimed);

        game.Clock.Now = start.AddHours(24);
        calendar.ClaimPrize();
        Assert.Equal([1, 2], claimed);
    }

    [Fact]
    public void MissedDaysLoseNothingAndTheLastDayEndsTheCalendar()
    {
        var calendar = Calendar();
        for (var visit = 0; visit < 5; visit++)
        {
            calendar.ClaimPrize();
            // The second claim of a visit must be refused. Ten days between visits still bring
            // only the next day, and the last two visits find the calendar finished.
            calendar.ClaimPrize();
            game.Clock.Now += TimeSpan.FromDays(10);
        }

        Assert.Equal([1, 2, 3], claimed);
    }

    [Fact]
    public void TheDebugOffsetBringsTheNextDayAndAResetTheFirst()
    {
        var calendar = Calendar();
        calendar.ClaimPrize();
        calendar.DebugOffset += TimeSpan.FromDays(1);
        calendar.ClaimPrize();
        calendar.Reset();
        calendar.ClaimPrize();

        Assert.Equal([1, 2, 1], claimed);
        // The reset also clears the debug offset, not just the claimed days.
        Assert.Equal(TimeSpan.Zero, calendar.DebugOffset);
    }

    private DailyRewards Calendar()
    {
        var calendar = new DailyRewards([.. Enumerable.Repeat(new Reward(RewardType.Coin, 1, ""), 3)]);
        calendar.Claimed += claimed.Add;
        return calendar;
    }
}
