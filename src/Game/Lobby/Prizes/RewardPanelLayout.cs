/*
 * Builds the reward popup and starts its idle motion; RewardPanel fills the parts and plays the
 * entrance each time a prize is shown. The order in the group sets the depth: rays at the back,
 * then the burst, then the prize.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Prizes;

/// <summary>A prize in front of turning rays, with its name below it.</summary>
public sealed class RewardPanelLayout
{
    private const float PrizeHeight = 50;

    public RewardPanelLayout()
    {
        imgRays.Add(new starGlare());
        goRewardNew.LocalEulerAngles = new Vector3(0, 0, -12);
        goOutline.TweenScale(1.04f, 0.5f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        // Loops on the icon itself, while the entrance scales its parent Prize, so the two tweens
        // do not write to the same widget.
        imgRewardIcon.TweenAnchoredY(10, 0.9f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        popup = Modal("Reward", Group(
            imgRays.At(Anchor.Center, y: PrizeHeight),
            Label(TextStyle.Title with { Size = 56, Color = Palette.Sun }, "You got a reward!", 900).At(Anchor.Center, y: 278),
            Burst.At(Anchor.Center, y: PrizeHeight),
            Prize.With(goOutline, imgRewardRarity, imgRewardIcon, goRewardNew.CenteredAt(Anchor.Center, 120, 130))
                .At(Anchor.Center, y: PrizeHeight),
            txtReward.At(Anchor.Center, y: -150),
            btnClose.At(Anchor.Center, y: -250)), dimming: 0.93f);
    }

    public Popup popup { get; }
    /// <summary>
    /// Holds outline, plate, icon and tag, so that scaling this one widget makes them grow
    /// together.
    /// </summary>
    public Widget Prize { get; } = new("Prize");
    /// <summary>
    /// An empty widget at the prize's centre, to which Sparkles.Burst attaches its pieces.
    /// </summary>
    public Widget Burst { get; } = new("Burst");
    public Image imgRays { get; } = Icon(Picture.Art("rewards/rays"), 700);
    /// <summary>
    /// 24 larger than the plate, which leaves a rim of 12 on each side.
    /// </summary>
    public Image goOutline { get; } = new Image(Theme.Flat(34)).Sized(304, 304).Colored(Palette.Sun);
    public Image imgRewardRarity { get; } = new Image().Sized(280, 280);
    public Image imgRewardIcon { get; } = new Image().Sized(230, 230);
    public Image goRewardNew { get; } = Slab(Tone.Danger, 140, 56, new Label(TextStyle.Heading, "NEW").Filling(10, 4, 10, 4 + Theme.Lip));
    public Label txtReward { get; } = Label(TextStyle.Title, width: 900);
    public AnimatedButton btnClose { get; } = Button("Great!", Tone.Go, Icons.Check, 280);
}
