namespace MainGame.Progress;

/// <summary>What a quest asks for. The numbers are saved.</summary>
public enum QuestType
{
    LogInTheGame,
    UseNextGameNTimes,
    WinNMatch,
    RankMore20InNMatch,
    CollectNGold,
    SpendNGold,
    PlayNDifferentMap,
    BuyNAnyItem,
    PlayNRound,
    RankMore15InNMatch,
}

/// <summary>How hard a quest is; each day has one of each.</summary>
public enum Difficult
{
    Easy,
    Medium,
    Hard,
}

/// <summary>A quest's definition, from the quest table.</summary>
/// <param name="termLocalize">The title's term without its group.</param>
/// <param name="isStatic">Whether this is the quest that every day has.</param>
public sealed record QuestData(
    string questId, QuestType type, string termLocalize, int requireAmount, int expReward, Difficult difficult, bool isStatic = false);

/// <summary>The saved progress of one of today's quests.</summary>
public sealed class QuestStatus
{
    public string questId = "";
    public QuestType questType;
    public bool isCompleted;
    public bool isClaimed;
    public int currentAmount;
}

/// <summary>Today's quests, as they are saved.</summary>
public sealed class DailyQuestSave
{
    public List<QuestStatus> listQuestStatus = [];
}

/// <summary>One of today's quests.</summary>
public sealed record Quest(QuestData data, QuestStatus status)
{
    public bool CanBeClaimed => status is { isCompleted: true, isClaimed: false };

    /// <summary>A quest without progress, except that whoever sees the log-in quest has already done it.</summary>
    public static Quest Begin(QuestData data)
    {
        var done = data.type == QuestType.LogInTheGame;
        var status = new QuestStatus { questId = data.questId, questType = data.type, isCompleted = done, currentAmount = done ? 1 : 0 };
        return new Quest(data, status);
    }
}
