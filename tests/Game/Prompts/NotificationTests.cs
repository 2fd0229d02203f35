/*
 * Checks which reminders are scheduled, when they fire and what is shown of those that fell due
 * while the game was shut. Opening the lobby schedules a general series if notifications are
 * allowed, and a daily reward claim can replace it. The tests read the result from
 * NotificationCenter.Current and move the game's clock or restart the game to reach the next
 * situation.
 */
using MainGame.Platform.Notifications;

namespace MainGame.Tests.Game.Prompts;

public sealed class NotificationTests : IDisposable
{
    private const string Question = "Allow notifications?";

    private readonly GameDriver game = new();

    private static NotificationCenter Center => NotificationCenter.Current;

    /// <summary>
    /// Rounded to whole hours because game time runs on a little between scheduling and reading.
    /// </summary>
    private IEnumerable<int> HoursAhead =>
        Center.Schedule.Select(waiting => (int)Math.Round((waiting.FireTime - game.Clock.Now).TotalHours));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Don't allow", false)]
    public void ThePermissionIsAskedOnceAndCountsForRemindersFromTheNextStart(string answer, bool allowed)
    {
        // Without a stored answer the question is due again; it waits until the season's window is
        // closed.
        Prefs.DeleteKey(NotificationCenter.PermissionKey);
        game.Open(ScenesManager.Menu);
        game.Run(1);
        Assert.True(game.Shows("New season") && !game.Shows(Question));
        game.Click("Close");
        game.Click(answer);

        NotificationChannel[] channels =
            [new("general", "General", "General notifications"), new("daily_reward", "Daily Reward", "Daily Reward notifications")];
        Assert.Equal(allowed ? channels : [], Center.Channels);
        Assert.Equal(allowed, CloudSuite.Current.IsSubscribed("daily_reward"));
        // Even after Allow nothing is scheduled yet; that takes the next start.
        Assert.Empty(Center.Schedule);

        game.Restart();
        game.OpenLobby();
        Notification.SetDailyRewardNotification(1);
        game.Run(1);
        Assert.False(game.Shows(Question));
        Assert.Equal(allowed, Center.Schedule.Count > 0);
    }

    /// <summary>
    /// The first reminders land at 8:00, about 22:00, 18:00 and 9:00 the next morning. At 1:30
    /// there is none, where six hours ahead would mean 7:30. The later ones do not depend on the
    /// hour.
    /// </summary>
    [Theory]
    [InlineData(1.5, null)]
    [InlineData(2, 6)]
    [InlineData(15.98, 6)]
    [InlineData(16, 2)]
    [InlineData(20, 13)]
    public void TheFirstReminderMissesTheNight(double hour, int? firstInHours)
    {
        game.Clock.Now = new DateTimeOffset(2026, 3, 11, 0, 0, 0, TimeSpan.Zero).AddHours(hour);
        OpenLobbyAllowed();

        int[] later = [24, 48, 72, 144, 168, 336, 504, 720];
        Assert.Equal(firstInHours is { } first ? [first, .. later] : later, HoursAhead);
    }

    [Fact]
    public void AClaimReplacesTheSeriesUntilTheNextStartExceptOnTheLastDay()
    {
        OpenLobbyAllowed();
        Notification.SetDailyRewardNotification(7);
        // Day 7 is the last day, so its claim leaves the series of nine untouched.
        Assert.Equal(9, Center.Schedule.Count);

        Notification.SetDailyRewardNotification(6);
        // Opening the lobby again in the same run must not bring the series back beside the single
        // notice.
        game.OpenLobby();
        Assert.Equal([24], HoursAhead);
        Assert.Equal(("daily_reward", "🎁Your daily reward is ready🎁"), (Center.Schedule[0].ChannelId, Center.Schedule[0].Title));

        game.Restart();
        game.OpenLobby();
        Assert.Equal(Enumerable.Repeat("general", 9), Center.Schedule.Select(waiting => waiting.ChannelId));
    }

    /// <summary>
    /// With the switch off, the general series is gone after the restart, but a notice already
    /// scheduled by a claim stays.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "daily_reward" })]
    public void TheRemoteSwitchStopsTheSeriesButNotTheDailyRewardsNotice(bool claimed, string[] left)
    {
        OpenLobbyAllowed();
        if (claimed)
            Notification.SetDailyRewardNotification(2);
        game.Step();
        game.RestartWith(RemoteConfig.FileName, """{ "remind_notification": false }""");
        game.OpenLobby();

        Assert.Equal(left, Center.Schedule.Select(waiting => waiting.ChannelId));
    }

    [Fact]
    public void OfThoseThatFellDueWhileTheGameWasShutOnlyTheNewestShowsAndOnlyOnce()
    {
        OpenLobbyAllowed();
        Center.CancelAllScheduled();
        // Four hours later the first three are due. Stray is the newest of them but names a
        // channel that was not set up, so Newest is shown; Next is still five hours off.
        var sent = new[] { ("general", "Newest", 2), ("general", "Old", 1), ("none", "Stray", 3), ("general", "Next", 9) };
        foreach (var (channel, title, hours) in sent)
            Center.Send(new ScheduledNotification(channel, title, "Text", game.Clock.Now.AddHours(hours)));
        game.Step();

        game.Clock.Now += TimeSpan.FromHours(4);
        game.Restart();
        game.Run(1);
        Assert.Equal(["Newest"], game.Texts.Intersect(["Old", "Newest", "Stray", "Next"]));
        game.Click("Notice");
        Assert.False(game.Shows("Newest"));

        game.Restart();
        Assert.False(game.Shows("Newest"));
        Assert.Equal([5], HoursAhead);
    }

    private void OpenLobbyAllowed()
    {
        // The permission has to come before the lobby, since the series is scheduled there and
        // only when allowed.
        Center.AnswerPermission(allowed: true);
        game.OpenLobby();
    }
}
