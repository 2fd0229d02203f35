/*
 * Drives the battle pass window by clicks and reads its texts, checking claims, the progress bar,
 * the advert banner and a season that ends while the window is open. The Pass property reaches the
 * game's own manager, which tests use to add experience ahead of a click or to confirm the result.
 * Dispose fails a test whose game reported errors.
 */
using MainGame.Lobby.Pass;

namespace MainGame.Tests.Game.Lobby.Pass;

public sealed class BattlePassPanelTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up on each use, since a restart may have replaced the manager.
    /// </summary>
    private static BattlePassManager Pass => SceneManager.Find<BattlePassManager>()!;

    public void Dispose()
    {
        Assert.Empty(game.Errors);
        game.Dispose();
    }

    [Fact]
    public void ANewPlayerClaimsAQuestAndThenItsTierAndKeepsAllOfIt()
    {
        game.OpenLobby();
        var firstSkin = SkinManager.Instance.playerDinoSkinId;
        game.Click("Battle Pass");
        game.Click("Claim");
        // The quest gives 20 experience, exactly the first tier, so the bar settles at 0 of the 30
        // for the next.
        game.RunUntil(() => game.Shows("0/30"));
        Assert.Null(game.FindControl("Claim"));
        // The claimed quest has moved to the end of the list. Skipping texts no longer than "In
        // progress" leaves out the short labels around its title.
        Assert.Equal("Log in to the game", game.Texts.Last(text => text.Length > "In progress".Length));

        game.Click("Rewards");
        // The second tier has not been reached, so pressing its reward must open nothing.
        game.Click("free-02");
        Assert.Null(game.FindControl("Great!"));
        foreach (var (reward, isNew) in ((string, bool)[])[("free-01", false), ("vip-01", true)])
        {
            game.Click(reward);
            Assert.Equal(isNew, game.Shows("NEW"));
            game.Click("Great!");
        }

        // Pressing a claimed reward again must pay nothing, which the total of 50 coins below
        // confirms.
        game.Click("free-01");
        game.Click("Close");
        game.Restart();
        game.OpenLobby();

        Assert.Equal((1, false, 50), (Pass.GetCurrentLevel(), Pass.HasItemNoClaim(), CoinManager.Instance.TotalCoin));
        Assert.NotEqual(firstSkin, SkinManager.Instance.playerDinoSkinId);
    }

    [Fact]
    public void PassingATierRunsTheBarToItsEndAndThenFromItsStart()
    {
        game.OpenLobby();
        // Together with the 20 from the quest this makes 60, which passes the second tier at 50
        // and stops at 10 of 40.
        Pass.IncreaseExp(40);
        game.Click("Battle Pass");
        var counts = new List<int>();

        game.Click("Claim");
        game.RunUntil(() =>
        {
            counts.AddRange(game.Texts.Where(text => text.Contains("/40")).Select(text => ToolUtils.SplitStringToArrayInt(text, '/')[0]));
            // The list must have an entry the first time this runs, so the label has to read
            // against 40 by then.
            return counts[^1] == 10;
        });

        Assert.True(counts.Max() >= 39 && counts.Min() <= 1);
        // The highest count must come before the lowest, so the bar fills up before it starts
        // again.
        Assert.True(counts.IndexOf(counts.Max()) < counts.IndexOf(counts.Min()));
    }

    [Fact]
    public void TheBannerMakesWayForTheWindowAndTheLobbyStaysPut()
    {
        game.OpenLobby();
        game.StartAdverts();
        game.RunUntil(() => Stage.Current.CoveredAtBottom > 0, withinSeconds: 2);
        // The widget is kept so that its place can still be read while the window covers the
        // lobby.
        var play = game.FindControl("Play")!.Widget;
        var underBanner = play.ScreenRect.Center;

        game.Click("Battle Pass");
        game.Step();
        // The banner's space is given up, yet the lobby beneath must not shift.
        Assert.Equal((0, underBanner), (Stage.Current.CoveredAtBottom, play.ScreenRect.Center));

        game.Click("Close");
        game.RunUntil(() => Stage.Current.CoveredAtBottom > 0, withinSeconds: 2);
    }

    [Fact]
    public void ASeasonThatEndsUnderTheOpenWindowGivesWayToAnEmptyOne()
    {
        game.Clock.Now = new DateTimeOffset(2026, 3, 31, 23, 59, 55, TimeSpan.Zero);
        game.OpenLobby();
        Pass.IncreaseExp(60);
        game.Click("Battle Pass");
        game.Click("Rewards");
        // Waits until a reward is ready shortly before the month ends, so that its disappearance
        // afterwards means something.
        game.RunUntil(() => game.Shows("0m 2s") && game.Shows("Claim"));

        // April has 30 days, so just after the turn the countdown reads 29 days and 23 hours.
        game.RunUntil(() => game.Shows("0/20") && game.Shows("29d 23h"), withinSeconds: 6);

        Assert.False(game.Shows("Claim"));
        Assert.DoesNotContain("SEASON 41", game.Texts);
    }
}
