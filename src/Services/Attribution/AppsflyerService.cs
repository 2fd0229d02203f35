/*
 * Passes events and advert revenue to the platform's attribution interface. Initial starts that
 * interface with the key from the settings. LogEvent checks that it is initialised and drops the
 * event with a warning if not, while the revenue methods pass their calls on without that check.
 */
using System.Globalization;
using MainGame.Platform.Attribution;
using MainGame.Services.Settings;
using MainGame.Services.Utils;

namespace MainGame.Services.Attribution;

/// <summary>Starts attribution and hands it events and advert revenue.</summary>
public sealed class AppsflyerService : Singleton<AppsflyerService>, IAppsflyerService
{
    /// <summary>The mediation network that an amount of revenue came through.</summary>
    public enum AdsMediation
    {
        Admob,
        IronSource,
        ApplovinMax,
    }

    /// <summary>Empty until the start scene has created the service.</summary>
    public static IAppsflyerService instance => InstancePrivate!;

    private static IAttribution Sdk => App.Get<IAttribution>();

    public bool IsAvailable() => Sdk.IsInitialized;

    public void LogEvent(string eventName, params object?[]? eventParams)
    {
        if (!IsAvailable())
        {
            GameLogger.LogWarning("Appsflyer is not initialized");
            return;
        }

        var values = new Dictionary<string, string>();
        // The indexer lets the last value of a repeated key win. A null value becomes an empty
        // text, and the invariant culture writes 1.5 with a point on every device.
        foreach (var (key, value) in EventParams.Pairs(eventParams))
            values[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        Sdk.SendEvent(eventName, values);
    }

    public void StartRevenueTracking() => Sdk.StartRevenueConnector();

    public void LogAdRevenue(
        string monetizationNetwork,
        AdsMediation mediationNetwork,
        double eventRevenue,
        string revenueCurrency,
        IReadOnlyDictionary<string, string> additionalParameters) =>
        Sdk.LogAdRevenue(monetizationNetwork, ConnectorNumber(mediationNetwork), eventRevenue, revenueCurrency, additionalParameters);

    protected override void Initial() => Sdk.Start(SDKConfigSetting.Load().AppsflyerKey);

    /// <summary>
    /// The numbers sent differ from the enum's own values: ApplovinMax is 2 in the enum but goes
    /// out as 3. Admob and any value without an arm go out as 1.
    /// </summary>
    private static int ConnectorNumber(AdsMediation network) => network switch
    {
        AdsMediation.ApplovinMax => 3,
        AdsMediation.IronSource => 2,
        _ => 1,
    };
}
