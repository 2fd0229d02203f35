using MainGame.Platform;

namespace MainGame.Services.Settings;

/// <summary>The identities of the advert and attribution services. Not a record, so that no key can slip into a log line.</summary>
public sealed class SDKConfigSetting
{
    public required string AppsflyerKey { get; init; }
    public required string AdOpenAdmobAdUnitId { get; init; }
    public required string MaxSDKKey { get; init; }
    public required string MaxBannerAdUnitId { get; init; }
    public required string MaxInterstitialAdUnitId { get; init; }
    public required string MaxRewardedAdUnitId { get; init; }
    public required string MaxMRecAdUnitId { get; init; }

    /// <summary>The second network's collapsible banner may replace the mediation banner.</summary>
    public bool EnableCollapsibleAds { get; init; }

    public required string CollapsibleBannerAdUnitId { get; init; }

    /// <summary>The medium rectangle comes from the second network.</summary>
    public bool UseAdmobMRec { get; init; }

    public required string MRecBannerAdmobAdUnitId { get; init; }

    public static SDKConfigSetting Load() => Content.Json<SDKConfigSetting>("settings/SDKConfigSetting.json");
}
