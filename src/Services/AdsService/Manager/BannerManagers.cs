/*
 * Loads, shows and hides the bottom banner of either network on top of the view handling in
 * AdViewManager. The remote switch is checked before each load. The mediation banner is shown
 * right after its load request, while the collapsible one is marked as shown at construction. A
 * click sets a flag that stays until it is reset from outside.
 */
using MainGame.Platform.Adverts;
using MainGame.Services.Settings;

namespace MainGame.Services.AdsService.Manager;

/// <summary>The banner along the bottom of the screen.</summary>
public abstract class BannerManagerBase : AdViewManager
{
    protected BannerManagerBase(IAdNetwork network, string adUnitId)
        : base(network, AdFormat.Banner, adUnitId) => View.Extras[IAdView.AdaptiveExtra] = "true";

    /// <summary>Stays set until the resume interstitial has taken note of it.</summary>
    public bool IsBannerClicked { get; set; }

    public virtual void LoadAndShowBanner()
    {
        if (IsEnableAds())
            View.Load();
    }

    public void DisplayBanner() => Display();

    public void HideBanner() => View.IsShown = false;

    /// <summary>
    /// Calls the virtual method, so a retry of the mediation banner runs the override and marks the
    /// view as shown again.
    /// </summary>
    protected override void Reload() => LoadAndShowBanner();

    protected override void ReportLoaded(string network) => eventTrackingService.BannerShow(network);

    protected override void ReportLoadFailed(string error) => eventTrackingService.BannerLoadFail(error);

    protected override void OnClicked(string network)
    {
        IsBannerClicked = true;
        eventTrackingService.BannerClick(network);
    }
}

/// <summary>The mediation layer's banner.</summary>
public sealed class BannerAdManager() : BannerManagerBase(App.Get<IMediationNetwork>(), sdkConfigSetting.MaxBannerAdUnitId)
{
    public static BannerAdManager Instance => App.State<BannerAdManager>();

    public override void LoadAndShowBanner()
    {
        base.LoadAndShowBanner();
        // Does not wait for the Loaded notice; Display checks the switch itself, so nothing is
        // shown when banners are off.
        DisplayBanner();
    }

    protected override string GetKeyRemoteEnable() => ConfigConstants.KeyBannerEnabled;
}

/// <summary>The second network's banner, which shows what it loads and which the player can fold away.</summary>
public sealed class CollapsibleBannerAdManager : BannerManagerBase
{
    public CollapsibleBannerAdManager()
        : base(App.Get<ISecondNetwork>(), sdkConfigSetting.CollapsibleBannerAdUnitId)
    {
        View.Extras[IAdView.CollapsibleExtra] = "bottom";
        // Set once before any load, without asking the remote switch, because LoadAndShowBanner
        // asks it before it loads anything.
        View.IsShown = true;
    }

    public static CollapsibleBannerAdManager Instance => App.State<CollapsibleBannerAdManager>();

    protected override string GetKeyRemoteEnable() => ConfigConstants.KeyCollapsibleBannerEnabled;

    protected override void ReportPaid(AdInfo adInfo) => eventTrackingService.CollapsibleBannerAdPaidEvent(adInfo);
}
