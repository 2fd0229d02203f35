using MainGame.Platform.Adverts;
using MainGame.Services.Settings;
using MainGame.Services.Utils;

namespace MainGame.Services.AdsService.Manager;

/// <summary>Shows rewarded adverts and tells each caller, exactly once, whether the reward was earned.</summary>
public sealed class RewardedAdManager : FullScreenAdManager
{
    private const int RewardLooks = 20;
    private const float RewardLookSeconds = 0.1f;

    private Action<RewardedState>? OnRewardedAction;
    private string _rewardedType = "";
    private bool _isRewardedAds;

    public RewardedAdManager()
        : base(AdFormat.Rewarded, sdkConfigSetting.MaxRewardedAdUnitId)
    {
        Advert.Loaded += eventTrackingService.RewardReady;
        Advert.LoadFailed += error => eventTrackingService.RewardedLoadFailed(error.Code.ToString(), error.Message);
        Advert.Displayed += () => eventTrackingService.RewardShow(_rewardedType, Advert.NetworkName);
        Advert.Clicked += () => eventTrackingService.RewardClick(_rewardedType, Advert.NetworkName);
        Advert.DisplayFailed += OnDisplayFailed;
        Advert.RewardReceived += OnRewardReceived;
        Advert.Hidden += () => AdService.Host.StartRoutine(CheckReward());
    }

    public static RewardedAdManager Instance => App.State<RewardedAdManager>();

    public void LoadRewardedAd() => Load();

    public void ShowRewarded(Action<RewardedState> rewardedAction, string type)
    {
        // A request that is still waiting for its outcome keeps its callback.
        if (!IsEnableAds() || OnRewardedAction is not null)
        {
            rewardedAction(RewardedState.NotAvailable);
            return;
        }

        (_rewardedType, OnRewardedAction) = (type, rewardedAction);
        eventTrackingService.RewardClickToShow(type, "");
        if (ToolUtils.IsInternetAvailable() && Advert.IsReady)
        {
            Advert.Show();
            (_isRewardedAds, IsShowingAds) = (false, true);
            return;
        }

        Load();
        eventTrackingService.RewardNotReady(type, WhyNotReady);
        Deliver(RewardedState.NotAvailable);
    }

    protected override string GetKeyRemoteEnable() => ConfigConstants.KeyRewardedEnabled;

    private void OnDisplayFailed(AdError error)
    {
        eventTrackingService.RewardShowFail(_rewardedType, error.Code.ToString());
        Deliver(RewardedState.NotAvailable);
        Load();
    }

    private void OnRewardReceived()
    {
        _isRewardedAds = true;
        eventTrackingService.RewardComplete(_rewardedType, "");
    }

    /// <summary>The reward may be announced shortly after the close. Real time, because the revive offer slows the game.</summary>
    private IEnumerable<Wait> CheckReward()
    {
        var type = _rewardedType;
        for (var look = 0; look < RewardLooks; look++)
        {
            yield return Wait.RealSeconds(RewardLookSeconds);
            if (_isRewardedAds)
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
        var action = OnRewardedAction;
        OnRewardedAction = null;
        action?.Invoke(outcome);
        IsShowingAds = OnRewardedAction is not null; // The caller may have asked for another.
    }
}
