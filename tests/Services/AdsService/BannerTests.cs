/*
 * Checks the banner of the first network, the collapsible banner of the second and the thread on
 * which the second network raises its callbacks. Remote values passed at launch decide which of
 * them are on, and the tests then compare the controls on the stage with the events written.
 */
using MainGame.Platform.Adverts;
using MainGame.Services.AdsService.Manager;

namespace MainGame.Tests.Services.AdsService;

public sealed class BannerTests : AdvertFixture
{
    [Fact]
    public void The_banner_reserves_its_strip_only_while_it_shows()
    {
        LaunchWithAdverts(remote: """{ "mrec_enabled": true }""");
        // The screen is resized while the banner shows, so the reserved strip must match the
        // banner's rectangle at the new size.
        Stage.Current.ScreenSize = new Vector2(2560, 1440);
        Game.Step();
        Assert.Equal(Game.FindControl("Banner")!.Widget.ScreenRect.Max.Y, Stage.Current.CoveredAtBottom);
        Assert.Single(Events("mrec_show"));
        Assert.Null(Game.FindControl("Rectangle"));

        Ads.HideBanner();
        Game.Step();

        Assert.Equal(0, Stage.Current.CoveredAtBottom);
    }

    [Fact]
    public void Switched_off_it_neither_loads_nor_shows()
    {
        LaunchWithAdverts(remote: """{ "banner_enabled": false }""");
        Ads.DisplayBanner();
        Game.Run(1);

        Assert.False(Game.Shows("Advert"));
        Assert.Empty(Events("banner"));
    }

    [Fact]
    public void The_second_networks_banner_reports_under_its_own_names()
    {
        // The first network's banner is switched off here, so the events starting with "banner"
        // below come from the second network alone.
        LaunchWithAdverts(remote: """{ "banner_enabled": false, "show_collap_ad": true }""");
        CollapsibleBannerAdManager.Instance.LoadAndShowBanner();
        Game.Click("Banner");
        Game.Click("Collapse");
        Assert.False(Game.Shows("Advert"));
        // Going offline makes the next request fail, which adds the closing banner_show_fail to
        // the show and click already written.
        Device.Current.IsOnline = false;
        CollapsibleBannerAdManager.Instance.LoadAndShowBanner();
        Game.Run(1);

        Assert.Equal(["banner_show ads_network=admob", "banner_click ads_network=admob", "banner_show_fail error=2"], Events("banner"));
        Assert.NotEmpty(Events("ad_impression ad_platform=Admob ad_source=Admob ad_unit_name=Collapsible Banner"));
    }

    [Fact]
    public void The_second_network_speaks_from_another_thread_within_the_frame()
    {
        LaunchWithAdverts();
        var view = App.Get<ISecondNetwork>().CreateView(AdFormat.MRec, "unit");
        Thread? speaker = null;
        view.Loaded += () =>
        {
            // The pause delays setting speaker. If the frame did not wait for this handler, later
            // frames could pass meanwhile and the time measured below could leave its narrow
            // range.
            Thread.Sleep(50);
            speaker = Thread.CurrentThread;
        };
        view.Load();

        Assert.InRange(Game.RunUntil(() => speaker is not null), 0.4f, 0.45f);
        Assert.NotSame(Thread.CurrentThread, speaker);
    }
}
