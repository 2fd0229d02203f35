namespace MainGame.Services.Attribution;

/// <summary>The attribution service.</summary>
public interface IAppsflyerService
{
    bool IsAvailable();

    /// <summary>The parameters alternate a key and its value.</summary>
    void LogEvent(string eventName, params object?[]? eventParams);

    void StartRevenueTracking();

    void LogAdRevenue(
        string monetizationNetwork,
        AppsflyerService.AdsMediation mediationNetwork,
        double eventRevenue,
        string revenueCurrency,
        IReadOnlyDictionary<string, string> additionalParameters);
}
