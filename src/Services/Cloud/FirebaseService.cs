using MainGame.Platform;
using MainGame.Platform.Cloud;
using MainGame.Services.Settings;
using MainGame.Services.Utils;

namespace MainGame.Services.Cloud;

/// <summary>Starts the cloud suite and posts every analytics event. Remote values are in <see cref="RemoteConfig"/>.</summary>
public sealed class FirebaseService : Singleton<FirebaseService>, IFirebaseService
{
    private bool isAvailable;
    private bool isTrackingAvailable;

    /// <summary>Empty until the start scene has created the service.</summary>
    public static IFirebaseService instance => InstancePrivate!;

    public bool IsAvailable() => isAvailable;

    public void LogEvent(string eventName, params object?[]? eventParams)
    {
        if (isTrackingAvailable)
            CloudSuite.Current.LogEvent(eventName, Parameters(eventParams));
        else
            GameLogger.LogWarning("Cannot post tracking event " + eventName);
    }

    public Task SubscribeTopic(string topicName) => CloudSuite.Current.Subscribe(topicName);

    public Task UnSubscribeTopic(string topicName) => CloudSuite.Current.Unsubscribe(topicName);

    protected override void Initial() => StartRoutine(StartCloud());

    /// <summary>Analytics know texts, whole numbers and reals; a value of any other kind is left out.</summary>
    private static IEnumerable<KeyValuePair<string, object>> Parameters(object?[]? eventParams)
    {
        foreach (var (key, value) in EventParams.Pairs(eventParams))
        {
            if (value is string or int or long or float or double)
                yield return new(key, value);
            else if (value is bool flag)
                yield return new(key, flag.ToString());
        }
    }

    /// <summary>Unless the fetch is slowed this ends at once, so the managers created next already read the fetched values.</summary>
    private IEnumerable<Wait> StartCloud()
    {
        RemoteConfig.Current.SetDefaults(RemoteConfigSetting.Load().ToDefaults());
        var status = CloudSuite.Current.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            GameLogger.LogError("Could not resolve all Firebase dependencies: " + status);
            yield break;
        }

        isTrackingAvailable = true;
        if (PlatformSettings.Current.FetchSeconds > 0)
            yield return Wait.RealSeconds(PlatformSettings.Current.FetchSeconds);
        isAvailable = RemoteConfig.Current.FetchAndActivate();
    }
}
