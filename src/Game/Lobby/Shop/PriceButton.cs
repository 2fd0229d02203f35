/*
 * Wraps a button round an icon and a single label, which ShowCoins and ShowAdverts both overwrite,
 * so the later call stands.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Shop;

/// <summary>A button whose caption is a price.</summary>
public sealed class PriceButton : IWidget
{
    private readonly Label price;

    public PriceButton(string name, Picture icon, Color tone) =>
        Button = Kit.Counter(icon, tone, out price, width: 220, height: 80).Named(name).Add(new AnimatedButton());

    public Widget Widget => Button.Widget;
    public AnimatedButton Button { get; }

    public void ShowCoins(int coins) => price.Format("{0}", coins);

    /// <summary>
    /// One advert watched out of three reads 1/3.
    /// </summary>
    public void ShowAdverts(int watched, int needed) => price.Format("{0}/{1}", watched, needed);
}
