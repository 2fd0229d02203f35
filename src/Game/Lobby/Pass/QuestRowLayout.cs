/*
 * Lays out one quest row and exposes the parts that DailyQuestItemUI fills and switches. The
 * property initialisers run before the constructor body, which can therefore place the finished
 * parts.
 */
using MainGame.Lobby.Prizes;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Pass;

/// <summary>One quest: its icon, its title over its progress, what it pays, and the button to claim it.</summary>
public sealed class QuestRowLayout : IWidget
{
    private const float Height = 86;
    /// <summary>
    /// The waiting text, the claim button and the tick share this middle, measured from the right
    /// edge. The button, 200 wide, spans 218 to 18 from that edge.
    /// </summary>
    private const float ButtonMiddle = -118;
    /// <summary>
    /// Lifts the contents by half the panel's lip, to centre them on the face above it.
    /// </summary>
    private const float AboveLip = Theme.Lip / 2;

    /// <summary>
    /// The quiet panel lies beneath goBg and shows once goBg is hidden for a claimed quest, so it
    /// has to come first.
    /// </summary>
    public QuestRowLayout() => Widget = new Widget("Quest").Sized(1108, Height).With(
        new Image(Theme.Panel(Tone.Quiet, 22)).Filling(),
        goBg.Filling(),
        new Image(Theme.Well(Palette.Sky, 14)).Sized(66, 62).With(imgIcon).At(Anchor.Left, 12, AboveLip),
        txtTitle.At(Anchor.TopLeft, 96, -8),
        sliderProgress.With(txtProgress.Filling(2)).At(Anchor.BottomLeft, 94, 17),
        imgReward.CenteredAt(Anchor.Right, -336, AboveLip),
        txtAmount.CenteredAt(Anchor.Right, -270, AboveLip),
        goWaiting.CenteredAt(Anchor.Right, ButtonMiddle, AboveLip),
        btnClaim.CenteredAt(Anchor.Right, ButtonMiddle, AboveLip),
        goClaimed.CenteredAt(Anchor.Right, ButtonMiddle, AboveLip));

    public Widget Widget { get; }
    public Image goBg { get; } = new(Theme.Panel(Tone.Paper, 22));
    public Image imgIcon { get; } = new Image().Sized(54, 54);
    public Label txtTitle { get; } = Label(TextStyle.Prose with { Heavy = true }, width: 620).Aligned(TextAlign.Left);
    /// <summary>
    /// Placed 94 from the left, the bar ends at 714, which leaves 30 before the reward icon.
    /// </summary>
    public Slider sliderProgress { get; } = Bar(Tone.Go, 620, 30);
    public Label txtProgress { get; } = new(TextStyle.Small);
    public Image imgReward { get; } = Icon(PassArt.Points, 56);
    public Label txtAmount { get; } = Label(TextStyle.Prose with { Size = 36, Heavy = true }, width: 80).Aligned(TextAlign.Left);
    public AnimatedButton btnClaim { get; } = Button("Claim", Tone.Go, width: 200, height: 62);
    public Label goWaiting { get; } = Label(TextStyle.Prose with { Heavy = true, Color = Tone.Quiet.Darker(0.2f) }, "In progress", 200);
    public Image goClaimed { get; } = ClaimedMark.Tick(62);
}
