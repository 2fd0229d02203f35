/*
 * Loads, shows and hides the medium rectangle of either network, both under the same remote
 * switch. Loading and displaying are separate calls: LoadMRec fetches the advert, and DisplayMRec
 * makes the view visible. Failed loads return through Reload to LoadMRec, including its override.
 */
using MainGame.Platform.Adverts;
using MainGame.Services.Settings;

namespace MainGame.Services.AdsService.Manager;

/// <summary>The medium rectangle, which is loaded unseen.</summary>
public abstract class MRecManagerBase(IAdNetwork network, string adUnitId) : AdViewManager(network, AdFormat.MRec, adUnitId)
{
    public virtual void LoadMRec()
    {
        if (IsEnableAds())
            View.Load();
    }

    public void DisplayMRec() => Display();

    public void HideMRec() => View.IsShown = false;

    protected override string GetKeyRemoteEnable() => ConfigConstants.KeyMRecEnabled;

    /// <summary>
    /// Reaches the override in the second network's class, so a retry there hides the view as well.
    /// </summary>
    protected override void Reload() => LoadMRec();

    protected override void ReportLoaded(string network) => eventTrackingService.MRecShow(network);

    protected override void ReportLoadFailed(string error) => eventTrackingService.MRecLoadFail(error);

    protected override void OnClicked(string network) => eventTrackingService.MRecClick(network);
}

/// <summary>The mediation layer's medium rectangle.</summary>
public sealed class MRecAdManager() : MRecManagerBase(App.Get<IMediationNetwork>(), sdkConfigSetting.MaxMRecAdUnitId)
{
    public static MRecAdManager Instance => App.State<MRecAdManager>();
}

/// <summary>The second network's medium rectangle, which every load hides.</summary>
public sealed class MRecAdmobAdManager() : MRecManagerBase(App.Get<ISecondNetwork>(), sdkConfigSetting.MRecBannerAdmobAdUnitId)
{
    public static MRecAdmobAdManager Instance => App.State<MRecAdmobAdManager>();

    public override void LoadMRec()
    {
        base.LoadMRec();
        // Runs even when the switch is off and nothing was loaded. DisplayMRec has to come after
        // LoadMRec, or this line hides the view again.
        HideMRec();
    }

    protected override void ReportPaid(AdInfo adInfo) => eventTrackingService.MRecAdPaidEvent(adInfo);
}
