/*
 * Creates the advert units, which keep a reference to their network and ask it whether loading may
 * begin, which advert to serve and how to deliver each notice.
 */
namespace MainGame.Platform.Adverts;

/// <summary>An advert network that serves the house adverts.</summary>
public abstract class HouseNetwork : IAdNetwork
{
    internal virtual bool IsStarted => true;

    public IAdView CreateView(AdFormat format, string unitId) => new HouseView(this, format, unitId);

    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId) => new HouseFullScreenAd(this, format, unitId);

    internal virtual HouseAdvert ChooseAdvert() => Rng.Cosmetic.Pick(HouseAdvert.All);

    internal abstract void Raise(Action notice);
}
