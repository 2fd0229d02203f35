using MainGame.Platform.Storage;

namespace MainGame.Platform.Notifications;

/// <summary>Where the player's answer to the notification permission stands.</summary>
public enum PermissionStatus
{
    NotRequested,
    RequestPending,
    Allowed,
    Denied,
}

/// <summary>A kind of notification; one sent on a channel that is not registered is never shown.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification that waits for its time.</summary>
public sealed record ScheduledNotification(string ChannelId, string Title, string Text, DateTimeOffset FireTime);

/// <summary>Local notifications. The permission, the channels and the schedule are saved, so they outlive the process.</summary>
public sealed class NotificationCenter
{
    public const string PermissionKey = "notifications.allowed";

    private const string ChannelsKey = "notifications.channels";
    private const string ScheduleKey = "notifications.schedule";

    private readonly List<NotificationChannel> channels = Load<NotificationChannel>(ChannelsKey);
    private readonly List<ScheduledNotification> schedule = Load<ScheduledNotification>(ScheduleKey);
    private bool isAsking;

    public static NotificationCenter Current => App.Get<NotificationCenter>();

    public IReadOnlyList<NotificationChannel> Channels => channels;

    /// <summary>The soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Schedule => schedule;

    public PermissionStatus Permission => Prefs.GetInt(PermissionKey, -1) switch
    {
        1 => PermissionStatus.Allowed,
        0 => PermissionStatus.Denied,
        _ => isAsking ? PermissionStatus.RequestPending : PermissionStatus.NotRequested,
    };

    /// <summary>Asks the player, unless they have answered before.</summary>
    public void RequestPermission()
    {
        if (Permission != PermissionStatus.NotRequested)
            return;
        isAsking = true;
        Sheet.Show(
            PlatformArt.Bell,
            "Allow notifications?",
            Sheet.Prose("Tumblix can remind you of races and daily rewards, here in its own window."),
            new SheetChoice("Don't allow", Tone.Quiet, () => AnswerPermission(false)),
            new SheetChoice("Allow", Tone.Go, () => AnswerPermission(true)));
    }

    public void AnswerPermission(bool allowed) => Prefs.SetInt(PermissionKey, allowed ? 1 : 0);

    public void RegisterChannel(NotificationChannel channel)
    {
        channels.RemoveAll(other => other.Id == channel.Id);
        channels.Add(channel);
        Prefs.SetRecord(ChannelsKey, channels);
    }

    public void Send(ScheduledNotification notification)
    {
        schedule.Insert(schedule.FindLastIndex(other => other.FireTime <= notification.FireTime) + 1, notification);
        Prefs.SetRecord(ScheduleKey, schedule);
    }

    public void CancelAllScheduled() => CancelScheduled(_ => true);

    public void CancelScheduled(string channelId) => CancelScheduled(waiting => waiting.ChannelId == channelId);

    /// <summary>Shows the newest of those that are due and drops the rest, unless the window is minimised and no one would see it.</summary>
    internal void DeliverDue()
    {
        if (schedule.Count > 0 && schedule[0].FireTime <= Time.UtcNow && !App.Current.IsInBackground)
            Deliver(Time.UtcNow);
    }

    private void CancelScheduled(Predicate<ScheduledNotification> cancelled)
    {
        schedule.RemoveAll(cancelled);
        Prefs.SetRecord(ScheduleKey, schedule);
    }

    private static List<T> Load<T>(string key) => [.. Prefs.GetRecord<List<T?>>(key)?.OfType<T>() ?? []];

    private void Deliver(DateTimeOffset now)
    {
        var newest = schedule.FindLast(due => due.FireTime <= now && channels.Exists(channel => channel.Id == due.ChannelId));
        schedule.RemoveAll(due => due.FireTime <= now);
        Prefs.SetRecord(ScheduleKey, schedule);
        if (newest is not null)
            Notice.Show(newest);
    }
}
