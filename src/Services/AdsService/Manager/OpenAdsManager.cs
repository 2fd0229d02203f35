/*
 * Decides whether an app-open advert may be shown, loads it, and shows it as soon as it arrives.
 * The outcome is left in openAdsState, which starts as Loading, while DontShowOpenAds lets the
 * waiting side call the showing off.
 */
using MainGame.Platform.Adverts;
using MainGame.Services.Settings;

namespace MainGame.Services.AdsService.Manager;

/// <summary>Loads and shows the second network's app-open advert, once in a run.</summary>
public sealed class OpenAdsManager : AdManager
{
    public static OpenAdsManager Instance => App.State<OpenAdsManager>();

    public OpenAdsState openAdsState { get; private set; }

    /// <summary>Set when the start screen stops waiting: an advert that loads later is dropped unseen.</summary>
    public bool DontShowOpenAds { get; set; }

    public void LoadAndShowIfAvailable()
    {
        if (!IsEnableAds())
        {
            openAdsState = OpenAdsState.ShowFailed;
            return;
        }

        // Must be read before UpdateFirstOpen clears the saved flag. On a first open with the
        // first-open switch off the advert is skipped; the next run goes on to load.
        var isSpared = preferenceService.IsFirstOpen() && !remoteConfig.GetBool(ConfigConstants.KeyShowOpenAdsAdmobFirstOpen);
        preferenceService.UpdateFirstOpen();
        if (isSpared)
            openAdsState = OpenAdsState.ShowFailed;
        else
            Load();
    }

    protected override string GetKeyRemoteEnable() => ConfigConstants.KeyShowOpenAdsAdmob;

    private void Load()
    {
        // Taken before the handlers are added, so each notice is posted to the App that was
        // current when loading began.
        var mainThread = App.Current;
        var advert = App.Get<ISecondNetwork>().CreateFullScreen(AdFormat.AppOpen, sdkConfigSetting.AdOpenAdmobAdUnitId);
        advert.Loaded += () => mainThread.Post(() => Show(advert));
        advert.LoadFailed += _ => mainThread.Post(() => openAdsState = OpenAdsState.ShowFailed);
        advert.Paid += adInfo => mainThread.Post(() => eventTrackingService.OpenAdPaidEvent(adInfo));
        advert.Load();
    }

    private void Show(IFullScreenAd advert)
    {
        // Leaves openAdsState at Loading, as nothing was shown and nothing failed.
        if (DontShowOpenAds)
            return;
        advert.Show();
        openAdsState = OpenAdsState.ShowSuccess;
    }
}
