namespace MainGame.Lobby;

/// <summary>The lobby's plain way with a rewarded advert.</summary>
public static class LobbyAdverts
{
    /// <summary>Pays after a watched advert, says so when there is none, and lets a skipped one pass in silence.</summary>
    public static void ShowReward(AdsType type, Action onCompleted) => AdService.instance.ShowReward(type.ToString(), state =>
    {
        if (state == RewardedState.Completed)
            onCompleted();
        else if (state == RewardedState.NotAvailable)
            ToastUIScript.Instance.ShowToast("No Ads Available");
    });
}
