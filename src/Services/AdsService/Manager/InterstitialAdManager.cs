/*
 * Carries one interstitial request at a time from ShowInterstitial to the caller's action. A
 * request that passes the switches, the pacing and the busy check is held in callbackEndInter and
 * goes to ShowIfReady, at once or, for a resume, after a short delay. It ends in ResumeToGame,
 * reached from the Hidden or DisplayFailed notice or from a refusal along the way. The base class
 * does the loading and retrying and stores the closing time.
 */
using MainGame.Platform.Adverts;
using MainGame.Services.Settings;
using MainGame.Services.Utils;

namespace MainGame.Services.AdsService.Manager;

/// <summary>Shows interstitials as far as their pacing allows, and always hands control back to the caller.</summary>
public sealed class InterstitialAdManager : FullScreenAdManager
{
    private const float ResumeDelaySeconds = 0.5f;
    private const int LastMilestone = 20;

    /// <summary>Set for as long as a request is held, even one without an action of its own.</summary>
    private Action? callbackEndInter;

    private string currentIntersSource = "";

    public InterstitialAdManager()
        : base(AdFormat.Interstitial, sdkConfigSetting.MaxInterstitialAdUnitId)
    {
        Advert.Loaded += eventTrackingService.InterReady;
        Advert.LoadFailed += error => eventTrackingService.InterLoadFailed(error.Code.ToString(), error.Message);
        Advert.Clicked += () => eventTrackingService.InterClick(currentIntersSource, Advert.NetworkName);
        Advert.Displayed += OnDisplayed;
        Advert.DisplayFailed += OnDisplayFailed;
        // Added after the base class's own Hidden handler, so in ordinary event order the closing
        // time is stored and the next load requested before the caller's action runs.
        Advert.Hidden += OnHidden;
    }

    public static InterstitialAdManager Instance => App.State<InterstitialAdManager>();

    /// <summary>Skips the next resume request, once.</summary>
    public bool DontShowResumeAds { get; set; }

    private bool IsBusy => callbackEndInter is not null || RewardedAdManager.Instance.IsShowingAds;

    public void LoadInterstitial() => Load();

    public bool IsAvailableToShow() => IsEnableAds() && IsEnoughTimeToShow() && !IsBusy && Advert.IsReady;

    public void ShowInterstitial(string intersSource, Action? callbackAfterShowInter, bool isResumeAd)
    {
        // The first two exits concern resume requests only and do not invoke the callback. This
        // one comes first, so a resume during an interstitial leaves DontShowResumeAds set for a
        // later one.
        if (isResumeAd && IsShowingAds)
            return;
        if (isResumeAd && DontShowResumeAds)
        {
            DontShowResumeAds = false;
            return;
        }

        // A resume request has its own switch and ignores the interval; other requests need both
        // the interstitial switch and enough time since the last close.
        var isAllowed = isResumeAd ? IsEnableResumeAds() : IsEnableAds() && IsEnoughTimeToShow();
        // A refused request is answered straight away and never stored, as storing it would
        // overwrite the action of the request in progress.
        if (!isAllowed || IsBusy)
        {
            callbackAfterShowInter?.Invoke();
            return;
        }

        (currentIntersSource, callbackEndInter) = (intersSource, callbackAfterShowInter ?? delegate { });
        if (isResumeAd)
            AdService.Host.StartRoutine(ShowAfterResume());
        else
            ShowIfReady();
    }

    protected override string GetKeyRemoteEnable() => ConfigConstants.KeyIntersEnabled;

    private static bool IsEnableResumeAds() => remoteConfig.GetBool(ConfigConstants.KeyResumeAdsEnabled);

    /// <summary>
    /// The comparison is strict: with an interval of 30 and a close at 1000, a request at 1030 is
    /// refused and one at 1031 passes. Rewarded adverts move this time too, since the shared base
    /// class stores it.
    /// </summary>
    private static bool IsEnoughTimeToShow() =>
        ToolUtils.GetCurrentUnixTimestampSeconds() - preferenceService.GetLastTimeShowInters()
        > remoteConfig.GetLong(ConfigConstants.KeyAdsInterval);

    /// <summary>A player who left through the banner, or chose a rewarded advert during the delay, is not given another advert.</summary>
    private IEnumerable<Wait> ShowAfterResume()
    {
        // If this time changes during the delay, a full-screen advert was closed meanwhile, which
        // IsShowingAds might no longer reveal.
        var lastClose = preferenceService.GetLastTimeShowInters();
        yield return Wait.Seconds(ResumeDelaySeconds);
        // Read before the reset on the next line, so one banner click holds back one resume advert
        // and not the later ones.
        var wasBannerClicked = AdService.instance.IsBannerClicked();
        AdService.instance.ResetBannerClicked();
        if (wasBannerClicked || RewardedAdManager.Instance.IsShowingAds || preferenceService.GetLastTimeShowInters() != lastClose)
            ResumeToGame();
        else
            ShowIfReady();
    }

    private void ShowIfReady()
    {
        // Copied because ResumeToGame runs the caller's action, which may start a new request and
        // replace currentIntersSource before the event is posted.
        var source = currentIntersSource;
        eventTrackingService.InterCanShow(source);
        if (!Advert.IsReady)
        {
            ResumeToGame();
            Load();
            eventTrackingService.InterNotReady(source, WhyNotReady);
        }
        else if (remoteConfig.GetLong(ConfigConstants.KeyMinFPSInters) >= preferenceService.GetLastGameFPS())
        {
            // Equality counts as too slow: a minimum of 60 refuses a last rate of 60, while a
            // minimum of 0 lets every positive rate through.
            eventTrackingService.InterNotReady(source, AdsFailReason.LowFPS);
            ResumeToGame();
        }
        else
        {
            IsShowingAds = true;
            Advert.Show();
        }
    }

    private void OnDisplayed()
    {
        eventTrackingService.InterShow(currentIntersSource, Advert.NetworkName);
        // The first 20 shows each raise the saved count and report it, as 1 to 20; from the 21st
        // on, only InterShow is posted.
        if (preferenceService.GetCountInterShow() >= LastMilestone)
            return;
        preferenceService.IncreaseInterShow();
        eventTrackingService.CountInterShow(preferenceService.GetCountInterShow());
    }

    private void OnDisplayFailed(AdError error)
    {
        eventTrackingService.InterShowFail(currentIntersSource, Advert.NetworkName, error.Code.ToString());
        ResumeToGame();
        Load();
    }

    private void OnHidden()
    {
        eventTrackingService.InterClose(currentIntersSource, Advert.NetworkName);
        ResumeToGame();
    }

    private void ResumeToGame()
    {
        // The request is cleared before its action runs, so the action can ask for another
        // interstitial without finding the manager busy.
        var action = callbackEndInter;
        (callbackEndInter, IsShowingAds) = (null, false);
        action?.Invoke();
    }
}
