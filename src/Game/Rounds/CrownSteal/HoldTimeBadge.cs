namespace MainGame.Rounds.CrownSteal;

/// <summary>Shows how long the player has worn a crown. It is dull while they have none, and pops when they get one.</summary>
public sealed class HoldTimeBadge
{
    private readonly Image slab;
    private readonly Label txtTimeHoldCrown;
    private int shownTenths = -1;
    private bool shownCrowned;

    /// <summary>Takes the place of the counter of arrivals.</summary>
    public HoldTimeBadge(RoundHud hud)
    {
        hud.FinishCounter.Active = false;
        hud.Extras.With(slab = Kit.Counter(Icons.Crown, Tone.Go, out txtTimeHoldCrown, width: 204, height: 70).At(Anchor.TopRight, -20, -20));
    }

    public void Show(CrownWearer player)
    {
        var tenths = (int)MathF.Round(player.timeHoldCrown * 10, MidpointRounding.AwayFromZero);
        if (tenths != shownTenths)
            txtTimeHoldCrown.Format("{0:0.0}", (shownTenths = tenths) / 10f);
        if (player.hasCrown && !shownCrowned)
            UIDotween.Popup(slab);
        shownCrowned = player.hasCrown;
        slab.Color = shownCrowned ? Color.White : Tone.Quiet;
    }
}
