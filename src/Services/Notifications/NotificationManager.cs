/*
 * Sets up notifications in a routine that asks for permission, waits for the answer, and then
 * registers each configured topic as a channel and a push topic. Without permission it ends before
 * registering anything. Scheduling is a separate static call that does not check the permission.
 */
using System.Globalization;
using MainGame.Platform.Cloud;
using MainGame.Platform.Notifications;
using MainGame.Services.Cloud;
using MainGame.Services.Settings;

namespace MainGame.Services.Notifications;

/// <summary>Asks for the notification permission, registers the channels and push topics, and schedules notifications.</summary>
public sealed class NotificationManager
{
    private readonly NotificationSetting notificationSetting = NotificationSetting.Load();

    public static bool IsPermissionGranted => Center.Permission == PermissionStatus.Allowed;

    private static NotificationCenter Center => NotificationCenter.Current;

    public static void ScheduleNotification(string channelId, string title, string body, int minuteRemind, bool cancelOldNotification)
    {
        // Has to come before Send, or the new notification would be cancelled along with the old
        // ones.
        if (cancelOldNotification)
            Center.CancelAllScheduled();
        Center.Send(new ScheduledNotification(channelId, title, body, Time.UtcNow.AddMinutes(minuteRemind)));
    }

    public IEnumerable<Wait> CheckRegisterNotificationChannel()
    {
        // Switched-off reminders only put the question off by a frame: the daily reward's notice needs the permission as well.
        if (!RemoteConfig.Current.GetBool(ConfigConstants.KeyRemindNotificationEnabled))
            yield return Wait.NextFrame;

        Center.RequestPermission();
        // Looks once a frame until the player has answered, so the game keeps running meanwhile.
        while (Center.Permission == PermissionStatus.RequestPending)
            yield return Wait.NextFrame;
        if (!IsPermissionGranted)
            yield break;

        foreach (var topic in notificationSetting.TopicRegister)
        {
            // Makes a readable name from the topic: daily_gift becomes "Daily Gift". Each part
            // between underscores needs at least one character, because word[0] is read.
            var name = string.Join(' ', topic.Split('_').Select(word => char.ToUpper(word[0], CultureInfo.CurrentCulture) + word[1..]));
            Center.RegisterChannel(new NotificationChannel(topic, name, name + " notifications"));
            FirebaseService.instance.SubscribeTopic(topic);
        }
    }
}
