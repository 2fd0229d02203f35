using MainGame.Platform.Adverts;
using MainGame.Services.Utils;

namespace MainGame.Services.AdsService.Manager;

/// <summary>Keeps one full-screen advert of the mediation layer loaded, waiting twice as long after each failure in a row.</summary>
public abstract class FullScreenAdManager : AdManager
{
    private const int MostDoublings = 6;

    private int retryAttempt;

    protected FullScreenAdManager(AdFormat format, string adUnitId)
    {
        Advert = App.Get<IMediationNetwork>().CreateFullScreen(format, adUnitId);
        Advert.Loaded += () => retryAttempt = 0;
        Advert.LoadFailed += _ => AdService.Host.DelayFunction(Load, 1 << Math.Min(MostDoublings, ++retryAttempt));
        Advert.Paid += eventTrackingService.AdRevenuePaidEvent;
        Advert.Hidden += () =>
        {
            Load();
            preferenceService.SetLastTimeShowInters(ToolUtils.GetCurrentUnixTimestampSeconds());
        };
    }

    /// <summary>From the request to show until the caller has been answered.</summary>
    public bool IsShowingAds { get; protected set; }

    protected static AdsFailReason WhyNotReady => ToolUtils.IsInternetAvailable() ? AdsFailReason.NoFills : AdsFailReason.NoInternet;

    protected IFullScreenAd Advert { get; }

    protected void Load()
    {
        if (IsEnableAds() && !Advert.IsReady)
            Advert.Load();
    }
}
