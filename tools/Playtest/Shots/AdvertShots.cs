/*
 * Lists the advert pictures, each as a name and an action that brings a game to the moment to be
 * shown. Most go through Advert, which starts the adverts, makes one request and lets the game run
 * on. The others drive the start screen or restart the game themselves.
 */
using MainGame.Platform.Adverts;
using MainGame.Playtest.Driving;
using MainGame.Services.AdsService;
using MainGame.Services.AdsService.Manager;

namespace MainGame.Playtest.Shots;

/// <summary>The start screen, the consent form and the house adverts in every format.</summary>
public sealed class AdvertShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("Start-consent", game => game.Run(1.5f)),
        new("Start-screen", game =>
        {
            game.Click("Accept");
            game.Run(0.3f);
        }),
        new("Advert-app-open", game =>
        {
            game.ReachMenu();
            var size = Stage.Current.ScreenSize;
            // The size is read before the restart and set again from within it, so that the
            // picture keeps its dimensions.
            game.Restart(() => Stage.Current.ScreenSize = size);
            game.Run(2.5f);
        }),
        Advert("banner", _ => { }),
        Advert("interstitial", _ => AdService.instance.ShowInter("EndGame", null)),
        Advert("rewarded-earned", _ => AdService.instance.ShowReward("Gold", _ => { }), seconds: 5.5f),
        Advert("wait", _ => WaitLoadingAdsScreen.Instance.Show(), seconds: 7.5f),
        Advert("collapsible", _ =>
        {
            AdService.instance.HideBanner();
            SwitchOn("show_collap_ad");
            CollapsibleBannerAdManager.Instance.LoadAndShowBanner();
        }),
        Advert("rectangle", _ =>
        {
            AdService.instance.HideBanner();
            SwitchOn("mrec_enabled");
            MRecAdManager.Instance.LoadMRec();
            AdService.instance.DisplayMRec();
        }),
        .. HouseAdvert.All.Select(advert => Advert("rewarded-" + advert.Art, game => Rewarded(game, advert.Headline))),
    ];

    /// <summary>
    /// The seconds count from the request, and so choose the moment that is shown.
    /// </summary>
    private static Shot Advert(string name, Action<GameDriver> request, float seconds = 1) => new("Advert-" + name, game =>
    {
        game.StartAdverts();
        request(game);
        game.Run(seconds);
    });

    private static void SwitchOn(string key)
    {
        // This replaces the whole file, so a second call would drop the first key. The values must
        // be fetched again before the request that relies on them.
        File.WriteAllText(DataFolder.Current.PathOf(RemoteConfig.FileName), $$"""{ "{{key}}": true }""");
        RemoteConfig.Current.FetchAndActivate();
    }

    /// <summary>Skips rewarded adverts until the wanted one has its turn.</summary>
    private static void Rewarded(GameDriver game, string headline)
    {
        AdService.instance.HideBanner();
        // The number of house adverts bounds the search, so it asks at most once for each of them.
        foreach (var _ in HouseAdvert.All)
        {
            AdService.instance.ShowReward("Gold", _ => { });
            game.Run(0.1f);
            if (game.Shows(headline))
                return;
            // The advert on show has to go before the next request can bring up another.
            game.SkipAdvert();
        }
    }
}
