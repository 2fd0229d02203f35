/*
 * Builds a button from a slab, an icon and a hidden padlock, whose visibility is left to the tab's
 * user.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Shop;

/// <summary>A tab of the shop: a picture that lights up while its page is shown.</summary>
public sealed class ShopTab : IWidget
{
    private const float Height = 76;

    /// <summary>
    /// The icon is centred unless that puts it less than 4 above the lip: at size 78, centring
    /// gives half the lip minus 1, so lip plus 4 wins.
    /// </summary>
    public ShopTab(string name, Picture picture, float width = 120, float iconSize = 52) =>
        Button = Slab(Tone.Quiet, width, Height,
            Icon(picture, iconSize).At(Anchor.Bottom, y: MathF.Max((Height + Theme.Lip - iconSize) / 2, Theme.Lip + 4)),
            Padlock.CenteredAt(Anchor.BottomRight, -20, 26)).Named(name).Add(new AnimatedButton());

    public Widget Widget => Button.Widget;
    public AnimatedButton Button { get; }
    public Image Padlock { get; } = Icon(Icons.Lock, 34).Hidden();

    public void Show(bool isActive) => Button.image.Picture = Theme.Slab(isActive ? Tone.Reward : Tone.Quiet);
}
