/*
 * Plays the daily gift window through a driven game, from the lobby button to the coins, looks and
 * countdown that follow. Time passes both by running frames and by moving the driver's clock.
 * Dispose fails a test whose game reported errors, so the error list is read before the game is
 * torn down.
 */
using MainGame.Lobby.Shop;

namespace MainGame.Tests.Game.Lobby.Daily;

public sealed class DailyRewardsPanelTests : IDisposable
{
    private readonly GameDriver game = new();

    private static int OwnedLooks => Catalogue.Items.SelectMany(items => items).Count(Catalogue.IsOwned);

    public void Dispose()
    {
        Assert.Empty(game.Errors);
        game.Dispose();
    }

    [Fact]
    public void ATapAnywhereButOnTheWayOutClaimsOnceAndStartsTheCountdown()
    {
        game.OpenLobby();
        game.Click("Daily gift");
        game.Click("Close");
        // Leaving by the close button must not count as a claim.
        Assert.Equal(0, CoinManager.Instance.TotalCoin);

        game.Click("Daily gift");
        game.Run(0.5f);
        game.ClickAt(new Vector2(5, 700));
        // A second payout from this repeated tap would show as more than 100 coins below.
        game.ClickAt(new Vector2(5, 700));
        game.Click("Great!");
        game.Run(2);

        Assert.Equal(100, CoinManager.Instance.TotalCoin);
        Assert.Null(game.FindControl("Claim"));
        // The countdown goes on during the run, so the last digit of the seconds is left open.
        Assert.Contains(game.Texts, text => text.Contains("23:59:5"));
        Assert.True(game.Shows("23h 59m"));

        Localization.Current.Choose(Localization.Find("de")!);
        game.Run(1.1f);
        Assert.True(game.Shows("23 Std 59 Min"));
    }

    [Fact]
    public void SevenDaysPayEveryRewardAndEndTheCalendarForGood()
    {
        game.OpenLobby();
        var looksBefore = OwnedLooks;
        game.Click("Daily gift");
        for (var day = 1; day <= 7; day++)
        {
            game.Click("Claim");
            game.Click("Great!");
            // The gaps grow from one day to seven, so the test also shows that days missed between
            // claims do not break the calendar.
            game.Clock.Now += TimeSpan.FromDays(day);
        }

        game.Run(2);
        Assert.True(game.Shows(ScriptTerms.Claimed_All_Daily_Reward));
        Assert.Null(game.FindControl("Claim"));

        game.Restart();
        game.OpenLobby();
        // Read after a restart, so the totals come from what was saved: 1250 coins and three new
        // looks for the week.
        Assert.Equal((1250, looksBefore + 3), (CoinManager.Instance.TotalCoin, OwnedLooks));
        Assert.False(game.Shows("Daily gift"));
    }
}
