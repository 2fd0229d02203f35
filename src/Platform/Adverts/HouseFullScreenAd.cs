/*
 * Keeps one loaded advert and runs its showing as a routine on the AdvertLayer. Receive stores the
 * advert, and Show takes it out and starts Present, which ends in either DisplayFailed or Hidden.
 * App.Current.Held keeps showings from overlapping: Present refuses to start while it is set, and
 * holds it until its own canvas is gone.
 */
namespace MainGame.Platform.Adverts;

/// <summary>A house interstitial, rewarded advert or app-open advert.</summary>
internal sealed class HouseFullScreenAd(HouseNetwork network, AdFormat format, string unitId)
    : HouseUnit(network, format, unitId), IFullScreenAd
{
    private HouseAdvert? ready;

    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public bool IsReady => ready is not null;

    public void Show()
    {
        // Taken out before the routine starts, so IsReady turns false at once and a second Show
        // without a new load ends in DisplayFailed.
        var advert = ready;
        ready = null;
        AdvertLayer.Current.StartRoutine(Present(advert));
    }

    protected override void Receive(HouseAdvert advert) => ready = advert;

    private IEnumerable<Wait> Present(HouseAdvert? advert)
    {
        if (advert is null || App.Current.Held)
        {
            // The wait keeps the failure from being raised inside the caller's own call of Show.
            yield return Wait.NextFrame;
            RaiseDisplayFailed("No advert is loaded, or another is on screen.");
            yield break;
        }

        // Held from the request on, so that the game cannot move on under a slow advert.
        App.Current.Held = true;
        var canvas = FullScreenAdvertLayout.Curtain();
        canvas.KeepAcrossScenes();
        yield return Wait.RealSeconds(PlatformSettings.Current.AdDisplaySeconds);

        // Read once, because the setting may change while the advert is up and the closing notice
        // must match the branch taken here.
        var fails = PlatformSettings.Current.AdDisplaysFail;
        if (!fails)
            yield return Wait.Until(Display(advert, canvas).IsClosed);

        canvas.Destroy();
        // Released before the notice, so that a listener to Hidden or DisplayFailed finds the game
        // free to go on.
        App.Current.Held = false;
        if (fails)
            RaiseDisplayFailed("The advert could not be shown.");
        else
            Network.Raise(() => Hidden?.Invoke());
    }

    private FullScreenAdvert Display(HouseAdvert advert, Canvas canvas)
    {
        var screen = FullScreenAdvertLayout.Build(advert, Format);
        screen.Poster.Clicked += RaiseClicked;
        screen.RewardEarned += () => Network.Raise(() => RewardReceived?.Invoke());
        canvas.Attach(screen.Node);
        Network.Raise(() => Displayed?.Invoke());
        RaisePaid();
        return screen;
    }

    private void RaiseDisplayFailed(string why) => Network.Raise(() => DisplayFailed?.Invoke(new AdError(AdErrorCode.DisplayFailed, why)));
}
