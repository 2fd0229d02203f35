/*
 * Gives the game one entry point for adverts and passes nearly every call straight on to the
 * shared manager of a format. InitAdService hands the mediation network its privacy choices and
 * key, and LoadAds then sets each format loading. Banners and MRecs have two managers each, and a
 * property picks one at every call. Revenue tracking starts separately, in a routine that waits
 * for the attribution service.
 */
using MainGame.Platform.Adverts;
using MainGame.Platform.Cloud;
using MainGame.Services.AdsService.Manager;
using MainGame.Services.Attribution;
using MainGame.Services.Settings;
using MainGame.Services.Utils;

namespace MainGame.Services.AdsService;

/// <summary>Starts the advert networks and hands each request to the manager of its format.</summary>
public sealed class AdService : Singleton<AdService>, IAdService
{
    private const float AttributionPollSeconds = 0.5f;

    /// <summary>Empty until the start scene has created the service.</summary>
    public static IAdService instance => InstancePrivate!;

    /// <summary>The managers are plain objects, so their routines run here.</summary>
    internal static Component Host => InstancePrivate!;

    private SDKConfigSetting sdkConfigSetting { get; } = SDKConfigSetting.Load();

    /// <summary>Chosen anew for every call, since the remote values may arrive at any time.</summary>
    private BannerManagerBase Banner =>
        sdkConfigSetting.EnableCollapsibleAds && RemoteConfig.Current.GetBool(ConfigConstants.KeyCollapsibleBannerEnabled)
            ? CollapsibleBannerAdManager.Instance
            : BannerAdManager.Instance;

    /// <summary>
    /// Depends on the loaded configuration alone; unlike the banner choice, no remote value has a
    /// say here.
    /// </summary>
    private MRecManagerBase MRec => sdkConfigSetting.UseAdmobMRec ? MRecAdmobAdManager.Instance : MRecAdManager.Instance;

    public void InitAdService(bool hasUserConsent)
    {
        var mediation = App.Get<IMediationNetwork>();
        // Set before Initialize, so that the network has the player's consent answer when it
        // starts. Only consent varies; the other two answers are fixed.
        mediation.Privacy = new AdPrivacy(hasUserConsent, IsAgeRestricted: false, DoNotSell: false);
        mediation.Initialize(sdkConfigSetting.MaxSDKKey);
        // Runs as a routine because the attribution service may not be available yet, and
        // initialisation must not block on it.
        StartRoutine(StartRevenueTracking());
    }

    public void LoadAds()
    {
        Banner.LoadAndShowBanner();
        InterstitialAdManager.Instance.LoadInterstitial();
        RewardedAdManager.Instance.LoadRewardedAd();
        MRec.LoadMRec();
    }

    public void DisplayBanner() => Banner.DisplayBanner();

    public void HideBanner() => Banner.HideBanner();

    public void DisplayMRec() => MRec.DisplayMRec();

    public void HideMRec() => MRec.HideMRec();

    public bool IsBannerClicked() => Banner.IsBannerClicked;

    public void ResetBannerClicked() => Banner.IsBannerClicked = false;

    public void ShowInter(string intersSource, Action? completeAction) =>
        InterstitialAdManager.Instance.ShowInterstitial(intersSource, completeAction, isResumeAd: false);

    public bool IsAvailableInter() => InterstitialAdManager.Instance.IsAvailableToShow();

    public void DontShowResumeAds() => InterstitialAdManager.Instance.DontShowResumeAds = true;

    /// <summary>
    /// Carries a fixed source name and no completion action, so nothing in the game is told when a
    /// resume advert ends.
    /// </summary>
    public void ShowResumeAds() => InterstitialAdManager.Instance.ShowInterstitial("Resume", null, isResumeAd: true);

    public void ShowReward(string rewardedType, Action<RewardedState> rewardedAction) =>
        RewardedAdManager.Instance.ShowRewarded(rewardedAction, rewardedType);

    private static IEnumerable<Wait> StartRevenueTracking()
    {
        // A missing instance gives null, which also differs from true, so the loop waits both for
        // the service to exist and for it to be available. It has no time limit.
        while (AppsflyerService.instance?.IsAvailable() != true)
            yield return Wait.Seconds(AttributionPollSeconds);
        AppsflyerService.instance.StartRevenueTracking();
    }
}
