using MainGame.Lobby.Leaderboard;

namespace MainGame.Lobby.Profile;

/// <summary>Shows the player's level, experience, trophies, coins and nickname in the lobby's header.</summary>
public sealed class StatVisual(ProfileCard card, Label txtTrophy, Label txtGold) : Component
{
    private const float SyncPollSeconds = 0.5f;

    public void UpdateUI()
    {
        var player = PlayerDataManager.Instance.PlayerData;
        card.txtLevel.Format("{0}", player.Level);
        card.txtExp.Format("{0}/{1}", player.Exp, player.ReqExp);
        card.expBar.Value = (float)player.Exp / player.ReqExp;
        card.UpdateMenuNameUI(SettingSave.playerData.PlayerName);
        txtTrophy.Format("{0}", player.Trophy);
        txtGold.Format("{0}", CoinManager.Instance.TotalCoin);
    }

    protected override void Start()
    {
        UpdateUI();
        if (!LeaderboardController.Instance.IsSyncedDataWithRemote)
            StartRoutine(IESyncData());
    }

    /// <summary>The first merge with the leaderboard may bring back an earlier install's progress.</summary>
    private IEnumerable<Wait> IESyncData()
    {
        while (!LeaderboardController.Instance.IsSyncedDataWithRemote)
            yield return Wait.Seconds(SyncPollSeconds);
        UpdateUI();
    }
}
