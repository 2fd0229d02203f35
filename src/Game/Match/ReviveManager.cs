namespace MainGame.Match;

/// <summary>Offers a player who is out a second chance for an advert. Each offer ends in exactly one of its two actions.</summary>
public sealed class ReviveManager : Singleton<ReviveManager>
{
    private const int timeShowDialog = 6;
    private const float SecondsPerCount = 1.2f;

    private Offer? offer;
    private Routine? countdown;
    private bool isShowingReward;

    public required Popup popup { get; init; }
    public required Button btnRevive { get; init; }
    public required Button btnNoThank { get; init; }
    public required Label txtCountDown { get; init; }

    private Widget panel => popup.Widget;

    public void ShowPanel(Action callbackRevive, Action callbackNoThank)
    {
        offer = new Offer(callbackRevive, callbackNoThank);
        isShowingReward = false;
        panel.Active = false; // The last offer may still be on its way out.
        panel.Active = true;
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
        GameEventTracker.LogReviveDialogShow();
    }

    public void ClosePanel() => popup._Close();

    /// <summary>Turns down the open offer, if there is one.</summary>
    public void Refuse() => EndOffer()?.callbackNoThank();

    public void RewardAd()
    {
        if (!ToolUtils.IsInternetAvailable())
        {
            ToastUIScript.Instance.ShowToast("No Internet Available");
            return;
        }

        if (isShowingReward || offer is not { } asked)
            return;
        isShowingReward = true;
        AdService.instance.ShowReward(nameof(AdsType.Revive), outcome =>
        {
            if (offer == asked) // Else it was refused while the advert was on its way.
                OnRewardResult(outcome);
        });
    }

    protected override void Initial()
    {
        btnRevive.Clicked += RewardAd;
        btnNoThank.Clicked += Refuse;
    }

    private void OnRewardResult(RewardedState outcome)
    {
        switch (outcome)
        {
            case RewardedState.Completed: OnRewardReviveSuccess(); break;
            case RewardedState.Skip: OnRewardReviveSkip(); break;
            default: OnRewardReviveNotAvailable(); break;
        }
    }

    private void OnRewardReviveSuccess() => EndOffer()?.callbackRevive();

    private void OnRewardReviveSkip() => isShowingReward = false;

    private void OnRewardReviveNotAvailable()
    {
        ToastUIScript.Instance.ShowToast("No Ads Available");
        isShowingReward = false;
    }

    /// <summary>Hands the open offer to the first who asks, and nothing to anyone after.</summary>
    private Offer? EndOffer()
    {
        countdown?.Stop();
        var ended = offer;
        offer = null;
        return ended;
    }

    /// <summary>In real time, since the game runs slowed under the offer. It stands still while an advert is on its way.</summary>
    private IEnumerable<Wait> CountDown()
    {
        var counted = 0f;
        for (var remaining = timeShowDialog - 1; remaining >= 0; remaining--)
        {
            txtCountDown.Active = false; // Its pop plays each time it is switched on.
            txtCountDown.Format("{0}", remaining);
            txtCountDown.Active = true;
            for (; counted < SecondsPerCount; counted += isShowingReward ? 0 : Time.RealDeltaTime)
                yield return Wait.NextFrame;
            counted -= SecondsPerCount;
        }

        Refuse();
    }

    private sealed class Offer(Action revive, Action refuse)
    {
        public Action callbackRevive => revive;
        public Action callbackNoThank => refuse;
    }
}
