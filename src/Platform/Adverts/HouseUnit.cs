/*
 * Runs the load cycle that banners and full-screen adverts share. Load starts Fetch on the
 * AdvertLayer, which waits for the network to start and then for the set delay, and ends in
 * LoadFailed or in Receive followed by Loaded. Subclasses keep the advert in Receive, and notices
 * go out through the network's Raise, which decides their thread.
 */
namespace MainGame.Platform.Adverts;

/// <summary>What every format of house advert does alike: it loads after a moment, is clicked, and earns nothing.</summary>
internal abstract class HouseUnit(HouseNetwork network, AdFormat format, string unitId) : IAdUnit
{
    private Routine? loading;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdInfo>? Paid;

    public string NetworkName => "House";

    protected HouseNetwork Network => network;
    protected AdFormat Format => format;

    public void Load()
    {
        // A call during a running load is dropped; the listeners get one answer for both.
        if (loading is not { IsRunning: true })
            loading = AdvertLayer.Current.StartRoutine(Fetch());
    }

    protected abstract void Receive(HouseAdvert advert);

    protected void RaiseClicked() => network.Raise(() => Clicked?.Invoke());

    protected void RaisePaid() => network.Raise(() => Paid?.Invoke(new AdInfo(NetworkName, format.ToString(), format, RevenueMicros: 0)));

    /// <summary>
    /// The first cause that applies wins: offline with NoFill set gives NoNetwork. Fetch asks after
    /// its delay, so the state at the end of the load counts.
    /// </summary>
    private AdError? LoadError() =>
        unitId == "" ? new(AdErrorCode.InvalidAdUnit, "The unit has no identifier.")
        : !Device.Current.IsOnline ? new(AdErrorCode.NoNetwork, "The device is offline.")
        : PlatformSettings.Current.AdLoadsFail ? new(AdErrorCode.InternalError, "The advert could not be loaded.")
        : PlatformSettings.Current.NoFill ? new(AdErrorCode.NoFill, "There is no advert to show.")
        : null;

    private IEnumerable<Wait> Fetch()
    {
        yield return Wait.Until(() => network.IsStarted);
        yield return Wait.RealSeconds(PlatformSettings.Current.AdLoadSeconds);
        // Cleared before the notices, while this routine is still running, so that a listener can
        // call Load again from within Loaded or LoadFailed.
        loading = null;
        if (LoadError() is { } error)
        {
            network.Raise(() => LoadFailed?.Invoke(error));
            yield break;
        }

        // Comes before the notice, so that a full-screen advert is already ready when its listener
        // hears Loaded.
        Receive(network.ChooseAdvert());
        network.Raise(() => Loaded?.Invoke());
    }
}
