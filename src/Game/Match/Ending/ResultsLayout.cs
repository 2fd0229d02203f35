/*
 * Builds the widgets of the results, the wheel, the prize claim and the closing buttons, and
 * passes them to EndSceneScript, which runs them. Nothing is sequenced here; the code only sets
 * the starting state, with the claim and the closing buttons hidden and some parts at scale zero.
 * The three lower cards share one place, so they are meant to be shown in turn.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Ending;

/// <summary>The right half of the end screen: the results above, and below them in turn the wheel, its prize and the ways on.</summary>
public static class ResultsLayout
{
    private const float CardWidth = 570;
    private const float CardMargin = 47;
    private const float CardHeight = 336;
    /// <summary>
    /// With the results centred at 157 and 306 high, their lower edge is at 4. This card's upper
    /// edge is at -178 + 168 = -10, which leaves a gap of 14.
    /// </summary>
    private const float LowerCardY = -178;

    public static void Build(Node root, Podium podium)
    {
        // Built first because the experience counter below pays into it through AddExperience.
        var levelUp = LevelUpLayout.Build();
        root.Attach(levelUp.Node);

        var rank = new Label(new TextStyle(64)).Filling(16, 0, 16, Theme.Lip);
        var rankPlate = Slab(Tone.Main, 260, 92, rank);
        var twice = Button("Double reward", Tone.Reward, Icons.Advert, width: 400, height: 70).Scaled(0);
        // The rank plate is 92 high and centred 12 below the panel's top, so it stands 34 above
        // the edge. The trophy tile's holder is discarded, as no counter pops it.
        var results = Panel(Tone.Paper, CardWidth, CardHeight - 30,
            rankPlate.CenteredAt(Anchor.Top, y: -12),
            Row(Tile(Icons.Trophy, out _, out var trophies),
                Tile(Icons.Coin, out var goldHolder, out var gold),
                Tile(Icons.Star, out var expHolder, out var exp)).Spaced(14).CenteredAt(Anchor.Center, y: 19),
            twice.CenteredAt(Anchor.Bottom, y: 56)).CenteredAt(Anchor.Right, y: 157);

        var wheel = WheelLayout.Build(CardWidth, CardHeight).At(Anchor.Left);
        // The dialog is wider than its card by the margin and touches the right edge. With the
        // card at its left, the card's centre is 617 - 285 = 332 from that edge, the same as in
        // LowerCard.
        var wheelDialog = new Widget("Wheel").Sized(CardWidth + CardMargin, CardHeight).At(Anchor.Right, y: LowerCardY).With(wheel);

        var (goldPrize, expPrize) = (Prize(Icon(Icons.Coin), 104), Prize(Icon(Icons.Star), 104));
        var factor = Label(TextStyle.Huge, width: 170);
        var claim = Button("Claim", Tone.Go, Icons.Advert, width: 320, height: 84);
        var dismiss = Button("No thanks", Tone.Quiet, width: 220, height: 56);
        var claimer = LowerCard(Panel(Tone.Main, CardWidth, CardHeight,
            Row(goldPrize, expPrize, factor).CenteredAt(Anchor.Top, y: -90),
            claim.CenteredAt(Anchor.Bottom, y: 138),
            dismiss.CenteredAt(Anchor.Bottom, y: 54)));
        PopupMotion.On(claimer);

        var next = Button("NEXT GAME", Tone.Go, Icons.Play, width: 480, height: 116);
        var menu = Button("Menu", Tone.Info, Icons.Home, width: 300);
        var waysOn = LowerCard(Column(next, menu).Spaced(22));

        // The counters take their pay methods as delegates bound right here, so
        // CoinManager.Instance must already exist when this runs. The gold and experience holders
        // start at scale zero and grow when RewardCounter.Count pops them; the hollows around them
        // stay visible.
        root.Attach(Screen("Results", results, wheelDialog, claimer, waysOn)).Add(new EndSceneScript
        {
            Podium = podium,
            LevelUp = levelUp,
            Gold = new RewardCounter(goldHolder.Scaled(0), gold, CoinManager.Instance.PlusCoin),
            Exp = new RewardCounter(expHolder.Scaled(0), exp, levelUp.AddExperience),
            rectUIPart = results,
            txtRankResult = rank,
            RankPlate = rankPlate,
            txtTrophyResult = trophies,
            btnTwiceReward = twice,
            spinnerDialog = wheel,
            rectSpinnerDialog = wheelDialog,
            goUIClaimer = claimer,
            goGoldClaimer = goldPrize,
            goExpClaimer = expPrize,
            txtFatorReward = factor,
            btnClaimReward = claim,
            btnDismissReward = dismiss,
            goUINextGame = waysOn,
            btnMenu = menu,
            btnLoadNextGame = next,
        });
    }

    /// <summary>A hollow with a reward's icon and amount, which are held together so that they can pop in.</summary>
    public static Image Tile(Picture icon, out Widget holder, out Label amount)
    {
        amount = Label(new TextStyle(40), width: 150).At(Anchor.Bottom, y: 2);
        // Icon and amount are grouped apart from the hollow, so scaling the holder leaves the
        // hollow itself unchanged.
        holder = Group(Icon(icon, 72).At(Anchor.Top, y: -10), amount);
        return new Image(Theme.Well(Palette.Violet.Lighter(0.68f), radius: 22)).Sized(164, 134).With(holder);
    }

    /// <summary>
    /// Places a card's centre 47 + 285 = 332 from the right edge and hides it until it is
    /// activated.
    /// </summary>
    private static Widget LowerCard(Widget card) => card.CenteredAt(Anchor.Right, -CardMargin - CardWidth / 2, LowerCardY).Hidden();
}
