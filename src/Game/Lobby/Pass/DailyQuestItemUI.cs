/*
 * Binds one row of the quest tab to whichever quest SetData gave it last. The click handler is
 * attached once and reads that stored quest, so rows can be handed other quests as the order
 * changes without being wired again.
 */
namespace MainGame.Lobby.Pass;

/// <summary>Shows one quest in its row, and claims it.</summary>
public sealed class DailyQuestItemUI
{
    /// <summary>
    /// Stands in translated titles where the required amount belongs: "Win 11111 matches" with an
    /// amount of 3 becomes "Win 3 matches".
    /// </summary>
    private const string AmountMark = "11111";

    private readonly QuestRowLayout view;
    private Quest? quest;

    /// <param name="onClaimSuccess">Pays for a quest that was claimed in this row.</param>
    public DailyQuestItemUI(QuestRowLayout view, Action<Quest> onClaimSuccess)
    {
        this.view = view;
        view.btnClaim.onClick += () =>
        {
            if (quest is not null)
                QuestManager.Instance.ClaimQuest(quest, onClaimSuccess);
        };
    }

    /// <summary>A row without a quest is hidden.</summary>
    public void SetData(Quest? shown)
    {
        quest = shown;
        view.Widget.Active = shown is not null;
        if (shown is not null)
            RefreshUI(shown);
    }

    private void RefreshUI(Quest shown)
    {
        var (data, status) = shown;
        view.imgIcon.Picture = PassArt.IconOf(data.type);
        var title = Localization.Current.Translate("Quest/" + data.termLocalize);
        view.txtTitle.ShowAsWritten(title.Replace(AmountMark, $"{data.requireAmount}"));
        view.txtAmount.Format("{0}", data.expReward);
        view.txtProgress.Format("{0}/{1}", status.currentAmount, data.requireAmount);
        // The cast comes before the division, as whole numbers would give 0 until the quest is
        // complete; 2 of 5 gives 0.4.
        view.sliderProgress.Value = (float)status.currentAmount / data.requireAmount;
        view.goWaiting.Active = !status.isCompleted;
        view.btnClaim.Node.Active = shown.CanBeClaimed;
        view.goClaimed.Active = status.isClaimed;
        view.goBg.Active = !status.isClaimed;
    }
}
