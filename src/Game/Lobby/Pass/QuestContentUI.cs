/*
 * Fills the fixed quest rows and the countdown while the quest tab is enabled. OnEnable subscribes
 * to the quest manager and draws once from its current state, and OnDisable unsubscribes. A claim
 * made in a row returns to OnClaimSuccess, which adds the experience to the pass.
 */
using MainGame.Lobby.Prizes;

namespace MainGame.Lobby.Pass;

/// <summary>The quest tab: today's quests with the claimed ones last, and the time until the next set.</summary>
public sealed class QuestContentUI : Component
{
    private readonly BattlePassLayout view;
    private readonly BattlePassManager battlePassManager;
    private readonly DailyQuestItemUI[] listDailyQuestItemUI;

    public QuestContentUI(BattlePassLayout view, BattlePassManager battlePassManager)
    {
        (this.view, this.battlePassManager) = (view, battlePassManager);
        // Each handler keeps its own row, so the points fly from the row where the quest was
        // claimed.
        listDailyQuestItemUI = [.. view.QuestRows.Select(row => new DailyQuestItemUI(row, quest => OnClaimSuccess(quest, row)))];
    }

    private static QuestManager Quests => QuestManager.Instance;

    protected override void OnEnable()
    {
        Quests.OnQuestsHasChanged += OnQuestChanged;
        Quests.OnRemainTimeTick += OnUpdateProgressUI;
        OnQuestChanged(Quests.GetListCurrentQuest());
        OnUpdateProgressUI(Quests.remainTimeSpan);
    }

    protected override void OnDisable()
    {
        Quests.OnQuestsHasChanged -= OnQuestChanged;
        Quests.OnRemainTimeTick -= OnUpdateProgressUI;
    }

    private void OnQuestChanged(IReadOnlyList<Quest> quests)
    {
        // False sorts before true and OrderBy is stable: A claimed, B and C open gives B, C, A.
        var ordered = quests.OrderBy(quest => quest.status.isClaimed).ToList();
        // Rows beyond the last quest get null and hide; quests beyond the last row are not shown.
        foreach (var (index, row) in listDailyQuestItemUI.Index())
            row.SetData(ordered.ElementAtOrDefault(index));
    }

    private void OnUpdateProgressUI(TimeSpan remaining)
    {
        if (remaining.Hours > 0)
            view.txtRemainTime.Format("{0:00}h {1:00}m ", remaining.Hours, remaining.Minutes);
        else
            view.txtRemainTime.Format("{0:00}m {1:00}s", remaining.Minutes, remaining.Seconds);
        // The slider takes the time left as a share of a day, so 6 hours give 0.25.
        view.sliderRemainTime.Value = (float)remaining.TotalDays;
    }

    private void OnClaimSuccess(Quest quest, QuestRowLayout row)
    {
        battlePassManager.IncreaseExp(quest.data.expReward);
        AudioManager.Instance.PlaySoundFX(SoundFX.CollectStar);
        Sparkles.Fly(PassArt.Points, row.imgReward, view.sliderLevel.Widget, view.Window);
        GameEventTracker.LogQuestItemClaim(quest.data.type.ToString(), battlePassManager.GetCurrentLevel());
    }
}
