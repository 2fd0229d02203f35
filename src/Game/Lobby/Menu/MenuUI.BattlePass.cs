/*
 * Keeps the lobby's battle-pass card in step with the season and the quests. Changes of either
 * lead to the same refresh, which ignores the event's argument and reads the state anew from the
 * managers. OnEnable subscribes the two handlers and OnDisable removes them.
 */
using MainGame.Lobby.Pass;

namespace MainGame.Lobby.Menu;

// The card that shows how the battle pass stands, and opens its window.
public sealed partial class MenuUI
{
    public required BattlePassManager battlePassManager { get; init; }
    public required BattlePassPanel battlePassPanel { get; init; }

    private void OpenBattlePass() => battlePassPanel.Node.Active = true;

    private void OnBattlePassChanged(BattlePass season) => RefreshBattlePassStatus();

    private void OnQuestsHasChanged(IReadOnlyList<Quest> quests) => RefreshBattlePassStatus();

    private void RefreshBattlePassStatus()
    {
        hud.sliderLevelBattlePass.Value = battlePassManager.GetCurrentLevelProgressRatio();
        hud.txtLevelBattlePass.Format("{0}", battlePassManager.GetCurrentLevel());
        hud.txtBattlePassSeason.Format("{0} {1}", new Phrase(ScriptTerms.SEASON), battlePassManager.GetCurrentSeason());
        // One badge covers both tabs of the window, so an unclaimed tier reward or an unclaimed
        // quest is enough to light it.
        badgeManager.SetBattlePassBadgeActive(battlePassManager.HasItemNoClaim() || QuestManager.Instance.HasQuestNoClaimed());
    }
}
