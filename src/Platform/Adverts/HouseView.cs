/*
 * Keeps one banner or card docked in the AdvertLayer and replaces it on each load or click.
 * Changing IsShown and receiving an advert both lead to Refresh, which matches the widget to
 * IsShown and raises Paid once for each face, when it is first shown. An advert loaded while
 * hidden is therefore paid only after IsShown turns true.
 */
namespace MainGame.Platform.Adverts;

/// <summary>A house banner or medium rectangle. A click turns to another advert.</summary>
internal sealed class HouseView(HouseNetwork network, AdFormat format, string unitId) : HouseUnit(network, format, unitId), IAdView
{
    private Widget? face;
    private bool isPaid;

    public IDictionary<string, string> Extras { get; } = new Dictionary<string, string>();

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void Receive(HouseAdvert advert)
    {
        face?.Destroy();
        face = Format == AdFormat.MRec ? AdViewLayout.Rectangle(advert) : Banner(advert);
        face.Add(new Button()).Clicked += () =>
        {
            RaiseClicked();
            // Swaps the face without a load, so Loaded is not raised, yet the new face counts as a
            // fresh impression.
            Receive(Network.ChooseAdvert());
        };
        (face.Active, isPaid) = (IsShown, false);
        AdvertLayer.Current.Dock(face);
        AdvertLayer.Current.After(Wait.NextFrame, Refresh); // The impression follows the notice of the load.
    }

    private Widget Banner(HouseAdvert advert) => AdViewLayout.Banner(
        advert,
        fullWidth: Extras.ContainsKey(IAdView.AdaptiveExtra),
        collapse: Extras.ContainsKey(IAdView.CollapsibleExtra) ? () => IsShown = false : null);

    private void Refresh()
    {
        face?.Active = IsShown;
        if (face is null || !IsShown || isPaid)
            return;
        // Set before the notice, so that a listener that sets IsShown, and so comes back here,
        // cannot cause a second payment.
        isPaid = true;
        RaisePaid();
    }
}
