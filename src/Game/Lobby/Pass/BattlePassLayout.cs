/*
 * Builds the widgets of the battle-pass window and exposes those that other code fills or listens
 * to. The constructor sets the header, the tab buttons and both tabs into the window, wraps it in
 * a modal popup, and then fills the tabs. Both tabs and the plus-experience button start hidden,
 * and showing them is left to the code that uses the layout.
 */
using MainGame.Lobby.Prizes;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.Lobby.LobbyKit;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Pass;

/// <summary>The battle-pass window: the season's progress on top, and under it the tab of the tiers or that of the quests.</summary>
public sealed class BattlePassLayout
{
    private const float Margin = 28;
    private const float TabWidth = 290;
    /// <summary>
    /// Measured down from the window's top edge, hence negative. The bar is 44 high with its top at
    /// -72 + 16 = -56, so its middle is at -78, level with the clock at -72 - 6.
    /// </summary>
    private const float HeaderMiddle = -72;

    public BattlePassLayout()
    {
        // The medal spans 22 to 138 across and the bar starts at 112, so the medal overlaps the
        // bar's left end.
        Window = Panel(Tone.Main, 1200, 664,
            sliderLevel.With(
                txtCurrentProgress.Filling(0, 4, 0, 4),
                Icon(PassArt.Points, 64).CenteredAt(Anchor.Right, -4)).At(Anchor.TopLeft, 112, HeaderMiddle + 16),
            LevelMedal.With(txtLevel.Filling(25)).CenteredAt(Anchor.TopLeft, Margin + 52, HeaderMiddle),
            Label(TextStyle.Heading, "Battle Pass", 380).Aligned(TextAlign.Left).At(Anchor.TopLeft, 146, -13),
            txtSeason.At(Anchor.TopLeft, 530, -20),
            Counter(Icons.Clock, PassArt.Ground, out txtDayRemain, 240).CenteredAt(Anchor.TopRight, -200, HeaderMiddle - 6),
            btnPlusExp.CenteredAt(Anchor.TopRight, -200, -166).Hidden(),
            Row(btnBattlePass.With(goBadgeBattlePassButton), btnQuest.With(goBadgeQuestButton)).At(Anchor.Top, y: -126),
            new Image(Theme.Well(PassArt.Ground, 22)).With(TiersTab, QuestsTab).Filling(Margin, 202, Margin, Margin + 2),
            btnBack);
        // The reward panel is added to the popup and not to the window, so it lies beside the
        // window in the tree.
        popup = Modal("Battle Pass window", Window.At(Anchor.Center, y: -6), dimming: 0.85f).With(goRewardPanel);

        // The track names are 104 wide and centred at 66, so they end at 118. The scroller starts
        // at 128 and leaves them uncovered while it scrolls.
        TiersTab.With(
            TrackName("VIP", Icons.Crown, BattlePassType.Vip).CenteredAt(Anchor.Left, 66, TierLayout.TrackOffset),
            TrackName("FREE", LobbyIcons.Gift, BattlePassType.Free).CenteredAt(Anchor.Left, 66, -TierLayout.TrackOffset),
            scroller.Filling(128, 4, 0, 0));
        QuestsTab.With(
            Row(Label(TextStyle.Body, "New quests in", 300).Aligned(TextAlign.Right), sliderRemainTime.With(txtRemainTime.Filling(4)),
                Icon(Icons.Clock, 40)).Spaced(12).At(Anchor.TopRight, -20, -10),
            Label(TextStyle.Body with { Color = Palette.Sun }, "Claim quests to climb the tiers!", 520)
                .Aligned(TextAlign.Left).At(Anchor.TopLeft, 24, -14),
            Column([.. QuestRows]).Spaced(6).At(Anchor.Top, y: -58));
    }

    public Popup popup { get; }
    public Widget Window { get; }
    public RewardPanel goRewardPanel { get; } = new();

    public AnimatedButton btnBack { get; } = CloseButton();
    public AnimatedButton btnBattlePass { get; } = Button("Rewards", Tone.Quiet, LobbyIcons.Pass, TabWidth, 68);
    public AnimatedButton btnQuest { get; } = Button("Quests", Tone.Quiet, PassArt.Points, TabWidth, 68);
    public AnimatedButton btnPlusExp { get; } = Button("+20", Tone.Quiet, PassArt.Points, 150, 56);
    public Widget goBadgeBattlePassButton { get; } = Badge();
    public Widget goBadgeQuestButton { get; } = Badge();

    public Image LevelMedal { get; } = Icon(PassArt.Tier, 116);
    public Label txtLevel { get; } = new(TextStyle.Title);
    public Label txtSeason { get; } = Label(TextStyle.Body with { Color = Palette.Sun }, width: 244).Aligned(TextAlign.Right);
    public Slider sliderLevel { get; } = Bar(Tone.Reward, 700, 44);
    public Label txtCurrentProgress { get; } = new(TextStyle.Body);

    public Widget TiersTab { get; } = Group().Hidden();
    /// <summary>
    /// The size of 0 by 0 is only a start; Filling stretches the list over its tab.
    /// </summary>
    public RecycledList scroller { get; } = ScrollList(0, 0, vertical: false);

    public Widget QuestsTab { get; } = Group().Hidden();
    public Slider sliderRemainTime { get; } = Bar(Tone.Info, 190, 36);
    public Label txtRemainTime { get; } = new(TextStyle.Body with { Size = 21 });
    /// <summary>
    /// One row for each quest that a day can hold. The spread makes the rows once, so those placed
    /// in the tab are the same ones that users of this list get; a bare query would make new rows
    /// on each pass.
    /// </summary>
    public IReadOnlyList<QuestRowLayout> QuestRows { get; } =
        [.. Enumerable.Range(0, QuestManager.MAX_QUEST_IN_DAY).Select(_ => new QuestRowLayout())];

    /// <summary>
    /// A field and not a property, because Counter hands the label back through an out parameter,
    /// which cannot take a property.
    /// </summary>
    public readonly Label txtDayRemain;

    /// <summary>
    /// The slab uses the height of the reward cards, so a track's name is as tall as the cards
    /// beside it.
    /// </summary>
    private static Image TrackName(string name, Picture icon, BattlePassType track) =>
        Slab(PassArt.ToneOf(track), 104, RewardCardLayout.Height,
            Icon(icon, 72).At(Anchor.Center, y: 22),
            Label(TextStyle.Body with { Size = 26 }, name, 90).At(Anchor.Center, y: -38));
}
