namespace MainGame.Progress;

/// <summary>Deals each day's quests, counts their progress wherever in the game it is made, and saves it.</summary>
public sealed class QuestManager(IReadOnlyList<QuestData> listQuestData) : Singleton<QuestManager>
{
    public const int MAX_QUEST_IN_DAY = 4;

    private List<Quest> currentQuest = [];

    public event Action<IReadOnlyList<Quest>>? OnQuestsHasChanged;

    public event Action<TimeSpan>? OnRemainTimeTick;

    public static IReadOnlyList<QuestData> Table => Content.Json<QuestData[]>("tables/quests.json");

    /// <summary>The time to the next set of quests, as last ticked.</summary>
    public TimeSpan remainTimeSpan { get; private set; }

    public IReadOnlyList<Quest> GetListCurrentQuest() => currentQuest;

    public bool HasQuestNoClaimed() => currentQuest.Exists(quest => quest.CanBeClaimed);

    public void OnQuestsChanged() => OnQuestsHasChanged?.Invoke(currentQuest);

    public void DoQuest(QuestType questType, int executeAmount)
    {
        foreach (var (data, status) in currentQuest.Where(quest => quest.data.type == questType && !quest.status.isCompleted))
        {
            status.currentAmount += executeAmount;
            status.isCompleted = status.currentAmount >= data.requireAmount;
            SaveQuestPrefs();
        }
    }

    /// <summary>Counts one, but only the first time today that <paramref name="map"/> is reported.</summary>
    public void DoQuestWithUniqueMission(QuestType questType, string map)
    {
        var counted = QuestHelpers.GetListMissionDidPrefs(questType);
        if (counted.Contains(map))
            return;
        QuestHelpers.SaveListMissionDidPrefs(questType, [.. counted, map]);
        DoQuest(questType, 1);
    }

    /// <summary>Marks a completed quest as claimed. Paying for it is up to <paramref name="onClaimSuccess"/>.</summary>
    public void ClaimQuest(Quest quest, Action<Quest>? onClaimSuccess)
    {
        if (!quest.CanBeClaimed)
            return;
        quest.status.isClaimed = true;
        SaveQuestPrefs();
        onClaimSuccess?.Invoke(quest);
    }

    protected override void Initial() => LoadListDailyQuest();

    private void LoadListDailyQuest()
    {
        if (QuestHelpers.IsNewDay() || !LoadQuestPrefs())
        {
            SetupNewListDailyQuest();
            SaveQuestPrefs();
            QuestHelpers.SaveLastDatePrefs();
        }

        StartRoutine(CountDownToNextDay());
    }

    /// <summary>The quest of every day, then one of each difficulty, those three of different kinds.</summary>
    private void SetupNewListDailyQuest()
    {
        var drawn = new List<QuestData>();
        foreach (var difficult in Enum.GetValues<Difficult>())
        {
            var candidates = listQuestData
                .Where(data => !data.isStatic && data.difficult == difficult && drawn.TrueForAll(other => other.type != data.type))
                .ToList();
            if (candidates.Count == 0)
                throw new InvalidDataException($"The quest table has too few kinds of {difficult} quests to fill a day.");
            drawn.Add(Rng.Game.Pick(candidates));
        }

        currentQuest = [.. drawn.Prepend(listQuestData.First(data => data.isStatic)).Select(Quest.Begin)];
        foreach (var quest in currentQuest)
            QuestHelpers.ClearListMissionDidPrefs(quest.data.type);
    }

    private void SaveQuestPrefs()
    {
        Prefs.SetRecord(KeyGame.DAILY_QUEST_SAVE, new DailyQuestSave { listQuestStatus = [.. currentQuest.Select(quest => quest.status)] });
        OnQuestsChanged();
    }

    /// <summary>Loads the saved quests that are still in the table; false when that leaves none.</summary>
    private bool LoadQuestPrefs()
    {
        var saved = Prefs.GetRecord<DailyQuestSave>(KeyGame.DAILY_QUEST_SAVE)?.listQuestStatus ?? [];
        var loaded = saved
            .Join(listQuestData, status => status?.questId, data => data.questId, (status, data) => new Quest(data, status))
            .ToList();
        if (loaded.Count == 0)
            return false;
        currentQuest = loaded;
        OnQuestsChanged();
        return true;
    }

    private IEnumerable<Wait> CountDownToNextDay()
    {
        foreach (var second in ResetMoment.CountDown(QuestHelpers.RemainingTime(), Tick))
            yield return second;
        yield return Wait.Seconds(1);
        LoadListDailyQuest();
    }

    private void Tick(TimeSpan remaining)
    {
        remainTimeSpan = remaining;
        OnRemainTimeTick?.Invoke(remaining);
    }
}
