namespace MainGame.Platform.Attribution;

/// <summary>The service that measures milestones and advert revenue.</summary>
public interface IAttribution
{
    bool IsInitialized { get; }

    void Start(string developerKey);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Revenue is dropped until this has been called.</summary>
    void StartRevenueConnector();

    void LogAdRevenue(string network, int mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values);
}
