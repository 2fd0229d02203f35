using MainGame.Platform.Notifications;
using MainGame.Services.Notifications;
using static MainGame.Terms.ScriptLocalization.Notification;

namespace MainGame.Prompts;

/// <summary>Schedules the notifications that call the player back: a series of reminders, and the daily reward's notice.</summary>
public sealed class Notification : Singleton<Notification>
{
    public const string channelGeneralId = "general";
    public const string channelDailyRewardId = "daily_reward";

    /// <summary>Nothing writes it, so the reminder a day on is always scheduled; a claim past the last day clears it anyway.</summary>
    private const string LastDailyRewardNotificationKey = "LAST_DAILY_REWARD_NOTIFICATION_ID";
    private const int LastDayWithASuccessor = 6;
    private const int HoursInADay = 24;
    private const int MinutesInAnHour = 60;

    private static readonly int[] LaterReminderHours = [48, 72, 144, 168, 336, 504, 720];

    private static string[] ReminderTitles =>
    [
        Tumblix_is_waiting_for_you_, Let_s_fight_with_opponents, Race_Now + "🏃", "🔥" + Hurry_up___, Come_back_to_Tumblix,
        Let_s_fight_with_opponents, Race_Now, "🔥" + Hurry_up___, Come_back_to_Quillora, Come_back_to_Tumblix,
        "🎉" + IMMEDIATELY, COME_ON + "🙌", Let_s_have_fun + "😄",
    ];

    private static string[] ReminderTexts => [Tumblix_is_calling_ + "📞", The_opponent_is_waiting_for_you, Join_the_race_now + "🏃"];

    /// <summary>After a claim, replaces all that is scheduled with one notice of the next day's reward.</summary>
    public static void SetDailyRewardNotification(int currentRewardDay)
    {
        if (!NotificationManager.IsPermissionGranted)
            return;
        if (currentRewardDay > LastDayWithASuccessor)
        {
            Prefs.DeleteKey(LastDailyRewardNotificationKey);
            return;
        }

        NotificationManager.ScheduleNotification(
            channelDailyRewardId,
            "🎁" + Your_daily_reward_is_ready + "🎁",
            Hurry_up__Claim_your_prize___,
            HoursInADay * MinutesInAnHour,
            cancelOldNotification: true);
    }

    protected override void Start()
    {
        StartRoutine(RegisterChannels());
        if (!NotificationManager.IsPermissionGranted)
            return;

        if (!RemoteConfig.Current.GetBool(ConfigConstants.KeyRemindNotificationEnabled))
        {
            // The daily reward's notice is no reminder, so it stays when reminders are switched off.
            NotificationCenter.Current.CancelScheduled(channelGeneralId);
            return;
        }

        NotificationCenter.Current.CancelAllScheduled();
        foreach (var hours in ReminderHours())
        {
            var (title, text) = (Rng.Cosmetic.Pick(ReminderTitles), Rng.Cosmetic.Pick(ReminderTexts));
            NotificationManager.ScheduleNotification(channelGeneralId, title, text, hours * MinutesInAnHour, cancelOldNotification: false);
        }
    }

    private static IEnumerable<Wait> RegisterChannels()
    {
        // A first visit to the lobby opens with the season's announcement, and the permission's question should not land on top of it.
        if (NotificationCenter.Current.Permission == PermissionStatus.NotRequested)
            yield return Wait.Until(() => SceneManager.Find<Popup>() is null);
        foreach (var wait in new NotificationManager().CheckRegisterNotificationChannel())
            yield return wait;
    }

    private static IEnumerable<int> ReminderHours()
    {
        // The first reminder is timed to miss the night.
        if (Time.LocalNow.Hour is >= 2 and var hour)
            yield return hour < 16 ? 6 : hour < 20 ? 2 : 13;
        if (Prefs.GetString(LastDailyRewardNotificationKey) == "")
            yield return HoursInADay;
        foreach (var hours in LaterReminderHours)
            yield return hours;
    }
}
