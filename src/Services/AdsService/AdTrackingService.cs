/*
 * Maps each advert step to fixed event names and holds no state between calls. The public methods
 * go through two private helpers: Report sends an analytics event with its parameters, and
 * Attribute sends a bare event name to the attribution service. Paid adverts take a third path,
 * Paid, which logs an impression and then passes the revenue on for attribution. Event and
 * parameter names are plain strings here, so changing one changes what the services receive.
 */
using MainGame.Platform.Adverts;
using MainGame.Services.AdsService.Manager;
using MainGame.Services.Attribution;
using MainGame.Services.Cloud;
using MainGame.Services.Utils;
using static MainGame.Services.Attribution.AppsflyerService;

namespace MainGame.Services.AdsService;

/// <summary>Turns each step of the advert funnel into an analytics event and, for some steps, an attribution event.</summary>
public sealed class AdTrackingService : IAdTrackingService
{
    /// <summary>
    /// Labels the amount in both the analytics event and the attribution call. Nothing is
    /// converted, so the revenue in AdInfo has to be in this currency already.
    /// </summary>
    private const string Currency = "USD";
    /// <summary>
    /// Stands for both the platform and the source of an impression that did not come through MAX.
    /// </summary>
    private const string SecondNetwork = "Admob";

    public static IAdTrackingService Instance { get; } = new AdTrackingService();

    public void BannerShow(string adNetwork) => Report("banner_show", "ads_network", adNetwork);

    public void BannerClick(string adNetwork) => Report("banner_click", "ads_network", adNetwork);

    /// <summary>
    /// A failed load is logged under a "show_fail" name, so look for that name in the analytics;
    /// MRecLoadFail follows the same pattern.
    /// </summary>
    public void BannerLoadFail(string error) => Report("banner_show_fail", "error", error);

    public void InterReady()
    {
        Report("inters_ready");
        Attribute("af_inters_api_called");
    }

    public void InterCanShow(string intersSource)
    {
        Report("inters_can_show", "source", intersSource);
        Attribute("af_inters_ad_eligible");
    }

    /// <summary>
    /// The reason is sent as the name of its enum member, so renaming a member of AdsFailReason
    /// changes the logged value.
    /// </summary>
    public void InterNotReady(string intersSource, AdsFailReason reason) =>
        Report("inters_not_ready", "source", intersSource, "reason", reason.ToString());

    public void InterLoadFailed(string errorCode, string message) =>
        Report("inters_load_fail", "error_code", errorCode, "message", message);

    public void InterShowFail(string intersSource, string adNetwork, string error) =>
        Report("inters_show_fail", "source", intersSource, "ads_network", adNetwork, "error", error);

    public void InterShow(string intersSource, string adNetwork)
    {
        Report("inters_show", "source", intersSource, "ads_network", adNetwork);
        Attribute("af_inters_displayed");
    }

    public void InterClose(string intersSource, string adNetwork) =>
        Report("inters_close", "source", intersSource, "ads_network", adNetwork);

    /// <summary>
    /// Adds the days passed, as DateTimePlayGame counts them, which the other interstitial events
    /// do not carry.
    /// </summary>
    public void InterClick(string intersSource, string adNetwork) =>
        Report("inters_click", "source", intersSource, "days", DateTimePlayGame.GetDaysPassed(), "ads_network", adNetwork);

    /// <summary>
    /// The count becomes part of the event name, so 5 sends "af_inters_displayed_5_times" and each
    /// different count is a separate event. Nothing goes to analytics from here.
    /// </summary>
    public void CountInterShow(int count) => Attribute($"af_inters_displayed_{count}_times");

    public void RewardReady()
    {
        Report("rewarded_ready");
        Attribute("af_rewarded_api_called");
    }

    public void RewardedLoadFailed(string errorCode, string message) =>
        Report("rewarded_load_fail", "error_code", errorCode, "message", message);

    public void RewardClickToShow(string rewardedType, string adsNetwork)
    {
        Report("rewarded_click_to_show", "type", rewardedType, "ads_network", adsNetwork);
        Attribute("af_rewarded_ad_eligible");
    }

    /// <summary>
    /// Sends an analytics event only; the eligible event for attribution belongs to
    /// RewardClickToShow.
    /// </summary>
    public void RewardNotReady(string rewardedType, AdsFailReason reason) =>
        Report("rewarded_not_ready", "type", rewardedType, "reason", reason.ToString());

    public void RewardShow(string rewardedType, string adsNetwork)
    {
        Report("rewarded_show", "type", rewardedType);
        Attribute("af_rewarded_ad_displayed");
    }

    public void RewardShowFail(string rewardedType, string error) => Report("rewarded_show_fail", "error", error);

    public void RewardClick(string rewardedType, string adsNetwork) => Report("rewarded_click", "type", rewardedType);

    public void RewardComplete(string rewardedType, string adsNetwork) => Report("rewarded_complete", "type", rewardedType);

    public void RewardSkip(string rewardedType) => Report("rewarded_skip", "type", rewardedType);

    public void MRecShow(string adNetwork) => Report("mrec_show", "ads_network", adNetwork);

    public void MRecClick(string adNetwork) => Report("mrec_click", "ads_network", adNetwork);

    public void MRecLoadFail(string error) => Report("mrec_show_fail", "error", error);

    public void MRecAdPaidEvent(AdInfo adInfo) => SecondNetworkPaid("MRec", adInfo);

    public void OpenAdPaidEvent(AdInfo adInfo) => SecondNetworkPaid("Open Ads", adInfo);

    public void CollapsibleBannerAdPaidEvent(AdInfo adInfo) => SecondNetworkPaid("Collapsible Banner", adInfo);

    /// <summary>
    /// Here the source is the network named in the advert's own data, and the placement fills the
    /// unit name field.
    /// </summary>
    public void AdRevenuePaidEvent(AdInfo adInfo) =>
        Paid("MAX", AdsMediation.ApplovinMax, adInfo.NetworkName, adInfo.Placement, adInfo.Format.ToString(), adInfo.Revenue);

    /// <summary>
    /// The label serves as both unit name and format, so an MRec is logged with platform and source
    /// "Admob" and with unit name and format "MRec".
    /// </summary>
    private static void SecondNetworkPaid(string label, AdInfo adInfo) =>
        Paid(SecondNetwork, AdsMediation.Admob, SecondNetwork, label, label, adInfo.Revenue);

    /// <summary>
    /// Shared end of all four paid events, so that analytics and attribution get the same source,
    /// amount and currency.
    /// </summary>
    private static void Paid(string platform, AdsMediation mediation, string source, string unitName, string format, double value)
    {
        // The value is passed as a number, not as text, unlike the enum reasons elsewhere.
        Report("ad_impression",
            "ad_platform", platform, "ad_source", source, "ad_unit_name", unitName, "ad_format", format,
            "currency", Currency, "value", value);
        // Only the attribution half depends on availability. When the service is not available,
        // the impression is still in analytics but its revenue is not passed on, and nothing here
        // keeps it for later.
        if (AppsflyerService.instance.IsAvailable())
            AppsflyerService.instance.LogAdRevenue(source, mediation, value, Currency, new Dictionary<string, string>());
    }

    /// <summary>
    /// Parameters come as alternating names and values, so a new one must be added as a pair; an
    /// event without parameters passes an empty array.
    /// </summary>
    private static void Report(string eventName, params object[] eventParams) => FirebaseService.instance.LogEvent(eventName, eventParams);

    private static void Attribute(string eventName) => AppsflyerService.instance.LogEvent(eventName);
}
