/*
 * Appends events and advert revenue to one EventFile, which this object owns and disposes. Start
 * only sets IsInitialized, which callers can read; SendEvent writes whatever its value.
 * LogAdRevenue depends on a separate flag, so StartRevenueConnector has to come before the first
 * revenue that is to be kept.
 */
using System.Globalization;
using MainGame.Platform.Storage;

namespace MainGame.Platform.Attribution;

/// <summary>Attribution that goes no further than a file in the data folder.</summary>
public sealed class LocalAttribution(DataFolder folder) : IAttribution, IDisposable
{
    public const string FileName = "attribution.jsonl";

    private readonly EventFile events = new(folder.PathOf(FileName));
    private bool isConnectorStarted;

    public bool IsInitialized { get; private set; }

    public void Start(string developerKey) => IsInitialized = developerKey != "";

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => events.Append(name, values);

    public void StartRevenueConnector() => isConnectorStarted = true;

    public void LogAdRevenue(
        string network, int mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values)
    {
        if (!isConnectorStarted)
            return;
        // Invariant text keeps the decimal point whatever the computer's language: 0.5 is written
        // "0.5", not "0,5". Concat puts the caller's values after these four and passes a repeated
        // key on as a second pair.
        events.Append("ad_revenue", new Dictionary<string, string>
        {
            ["network"] = network,
            ["mediation_network"] = mediationNetwork.ToString(CultureInfo.InvariantCulture),
            ["revenue"] = revenue.ToString(CultureInfo.InvariantCulture),
            ["currency"] = currency,
        }.Concat(values));
    }

    public void Dispose() => events.Dispose();
}
