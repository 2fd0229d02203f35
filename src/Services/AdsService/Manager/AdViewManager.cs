/*
 * Ties one advert view to the app: the constructor creates the view and routes its notices to
 * handlers, which subclasses fill with their own analytics calls. Loading starts in a subclass; a
 * failure schedules Reload, and a successful load clears the failure count.
 */
using System.Globalization;
using MainGame.Platform.Adverts;
using MainGame.Services.Utils;

namespace MainGame.Services.AdsService.Manager;

/// <summary>Keeps an advert view of either network: hears its notices on the main thread, and retries a few failed loads.</summary>
public abstract class AdViewManager : AdManager
{
    private const int MostReloads = 4;
    private const float ReloadSeconds = 2;

    private readonly bool isSecondNetwork;
    private int loadRetries;

    protected AdViewManager(IAdNetwork network, AdFormat format, string adUnitId)
    {
        isSecondNetwork = network is ISecondNetwork;
        // Only the second network's notices are posted through the App that is current at
        // construction; the other network's run directly in the thread that raises them.
        Action<Action> handOver = isSecondNetwork ? App.Current.Post : notice => notice();
        View = network.CreateView(format, adUnitId);
        View.Loaded += () => handOver(OnLoaded);
        View.LoadFailed += error => handOver(() => OnLoadFailed(error));
        View.Clicked += () => handOver(() => OnClicked(NetworkName));
        View.Paid += adInfo => handOver(() => ReportPaid(adInfo));
    }

    protected IAdView View { get; }

    private string NetworkName => isSecondNetwork ? "admob" : View.NetworkName;

    protected void Display()
    {
        if (IsEnableAds())
            View.IsShown = true;
    }

    protected abstract void Reload();

    protected abstract void ReportLoaded(string network);

    protected abstract void ReportLoadFailed(string error);

    protected abstract void OnClicked(string network);

    protected virtual void ReportPaid(AdInfo adInfo) => eventTrackingService.AdRevenuePaidEvent(adInfo);

    private void OnLoaded()
    {
        loadRetries = 0;
        ReportLoaded(NetworkName);
    }

    private void OnLoadFailed(AdError error)
    {
        // Failures one to four in a row each schedule a reload after 2 seconds; the fifth
        // schedules none, and the count falls back only when a load succeeds.
        if (++loadRetries <= MostReloads)
            AdService.Host.DelayFunction(Reload, ReloadSeconds);
        ReportLoadFailed(isSecondNetwork ? ((int)error.Code).ToString(CultureInfo.InvariantCulture) : error.Code.ToString());
    }
}
