namespace MainGame.Lobby.Daily;

/// <summary>The lobby's button for the calendar, with a badge or the time to the next reward. It goes after the last day.</summary>
public sealed class DailyRewardLobby(
    DailyRewardsPanel dailyRewardsPanel, AnimatedButton btnDailyReward, Widget goBadge, Label txtTimeElapseReward) : Component
{
    protected override void OnCreate()
    {
        btnDailyReward.onClick += () => dailyRewardsPanel.ActiveCanvas(true);
        dailyRewardsPanel.Changed += UpdateUI;
        UpdateUI();
    }

    private void UpdateUI()
    {
        btnDailyReward.Node.Active = !dailyRewardsPanel.IsCompleteDailyReward;
        goBadge.Active = dailyRewardsPanel.ReadyToClaim;
        txtTimeElapseReward.Active = !dailyRewardsPanel.ReadyToClaim;
        txtTimeElapseReward.ShowAsWritten(dailyRewardsPanel.TimeElapseFormatted);
    }
}
