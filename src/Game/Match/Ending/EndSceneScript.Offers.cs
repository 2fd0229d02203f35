/*
 * Handles the rewards a player can raise by watching an advert, on top of what the end screen has
 * already granted. Both offers go through PayForAdvert, which runs the payment only after a
 * completed advert; the payment multiplies the counters and Recount shows the new sums. The
 * wheel's result is kept in spinReward between the spin and the claim. The flags isWatchingAdvert
 * and isLeaving keep an advert and a departure from overlapping.
 */
using static MainGame.Match.Ending.SpinnerDialog;

namespace MainGame.Match.Ending;

// The two offers of more reward for an advert: the double reward and the prize of the wheel. Each pays once.
public sealed partial class EndSceneScript
{
    private const float DismissDelaySeconds = 1.8f;
    private const float RecountRestSeconds = 1;

    private SpinnerType spinReward;
    private bool isWatchingAdvert;

    public required AnimatedButton btnTwiceReward { get; init; }
    public required SpinnerDialog spinnerDialog { get; init; }
    public required Widget rectSpinnerDialog { get; init; }
    public required Widget goUIClaimer { get; init; }
    public required Widget goGoldClaimer { get; init; }
    public required Widget goExpClaimer { get; init; }
    public required Label txtFatorReward { get; init; }
    public required AnimatedButton btnClaimReward { get; init; }
    public required AnimatedButton btnDismissReward { get; init; }

    public void OnSpinComplete(SpinnerType type)
    {
        spinReward = type;
        spinnerDialog.Node.Active = false;
        (goGoldClaimer.Active, goExpClaimer.Active) = (type.IsGold, !type.IsGold);
        txtFatorReward.Format("X{0}", type.Factor);
        // The button to decline appears 1.8 seconds after the prize, so for that time claiming is
        // the only choice on the panel.
        btnDismissReward.Node.Active = false;
        goUIClaimer.Active = true;
        this.DelayFunction(() => btnDismissReward.Node.Active = true, DismissDelaySeconds);
        AudioManager.Instance.PlaySoundFX(SoundFX.CollectStar);
    }

    private void BindOffers()
    {
        spinnerDialog.SpinCompleted += OnSpinComplete;
        btnTwiceReward.onClick += AskForDoubleReward;
        // ClaimPrize is passed on, not called: it reads spinReward only once the advert is
        // completed.
        btnClaimReward.onClick += () => PayForAdvert(btnClaimReward, AdsType.Spinner, ClaimPrize);
        btnDismissReward.onClick += DismissPrize;
    }

    private void AskForDoubleReward()
    {
        if (ToolUtils.IsInternetAvailable())
            PayForAdvert(btnTwiceReward, AdsType.X2Reward, () => Multiply(2, Gold, Exp));
        else
            ToastUIScript.Instance.ShowToast("No Internet Available");
    }

    private void ClaimPrize()
    {
        Multiply(spinReward.Factor, spinReward.IsGold ? Gold : Exp);
        ShowLeaveButtons();
    }

    private void DismissPrize()
    {
        ShowLeaveButtons();
        GameEventTracker.LogSpinnerDismissReward();
    }

    /// <summary>A button acts a moment after its click, so the second of a double press arrives even when the offer is taken.</summary>
    private void PayForAdvert(AnimatedButton offer, AdsType type, Action pay)
    {
        // isLeaving refuses an advert once the player is on the way out, and Leave in turn refuses
        // while isWatchingAdvert is set.
        if (isWatchingAdvert || isLeaving || !offer.interactable)
            return;
        isWatchingAdvert = true;
        Adverts.ShowReward(type.ToString(), state =>
        {
            // The flag is cleared before the result is looked at, so an advert that was missing or
            // broken off frees the ways out and leaves the offer open for another try.
            isWatchingAdvert = false;
            if (state == RewardedState.NotAvailable)
                ToastUIScript.Instance.ShowToast("No Ads Available");
            if (state != RewardedState.Completed)
                return;
            // Claiming the wheel's prize closes the double reward as well, whereas taking the
            // double reward leaves the wheel's prize open.
            offer.interactable = btnTwiceReward.interactable = false;
            pay();
        });
    }

    private void Multiply(int factor, params RewardCounter[] rewards)
    {
        // All rewards are multiplied before the routine starts, so leaving during the recount
        // skips no multiplication.
        foreach (var reward in rewards)
            reward.Multiply(factor);
        StartRoutine(Recount(rewards));
        AudioManager.Instance.PlaySoundFX(SoundFX.GoldCount);
    }

    private IEnumerable<Wait> Recount(RewardCounter[] rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward == Exp)
                yield return Wait.Seconds(interval);
            yield return Wait.For(reward.Count());
        }

        // More experience can mean more levels, so the level panel is asked for again, after the
        // counting has ended and rested for a second.
        yield return Wait.Seconds(RecountRestSeconds);
        LevelUp.ShowGainedLevels();
    }
}
