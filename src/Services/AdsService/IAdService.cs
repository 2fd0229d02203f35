namespace MainGame.Services.AdsService;

/// <summary>How a rewarded advert ended.</summary>
public enum RewardedState
{
    Completed,
    Skip,
    NotAvailable,
}

/// <summary>Everything the game asks of adverts.</summary>
public interface IAdService
{
    /// <summary>Starts the advert networks, once, after the consent step.</summary>
    void InitAdService(bool hasUserConsent);

    /// <summary>Loads and shows the banner, and loads the other formats.</summary>
    void LoadAds();

    void DisplayBanner();

    void HideBanner();

    void DisplayMRec();

    void HideMRec();

    bool IsBannerClicked();

    void ResetBannerClicked();

    /// <summary>Shows an interstitial if the pacing allows. The action runs once: at its close, or at once if none shows.</summary>
    void ShowInter(string intersSource, Action? completeAction);

    bool IsAvailableInter();

    /// <summary>Skips the next resume interstitial.</summary>
    void DontShowResumeAds();

    void ShowResumeAds();

    /// <summary>Shows a rewarded advert. The action gets the outcome, at once or after the advert.</summary>
    void ShowReward(string rewardedType, Action<RewardedState> rewardedAction);
}
