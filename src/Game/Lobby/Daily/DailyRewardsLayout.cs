/*
 * Arranges the widgets of the reward calendar and exposes them, with no behavior of its own:
 * DailyRewardsPanel hooks up the buttons and fills in texts and states. The property initializers
 * run before the constructor body, so the buttons, labels and images already exist when they are
 * put into the dialog.
 */
using MainGame.Lobby.Prizes;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Daily;

/// <summary>The calendar: six days in two rows, the great seventh beside them, and under them when the next one is due.</summary>
public sealed class DailyRewardsLayout
{
    private const float DayWidth = 206;
    private const float DayHeight = 196;
    private const float Gap = 16;

    /// <summary>More than any canvas, since a tap anywhere claims.</summary>
    private const float Everywhere = 8000;

    public DailyRewardsLayout()
    {
        // The list order is the day order, which the panel relies on to number the cards. The
        // seventh card is 2 * 196 + 16 = 408 high, two rows and the gap between them.
        Days = [.. Enumerable.Range(0, 6).Select(_ => new DayLayout(DayWidth, DayHeight)), new DayLayout(290, 2 * DayHeight + Gap)];
        goContainer = Dialog("Daily gift", btnClose,
            Row(Column(Row(Days[0], Days[1], Days[2]), Row(Days[3], Days[4], Days[5])), Days[6]),
            imgTimeDue.With(textTimeDue.Filling(20, 6, 20, 6 + Theme.Lip)));
        // The claim button goes into the close button's parent and covers everything there, so the
        // close button must be brought to the front afterwards or taps on it would claim instead.
        btnClose.Node.Parent!.Attach(buttonClaim.Widget);
        btnClose.Node.BringToFront();
        // Starts hidden; the panel shows it when isDebug is set.
        panelDebug = Column(buttonAdvanceDay, buttonAdvanceHour, buttonReset, buttonReloadScene).At(Anchor.BottomLeft, 8, 8).Hidden();
        goContainer.With(panelDebug, panelReward);
    }

    public Popup goContainer { get; }
    public IReadOnlyList<DayLayout> Days { get; }
    public RewardPanel panelReward { get; } = new();
    public AnimatedButton btnClose { get; } = CloseButton();
    public Button buttonClaim { get; } = new Widget("Claim").Sized(Everywhere, Everywhere).Add(new Button());
    public Label textTimeDue { get; } = new(TextStyle.Heading with { Size = 28 });
    public Image imgTimeDue { get; } = new Image().Sized(780, 108);

    public Widget panelDebug { get; }
    public AnimatedButton buttonAdvanceDay { get; } = DebugButton("+1 day");
    public AnimatedButton buttonAdvanceHour { get; } = DebugButton("+1 hour");
    public AnimatedButton buttonReset { get; } = DebugButton("Reset");
    public AnimatedButton buttonReloadScene { get; } = DebugButton("Reload");

    private static AnimatedButton DebugButton(string caption) => Button(caption, Tone.Quiet, width: 110, height: 48);
}
