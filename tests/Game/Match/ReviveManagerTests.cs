/*
 * Offers the player a revival and records how each offer ends. Offer slows game time and opens the
 * panel with two callbacks; each adds its outcome to the list and closes the panel through End.
 * The tests press buttons, let time pass or deal with adverts, and then compare the list, where a
 * second entry would mean an offer was answered twice.
 */
namespace MainGame.Tests.Game.Match;

public sealed class ReviveManagerTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().WithEmptyMaps();
    private readonly List<string> outcomes = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "No Ads Available")]
    [InlineData(false, "No Internet Available")]
    public void WithoutAnAdvertTheOfferRunsOutInRealTime(bool online, string toast)
    {
        Device.Current.IsOnline = online;
        Offer();
        var opened = Time.RealNow;
        game.Click("Revive");

        game.RunUntil(() => game.Shows(toast));
        game.RunUntil(() => outcomes.Count > 0);

        // The offer lasts about 7.2 real seconds. Counted in game time, at a tenth of the speed,
        // it would take ten times as long, and the failed press must not extend it either.
        Assert.InRange(Time.RealNow - opened, 7.15, 7.25);
        Assert.Equal(["refused"], outcomes);
    }

    [Fact]
    public void APressCountsAtOnceAndOnlyOnceThoughTheGameIsSlowed()
    {
        Offer();
        game.Run(1);
        var refuse = game.FindControl("No thanks")!;

        game.Click(refuse);
        Assert.Equal(["refused"], outcomes);

        // The button was kept from before the panel closed, so this press arrives late and must
        // add no second outcome.
        game.Click(refuse);
        game.Run(10);
        Assert.Equal(["refused"], outcomes);
    }

    [Fact]
    public void AWatchedAdvertRevivesOnceHoweverLongItTakes()
    {
        game.StartAdverts();
        Offer();
        game.Click("Revive");
        // A second request while the first is under way must not lead to a second revival.
        ReviveManager.Instance.RewardAd();
        // Far longer than the count of some seven seconds, so a count that ran on under the advert
        // would have refused by now.
        game.Run(20);

        game.WatchAdvert();
        game.Run(10);

        Assert.Equal(["revived"], outcomes);
        Assert.False(game.Shows("Second chance"));
    }

    [Fact]
    public void ASkippedAdvertResumesTheCountWhereItStood()
    {
        game.StartAdverts();
        Offer();
        game.Run(2.5f);
        ReviveManager.Instance.RewardAd();

        game.SkipAdvert();
        game.Run(0.5f);

        // The 2.5 seconds before the advert and the 0.5 after it add up to 3; the time under the
        // advert is left out.
        Assert.True(game.Shows("3"));
        game.RunUntil(() => outcomes.Count > 0);
        Assert.Equal(["refused"], outcomes);
    }

    [Fact]
    public void ARefusalUnderTheAdvertStandsAndTheAdvertPaysNoLaterOffer()
    {
        game.StartAdverts();
        Offer();
        game.Click("Revive");
        ReviveManager.Instance.btnNoThank.OnPointerClick(default); // The advert covers the button, so no real click gets there.
        game.RunUntil(() => game.FindControl("Close advert") is not null);

        game.Click(game.FindControl("Close advert")!);
        // A new offer opens right after the advert closes, so a reward credited late would revive
        // this one and show up in the outcomes.
        Offer();
        game.Run(3);

        Assert.Equal(["refused"], outcomes);
        Assert.NotNull(game.FindControl("Revive"));
    }

    private void Offer()
    {
        // Slowed time is part of each offer, so code that counts in game time instead of real time
        // shows up.
        Time.Scale = 0.1f;
        ReviveManager.Instance.ShowPanel(() => End("revived"), () => End("refused"));
    }

    private void End(string outcome)
    {
        outcomes.Add(outcome);
        ReviveManager.Instance.ClosePanel();
    }
}
