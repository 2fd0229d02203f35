/*
 * Names the remote values for both sides: services read by these keys, and
 * RemoteConfigSetting.ToDefaults registers a default under each. A new key needs an entry there to
 * have a default.
 */
namespace MainGame.Services.Settings;

/// <summary>The services' remote-configuration keys.</summary>
public static class ConfigConstants
{
    public const string KeyBannerEnabled = "banner_enabled";
    public const string KeyCollapsibleBannerEnabled = "show_collap_ad";
    public const string KeyCollapsibleBannerReloadTime = "collapsible_reload_time";
    public const string KeyMRecEnabled = "mrec_enabled";
    public const string KeyIntersEnabled = "inters_enabled";
    public const string KeyRewardedEnabled = "rewarded_enabled";
    public const string KeyResumeAdsEnabled = "resume_ads";
    /// <summary>
    /// Holds whole seconds, as it is compared with a difference of Unix seconds.
    /// </summary>
    public const string KeyAdsInterval = "ads_interval";
    public const string KeyMinFPSInters = "min_fps_inters";
    public const string KeyRatingPopup = "rating_popup";
    public const string KeyShowOpenAdsAdmob = "show_open_ads";
    public const string KeyShowOpenAdsAdmobFirstOpen = "show_open_ads_first_open";
    public const string KeyRemindNotificationEnabled = "remind_notification";
}
