/*
 * Joins two stores that do not depend on each other: analytics events go to an EventFile that this
 * object owns and disposes, and topic subscriptions go to Prefs. CheckDependencies only reports a
 * setting, and the other methods do not consult it.
 */
using MainGame.Platform.Storage;

namespace MainGame.Platform.Cloud;

/// <summary>Whether the cloud suite has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
}

/// <summary>The cloud suite's analytics and push topics, kept on this computer.</summary>
public sealed class CloudSuite(DataFolder folder) : IDisposable
{
    public const string AnalyticsFileName = "analytics.jsonl";

    private const string TopicKeyPrefix = "push_topic.";

    private readonly EventFile analytics = new(folder.PathOf(AnalyticsFileName));

    public static CloudSuite Current => App.Get<CloudSuite>();

    public DependencyStatus CheckDependencies() =>
        PlatformSettings.Current.CloudUnavailable ? DependencyStatus.UnavailableDisabled : DependencyStatus.Available;

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters) => analytics.Append(name, parameters);

    /// <summary>
    /// The key's presence is the subscription, and its value is not read: the topic "news" is on
    /// while "push_topic.news" exists. That is why Unsubscribe deletes the key instead of storing
    /// 0.
    /// </summary>
    public bool IsSubscribed(string topic) => Prefs.HasKey(TopicKeyPrefix + topic);

    public Task Subscribe(string topic)
    {
        Prefs.SetInt(TopicKeyPrefix + topic, 1);
        // The change is already made, so awaiting the task does not wait.
        return Task.CompletedTask;
    }

    public Task Unsubscribe(string topic)
    {
        Prefs.DeleteKey(TopicKeyPrefix + topic);
        return Task.CompletedTask;
    }

    public void Dispose() => analytics.Dispose();
}
