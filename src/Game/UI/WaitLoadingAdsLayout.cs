/*
 * Builds the card and hands its container and close button to WaitLoadingAdsScreen, which switches
 * both.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.UI;

/// <summary>The card that asks the player to wait for an advert.</summary>
public static class WaitLoadingAdsLayout
{
    public static Node Build()
    {
        var close = CloseButton();
        var card = Panel(Tone.Paper, 480, 240,
            Column(Icon(Icons.Advert, 110), Label(TextStyle.Prose with { Size = 30, Heavy = true }, "Loading advert...")).Spaced(6),
            close);
        // Scrim and card share one group, so a single switch shows or hides them together; it
        // starts hidden.
        var container = Group(Scrim(), card).Hidden();
        var canvas = new Canvas("WaitLoadingAds", CanvasOrder.Transition).With(container);
        canvas.Add(new WaitLoadingAdsScreen(container, close));
        return canvas;
    }
}
