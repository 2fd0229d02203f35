/*
 * Builds the card that BattlePassScrollerItemView fills, with every state's parts in place at once
 * so that a refresh only switches them on or off. The background image carries the button, which
 * makes the whole card the place to press; the claim slab is only a sign.
 */
using MainGame.Lobby.Prizes;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Pass;

/// <summary>The card of one reward of the pass: its name, its picture on a plate, and at the foot what can be done with it.</summary>
public sealed class RewardCardLayout : IWidget
{
    /// <summary>
    /// TierLayout derives the distance of the tracks from the road from this: (400 - 166) / 2 =
    /// 117.
    /// </summary>
    public const float Height = 166;

    private const float Width = 152;

    public RewardCardLayout()
    {
        // The pulse is started once and loops, so showing the sign needs no new tween.
        goClaim.TweenScale(1.07f, 0.55f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        btnClaim = new Image().Sized(Width, Height).With(
            imgBgRarity.With(imgItem, txtValue.At(Anchor.BottomRight, -4, 18)).At(Anchor.Top, y: -36),
            txtTitle.At(Anchor.Top, y: -8),
            goLock.CenteredAt(Anchor.BottomLeft, 28, 32),
            goClaimed,
            goClaim.CenteredAt(Anchor.Bottom, y: 18),
            goBadge).Add(new AnimatedButton());
    }

    public Widget Widget => btnClaim.Widget;
    public AnimatedButton btnClaim { get; }
    public Image imgBg => btnClaim.image;
    /// <summary>
    /// A white plate, coloured by rarity in RefreshData; at 130 wide it leaves 11 on either side of
    /// the card.
    /// </summary>
    public Image imgBgRarity { get; } = new Image(Theme.Well(Color.White, 14)).Sized(Width - 22, 111);
    public Image imgItem { get; } = new Image().Sized(96, 96);
    public Label txtValue { get; } = Label(TextStyle.Body, width: 110).Aligned(TextAlign.Right);
    public Label txtTitle { get; } = Label(TextStyle.Small with { Size = 20 }, width: Width - 20);
    public Image goLock { get; } = Icon(Icons.Lock, 38);
    public Image goClaim { get; } =
        Slab(Tone.Go, 128, 42, new Label(TextStyle.Small with { Size = 21 }, "Claim").Filling(8, 2, 8, 2 + Theme.Lip));
    public Image goClaimed { get; } = ClaimedMark.Cover(22);
    public Widget goBadge { get; } = LobbyKit.Badge().CenteredAt(Anchor.TopRight, -18, -50);
}
