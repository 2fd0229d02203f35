/*
 * Supplies the values that remote configuration has before a fetch. Load reads the record from a
 * JSON file, and ToDefaults turns it into a dictionary under the ConfigConstants keys.
 * FirebaseService hands that dictionary over before it checks the cloud suite, so the defaults are
 * in place even if that check fails.
 */
using MainGame.Platform;
using static MainGame.Services.Settings.ConfigConstants;

namespace MainGame.Services.Settings;

/// <summary>One of the game's own remote keys with its in-app default.</summary>
public sealed record Field(string key, string value);

/// <summary>The in-app defaults of remote configuration.</summary>
public sealed record RemoteConfigSetting
{
    public bool BannerEnabled { get; init; } = true;
    /// <summary>
    /// Without an initialiser a switch is false, so this format stays off unless the settings or a
    /// remote value turn it on.
    /// </summary>
    public bool CollapsibleBannerEnabled { get; init; }
    public bool MRecEnabled { get; init; }
    public bool IntersEnabled { get; init; } = true;
    public bool RewardedEnabled { get; init; } = true;
    public bool ResumeAdsEnabled { get; init; } = true;

    /// <summary>Seconds from one full-screen advert to the next interstitial, at the least.</summary>
    public long AdsInterval { get; init; } = 30;

    public long CollapsibleBannerReloadTime { get; init; } = 30;
    /// <summary>
    /// The default of 0 turns the frame-rate check off in practice, since 0 &gt;= 60 is false.
    /// </summary>
    public long MinFPSInters { get; init; }
    public bool RatingPopup { get; init; } = true;
    public bool ShowOpenAdsAdmob { get; init; } = true;
    public bool ShowOpenAdsAdmobFirstOpen { get; init; }
    public bool EnableRemindNotification { get; init; } = true;
    /// <summary>
    /// These values are texts, unlike the bool and long values of the services' own keys.
    /// </summary>
    public IReadOnlyList<Field> GameConfig { get; init; } = [];

    public static RemoteConfigSetting Load() => Content.Json<RemoteConfigSetting>("settings/RemoteConfigSetting.json");

    /// <exception cref="ArgumentException">A key of <see cref="GameConfig"/> repeats another key.</exception>
    public Dictionary<string, object> ToDefaults()
    {
        var defaults = new Dictionary<string, object>
        {
            [KeyBannerEnabled] = BannerEnabled,
            [KeyCollapsibleBannerEnabled] = CollapsibleBannerEnabled,
            [KeyMRecEnabled] = MRecEnabled,
            [KeyIntersEnabled] = IntersEnabled,
            [KeyRewardedEnabled] = RewardedEnabled,
            [KeyResumeAdsEnabled] = ResumeAdsEnabled,
            [KeyAdsInterval] = AdsInterval,
            [KeyCollapsibleBannerReloadTime] = CollapsibleBannerReloadTime,
            [KeyMinFPSInters] = MinFPSInters,
            [KeyRatingPopup] = RatingPopup,
            [KeyShowOpenAdsAdmob] = ShowOpenAdsAdmob,
            [KeyShowOpenAdsAdmobFirstOpen] = ShowOpenAdsAdmobFirstOpen,
            [KeyRemindNotificationEnabled] = EnableRemindNotification,
        };
        // Add throws on a repeated key where the indexer would quietly replace the value: a game
        // field named ads_interval stops here and cannot turn the number 30 into a text.
        foreach (var (key, value) in GameConfig)
            defaults.Add(key, value);
        return defaults;
    }
}
