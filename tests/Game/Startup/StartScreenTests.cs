/*
 * Follows the start screen from the consent question to the menu, with services whose delays and
 * failures are set by JSON. Launch starts the game, and a later Launch in the same test finds the
 * answer given before. ReachMenu passes the screen, after which the tests look at the mediation
 * network's consent, the logged advert impressions and the time taken.
 */
using MainGame.Platform.Adverts;
using MainGame.Tests.Services.AdsService;

namespace MainGame.Tests.Game.Startup;

public sealed class StartScreenTests : AdvertFixture
{
    private const string OpenAdvertImpression = "ad_impression ad_platform=Admob ad_source=Admob ad_unit_name=Open Ads";

    private static bool MediationHasConsent => App.Get<IMediationNetwork>().Privacy.HasUserConsent;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_start_asks_for_consent_and_the_second_keeps_the_answer_and_shows_an_advert(bool consent)
    {
        Launch();
        Game.Run(20);
        Assert.Equal("Start", Game.SceneName);
        Game.ReachMenu(consent);
        Assert.Equal(consent, MediationHasConsent);
        Assert.Empty(Events(OpenAdvertImpression));

        Launch();
        Game.Run(20);
        Assert.True(ShowsFullScreenAdvert);
        // The opposite answer is offered on purpose: if the second start asked again, the stored
        // consent would flip and the next check would fail.
        Game.ReachMenu(!consent);

        Assert.Equal(consent, MediationHasConsent);
        Assert.Single(Events(OpenAdvertImpression));
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData("}{ rubbish")]
    [InlineData("2")]
    public void An_unreadable_answer_is_asked_for_again(string rubbish)
    {
        Launch();
        Game.ReachMenu();
        Game.Restart(() => Prefs.SetString("advert_consent", rubbish));
        Game.ReachMenu(consent: true);

        Assert.True(MediationHasConsent);
    }

    [Fact]
    public void A_failed_consent_step_is_no_consent()
    {
        Launch();
        Game.ReachMenu();
        Launch("""{ "consentFails": true }""");
        Game.ReachMenu();

        Assert.False(MediationHasConsent);
    }

    /// <summary>
    /// The last two numbers bound the seconds until the menu. A fetch of 60 seconds, for instance,
    /// must be given up so that the menu comes after 3 to 4.
    /// </summary>
    [Theory]
    [InlineData("{}", """{ "show_open_ads": false }""", 1, 1.7f)]
    [InlineData("""{ "fetchSeconds": 60, "noFill": true }""", "{}", 3, 4)]
    [InlineData("""{ "adLoadSeconds": 11.4 }""", "{}", 11, 12.5f)]
    public void The_services_hold_the_screen_only_so_long(string platform, string remote, float least, float most)
    {
        Launch();
        Game.ReachMenu();
        Launch(platform, remote);

        Assert.InRange(Game.RunUntil(() => Game.SceneName == "Menu"), least, most);
        // Five more seconds show that an advert that loads late does not open over the menu.
        Game.Run(5);
        Assert.False(ShowsFullScreenAdvert);
    }

    [Fact]
    public void The_wait_overlay_offers_its_way_out_after_seven_seconds()
    {
        LaunchWithAdverts();
        WaitLoadingAdsScreen.Instance.Show();
        Game.Run(5);
        WaitLoadingAdsScreen.Instance.Close();
        // Showing the overlay again must restart its count: had the first 5 seconds been kept, the
        // way out would come after 2.
        WaitLoadingAdsScreen.Instance.Show();

        Assert.InRange(Game.RunUntil(() => Game.Pressables.Any()), 6.9f, 7.1f);
        Game.Click("Close");
        Assert.False(Game.Shows("Loading advert..."));
    }
}
