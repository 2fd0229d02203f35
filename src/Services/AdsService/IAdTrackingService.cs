/*
 * Lets the advert managers report what happened without knowing which service hears of it. Calls
 * return nothing, so a manager gets no sign of whether an event was sent. In AdTrackingService a
 * step becomes an analytics event, an attribution event or both.
 */
using MainGame.Platform.Adverts;
using MainGame.Services.AdsService.Manager;

namespace MainGame.Services.AdsService;

/// <summary>The steps of the advert funnel, as the advert managers report them.</summary>
public interface IAdTrackingService
{
    void BannerShow(string adNetwork);
    void BannerClick(string adNetwork);
    void BannerLoadFail(string error);

    void InterReady();
    void InterCanShow(string intersSource);
    /// <summary>
    /// The reason tells why no advert could be shown; a failed load has its own call with the
    /// network's error code and message.
    /// </summary>
    void InterNotReady(string intersSource, AdsFailReason reason);
    void InterLoadFailed(string errorCode, string message);
    void InterShowFail(string intersSource, string adNetwork, string error);
    void InterShow(string intersSource, string adNetwork);
    void InterClose(string intersSource, string adNetwork);
    void InterClick(string intersSource, string adNetwork);
    /// <summary>
    /// Takes the running count itself, since the implementation keeps no tally.
    /// </summary>
    void CountInterShow(int count);

    void RewardReady();
    void RewardedLoadFailed(string errorCode, string message);
    void RewardClickToShow(string rewardedType, string adsNetwork);
    void RewardNotReady(string rewardedType, AdsFailReason reason);
    void RewardShow(string rewardedType, string adsNetwork);
    void RewardShowFail(string rewardedType, string error);
    void RewardClick(string rewardedType, string adsNetwork);
    void RewardComplete(string rewardedType, string adsNetwork);
    void RewardSkip(string rewardedType);

    void MRecShow(string adNetwork);
    void MRecClick(string adNetwork);
    void MRecLoadFail(string error);

    /// <summary>
    /// This and the next two are recorded as second network revenue, while AdRevenuePaidEvent is
    /// recorded as MAX revenue; the wrong call would credit the wrong platform.
    /// </summary>
    void MRecAdPaidEvent(AdInfo adInfo);
    void OpenAdPaidEvent(AdInfo adInfo);
    void CollapsibleBannerAdPaidEvent(AdInfo adInfo);
    void AdRevenuePaidEvent(AdInfo adInfo);
}
