/*
 * Checks when an interstitial may show, what its caller is told and which events it leaves, both
 * for direct requests and for adverts shown when the player returns from the background. Each test
 * launches the game with adverts loaded, asks for one and plays it out with WatchAdvert. The
 * resume tests share LaunchToResume, which sets the two flags that permit such an advert, and
 * ReturnShowsAdvert, which makes one trip to the background and back.
 */
using MainGame.Platform.Attribution;
using MainGame.Services.Preferences;

namespace MainGame.Tests.Services.AdsService;

public sealed class InterstitialTests : AdvertFixture
{
    /// <summary>
    /// Counts the callbacks of the request under test. xUnit builds a new instance for each test
    /// case, so it starts at zero.
    /// </summary>
    private int completions;

    [Fact]
    public void It_closes_after_two_seconds_and_a_request_meanwhile_leaves_the_first_alone()
    {
        LaunchWithAdverts();
        Ads.ShowInter("EndGame", () => completions++);
        var secondCompleted = false;
        // A request made while another advert is up is answered inside the call, before any frame
        // runs, and adds no event of its own to the list below.
        Ads.ShowInter("NextGame", () => secondCompleted = true);
        Assert.True(secondCompleted);
        Assert.InRange(Game.RunUntil(() => Game.FindControl("Continue") is not null), 1.9f, 2.1f);
        Game.Click("Poster");
        Assert.Equal(0, completions);

        Game.WatchAdvert();

        Assert.Equal(1, completions);
        Assert.Equal(
            [
                "inters_ready", "inters_can_show source=EndGame", "inters_show source=EndGame ads_network=House",
                "inters_click source=EndGame days=0 ads_network=House", "inters_close source=EndGame ads_network=House",
            ],
            Events("inters"));
    }

    /// <summary>
    /// The time since the last close must exceed the interval, which is 30 seconds by default:
    /// after 30 the advert is refused, after 31 it shows.
    /// </summary>
    [Theory]
    [InlineData(false, 30, false)]
    [InlineData(false, 31, true)]
    [InlineData(true, 10, false)]
    [InlineData(true, 31, true)]
    public void The_interval_runs_from_the_last_close_of_either_kind(bool afterRewarded, int seconds, bool shows)
    {
        LaunchWithAdverts();
        if (afterRewarded)
            Ads.ShowReward("Gold", _ => { });
        else
            Ads.ShowInter("InGame", null);
        Game.WatchAdvert();
        Game.Run(1);
        // The clock is set from the stored closing time, so the distance is exact however long the
        // advert itself took.
        Game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(PreferenceService.Instance.GetLastTimeShowInters() + seconds);

        Assert.Equal(shows, Ads.IsAvailableInter());
        Ads.ShowInter("EndGame", () => completions++);
        // A shown advert holds the game and has not completed yet, giving (true, 0). A refused one
        // completes its caller at once, giving (false, 1).
        Assert.Equal((shows, shows ? 0 : 1), (ShowsFullScreenAdvert, completions));
    }

    [Fact]
    public void A_low_frame_rate_refuses_it()
    {
        LaunchWithAdverts(remote: """{ "min_fps_inters": 60 }""");
        Ads.ShowInter("InGame", () => completions++);

        Assert.Equal(1, completions);
        Assert.Equal(["inters_not_ready source=InGame reason=LowFPS"], Events("inters_not"));
    }

    [Fact]
    public void Milestones_stop_at_the_twentieth()
    {
        LaunchWithAdverts(remote: """{ "ads_interval": -1 }""");
        // Starting from 19, the first advert is the twentieth and adds the milestone event. The
        // second is the twenty-first and adds only the plain one.
        Prefs.SetInt("count_inters", 19);
        for (var shown = 0; shown < 2; shown++)
        {
            Ads.ShowInter("InGame", null);
            Game.WatchAdvert();
            Game.Run(1);
        }

        Assert.Equal(
            ["af_inters_displayed", "af_inters_displayed_20_times", "af_inters_displayed"],
            Events("af_inters_displayed", LocalAttribution.FileName));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void No_resume_advert_comes_before_the_player_has_played(bool pressedPlay, bool everPlayed)
    {
        LaunchToResume(pressedPlay, everPlayed);

        Assert.False(ReturnShowsAdvert());
    }

    [Theory]
    [InlineData("banner")]
    [InlineData("store")]
    [InlineData("handle")]
    public void Each_excuse_spares_one_return_and_the_interval_spares_none(string excuse)
    {
        LaunchToResume(pressedPlay: true, everPlayed: true);
        if (excuse == "banner")
            Game.Click("Banner");
        else if (excuse == "store")
            Ads.DontShowResumeAds();
        else
            ResumeAdsHandle.DontShowResume = true;

        // The elements are evaluated in order, so these are three returns in a row. The first uses
        // up the excuse. The third shows an advert soon after the second one closed, well inside
        // the 30 second interval, so that interval does not apply to returns.
        Assert.Equal([false, true, true], [ReturnShowsAdvert(), ReturnShowsAdvert(), ReturnShowsAdvert()]);
    }

    [Fact]
    public void A_rewarded_advert_asked_for_during_the_resume_delay_is_not_followed_by_an_interstitial()
    {
        LaunchToResume(pressedPlay: true, everPlayed: true);
        Ads.ShowResumeAds();
        Ads.ShowReward("Gold", _ => { });
        Game.WatchAdvert();
        // A resume advert appears within one second of the return, as ReturnShowsAdvert relies on,
        // so two seconds are enough for a pending one to show itself.
        Game.Run(2);

        Assert.Empty(Events("inters_can_show"));
    }

    private void LaunchToResume(bool pressedPlay, bool everPlayed)
    {
        LaunchWithAdverts();
        ResumeAdsHandle.StartFirstGame = pressedPlay;
        PlayerPrefX.SetBool(ResumeAdsHandle.IS_PLAY_FIRST_TIME, everPlayed);
    }

    private bool ReturnShowsAdvert()
    {
        Game.App.SetInBackground(true);
        Game.App.SetInBackground(false);
        // This second covers the resume delay. An advert that appears is then watched to its end,
        // so the next return starts with nothing on screen.
        Game.Run(1);
        if (!ShowsFullScreenAdvert)
            return false;
        Game.WatchAdvert();
        return true;
    }
}
