/*
 * Builds the lobby's buttons, badges and labels and exposes them, while their clicks and texts are
 * left to the code that owns the object. Property initialisers run before the constructor's body,
 * so the badges, labels and play button already exist when the constructor fits them into tiles
 * and cards. The constructor then gathers all but the coin counter into uiLobbyTransform, which
 * can be hidden as one.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.Lobby.LobbyKit;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Menu;

/// <summary>The buttons round the edge of the lobby.</summary>
public sealed class LobbyHud
{
    public const float Margin = 24;

    private const float TileSize = 124;
    private const float PlayWidth = 330;
    private const float PlayHeight = 124;

    public LobbyHud(IWidget profile)
    {
        btnInventory = Tile("Shop", LobbyIcons.Shop, Palette.Pink, badgeInventory);
        btnLeaderboard = Tile("Ranking", LobbyIcons.Ranking, Tone.Info, badgeLeaderboard);
        // The countdown label hangs below the tile's lower edge. The tile shows the caption Gift
        // but is named apart from it.
        btnDailyReward = Tile("Gift", LobbyIcons.Gift, Palette.Orange, badgeDailyReward).Named("Daily gift")
            .With(txtTimeElapseReward.At(Anchor.Bottom, y: -27));
        btnStatus = Counter(Icons.Trophy, Tone.Main, out txtTrophy).Named("Trophies").Add(new AnimatedButton());
        // Half the counter's width of 224 is 112, so its right edge lies exactly Margin from the
        // screen's edge. It is not put into the group below, so whoever builds the lobby has to
        // place it.
        btnPlusCoin = CoinCounter(out txtGoldAmount).CenteredAt(Anchor.TopRight, -Margin - 112, -Margin - 32);
        btnBattlePass = BattlePassCard();

        // Centres are worked out from sizes. The play button's centre is at 24 + 62 = 86 and its
        // top at 148; the battle pass card, 116 high and centred at 224, starts at 166, which
        // leaves 18 between them.
        uiLobbyTransform = Group(
            profile.At(Anchor.TopLeft, Margin, -Margin + 6),
            btnStatus.CenteredAt(Anchor.TopRight, -Margin - 325, -Margin - 32),
            btnSettings.CenteredAt(Anchor.TopRight, -Margin - 38, -Margin - 120),
            Column(btnInventory, btnLeaderboard, btnDailyReward).At(Anchor.Left, Margin, -40),
            btnBattlePass.CenteredAt(Anchor.BottomRight, -Margin - PlayWidth / 2, Margin + PlayHeight + 76),
            Breathing(btnPlayGame).CenteredAt(Anchor.BottomRight, -Margin - PlayWidth / 2, Margin + PlayHeight / 2));
    }

    /// <summary>Holds everything but the coin counter, which stays in view over the shop.</summary>
    public Widget uiLobbyTransform { get; }

    public AnimatedButton btnPlayGame { get; } = Button("Play", Tone.Reward, Icons.Play, PlayWidth, PlayHeight);
    public AnimatedButton btnSettings { get; } = IconButton("Settings", LobbyIcons.Gear, Tone.Main);
    public AnimatedButton btnInventory { get; }
    public AnimatedButton btnLeaderboard { get; }
    public AnimatedButton btnDailyReward { get; }
    public AnimatedButton btnBattlePass { get; }
    public AnimatedButton btnStatus { get; }
    public AnimatedButton btnPlusCoin { get; }

    /// <summary>
    /// Badges start hidden, and each is already a child of its button, so switching one on is
    /// enough to show it.
    /// </summary>
    public Widget badgeInventory { get; } = Badge();
    public Widget badgeLeaderboard { get; } = Badge();
    public Widget badgeDailyReward { get; } = Badge();
    public Widget badgeBattlePass { get; } = Badge();

    public Label txtTimeElapseReward { get; } = Label(TextStyle.Small with { Size = 20 }, width: TileSize);
    public Label txtBattlePassSeason { get; } = Label(TextStyle.Small with { Color = Palette.Sun }, width: 206).Aligned(TextAlign.Left);
    public Label txtLevelBattlePass { get; } = new(TextStyle.Small with { Size = 20 });
    public Slider sliderLevelBattlePass { get; } = Bar(Tone.Reward, 186, 22);

    /// <summary>
    /// Filled through out parameters while the constructor builds the two counters, which is why
    /// these have no initialiser.
    /// </summary>
    public readonly Label txtTrophy;
    public readonly Label txtGoldAmount;

    /// <summary>
    /// The button component is added to the slab itself, so the whole tile takes the press.
    /// </summary>
    private static AnimatedButton Tile(string caption, Picture icon, Color tone, Widget badge) =>
        Slab(tone, TileSize, TileSize,
            Icon(icon, 76).At(Anchor.Top, y: -8),
            Label(TextStyle.Body with { Size = 21 }, caption, TileSize - 12).At(Anchor.Bottom, y: 13),
            badge).Named(caption).Add(new AnimatedButton());

    private static AnimatedButton CoinCounter(out Label amount)
    {
        var counter = Counter(Icons.Coin, Tone.Main, out amount, width: 224);
        // Replaces the label's placing: 62 units are kept free at the right, enough for the plus
        // slab, which is 60 wide.
        amount.Filling(58, 4, 62, 4 + Theme.Lip);
        var plus = Slab(Tone.Go, 60, 64, Icon(LobbyIcons.Plus, 36).At(Anchor.Center, y: Theme.Lip / 2));
        return counter.With(plus.At(Anchor.Right)).Named("More coins").Add(new AnimatedButton());
    }

    /// <summary>The holder swells and sinks, which leaves the button's own scale to its press.</summary>
    private static Widget Breathing(IWidget button)
    {
        // The holder copies the button's size, so the button must have its final size by now, and
        // the holder can then be placed as if it were the button. At the peak the 330 wide play
        // button spans about 343.
        var holder = new Widget("Breathing") { SizeDelta = button.Widget.SizeDelta }.With(button);
        holder.TweenScale(1.04f, 0.8f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        return holder;
    }

    /// <summary>
    /// Not static like Tile, because it places this object's own season label, level label, slider
    /// and badge. The icon ends at 10 + 92 = 102, so the texts and the slider start at 106.
    /// </summary>
    private AnimatedButton BattlePassCard() =>
        Slab(Tone.Main, PlayWidth, 116,
            Icon(LobbyIcons.Pass, 92).At(Anchor.Left, 10, 4),
            Label(TextStyle.Body with { Size = 26 }, "Battle Pass", 200).Aligned(TextAlign.Left).At(Anchor.TopLeft, 106, -9),
            txtBattlePassSeason.At(Anchor.TopLeft, 106, -42),
            sliderLevelBattlePass.At(Anchor.BottomLeft, 106, 22),
            Icon(Theme.Disc(Palette.Pink), 44).With(txtLevelBattlePass.Filling(4, 2, 4, 6)).CenteredAt(Anchor.BottomRight, -34, 35),
            badgeBattlePass).Named("Battle Pass").Add(new AnimatedButton());
}
