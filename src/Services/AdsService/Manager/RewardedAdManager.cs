using MainGame.Platform.Adverts;
using MainGame.Services.Settings;
using MainGame.Services.Utils;

namespace MainGame.Services.AdsService.Manager;

/// <summary>Shows rewarded adverts and tells each caller, exactly once, whether the reward was earned.</summary>
public sealed class RewardedAdManager : FullScreenAdManager
{
    private const int RewardLooks = 20;
    private const float RewardLookSeconds = 0.1f;

    private Action<RewardedState>? waitingAction;
    private string rewardedType = "";
    private bool isRewarded;

    public RewardedAdManager()
        : base(AdFormat.Rewarded, sdkConfigSetting.MaxRewardedAdUnitId)
    {
        Advert.Loaded += eventTrackingService.RewardReady;
        Advert.LoadFailed += error => eventTrackingService.RewardedLoadFailed(error.Code.ToString(), error.Message);
        Advert.Displayed += () => eventTrackingService.RewardShow(rewardedType, Advert.NetworkName);
        Advert.Clicked += () => eventTrackingService.RewardClick(rewardedType, Advert.NetworkName);
        Advert.DisplayFailed += OnDisplayFailed;
        Advert.RewardReceived += OnRewardReceived;
        Advert.Hidden += () => AdService.Host.StartRoutine(CheckReward());
    }

    public static RewardedAdManager Instance => App.State<RewardedAdManager>();

    public void LoadRewardedAd() => Load();

    public void ShowRewarded(Action<RewardedState> rewardedAction, string type)
    {
        // A request that is still waiting for its outcome keeps its callback.
        if (!IsEnableAds() || waitingAction is not null)
        {
            rewardedAction(RewardedState.NotAvailable);
            return;
        }

        (rewardedType, waitingAction) = (type, rewardedAction);
        eventTrackingService.RewardClickToShow(type, "");
        if (ToolUtils.IsInternetAvailable() && Advert.IsReady)
        {
            Advert.Show();
            (isRewarded, IsShowingAds) = (false, true);
            return;
        }

        Load();
        eventTrackingService.RewardNotReady(type, WhyNotReady);
        Deliver(RewardedState.NotAvailable);
    }

    protected override string GetKeyRemoteEnable() => ConfigConstants.KeyRewardedEnabled;

    private void OnDisplayFailed(AdError error)
    {
        eventTrackingService.RewardShowFail(rewardedType, error.Code.ToString());
        Deliver(RewardedState.NotAvailable);
        Load();
    }

    private void OnRewardReceived()
    {
        isRewarded = true;
        eventTrackingService.RewardComplete(rewardedType, "");
    }

    /// <summary>The reward may be announced shortly after the close. Real time, because the revive offer slows the game.</summary>
    private IEnumerable<Wait> CheckReward()
    {
        var type = rewardedType;
        for (var look = 0; look < RewardLooks; look++)
        {
            yield return Wait.RealSeconds(RewardLookSeconds);
            if (isRewarded)
            {
                Deliver(RewardedState.Completed);
                yield break;
            }
        }

        Deliver(RewardedState.Skip);
        eventTrackingService.RewardSkip(type);
    }

    /// <summary>The advert counts as showing until the caller has acted, so no interstitial follows on its heels.</summary>
    private void Deliver(RewardedState outcome)
    {
        var action = waitingAction;
        waitingAction = null;
        action?.Invoke(outcome);
        IsShowingAds = waitingAction is not null; // The caller may have asked for another.
    }
}
