/*
 * Keeps the day's end as a stored moment, and the keys counted for each quest type as one
 * comma-joined string.
 */
namespace MainGame.Progress;

/// <summary>What the daily quests save beside their progress: when the day ends, and what has been counted today.</summary>
public static class QuestHelpers
{
    private const char Separator = ',';

    private static ResetMoment Midnight => new(KeyGame.LAST_DAILY_QUEST_DATE);

    public static DateTime GetCurrentDate() => Time.LocalNow;

    public static TimeSpan RemainingTime() => Midnight.Remaining;

    public static bool IsNewDay() => Midnight.HasCome;

    /// <summary>
    /// Stores the coming local midnight: at 15:30 today, that is 00:00 tomorrow.
    /// </summary>
    public static void SaveLastDatePrefs() => Midnight.Set(GetCurrentDate().Date.AddDays(1));

    public static List<string> GetListMissionDidPrefs(QuestType type) => [.. Prefs.GetString(MissionKey(type)).Split(Separator)];

    /// <summary>
    /// A key must not contain a comma, or it is read back as two.
    /// </summary>
    public static void SaveListMissionDidPrefs(QuestType type, List<string> keys) =>
        Prefs.SetString(MissionKey(type), string.Join(Separator, keys));

    public static void ClearListMissionDidPrefs(QuestType type) => SaveListMissionDidPrefs(type, []);

    /// <summary>
    /// The type's number is part of the key, so renumbering QuestType would misplace saved lists.
    /// </summary>
    private static string MissionKey(QuestType type) => KeyGame.DAILY_QUEST_LIST_MISSION_DID + (int)type;
}
