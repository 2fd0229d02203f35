namespace MainGame.Services.Cloud;

/// <summary>The cloud suite: analytics, the state of the remote values, and push topics.</summary>
public interface IFirebaseService
{
    /// <summary>The parameters alternate a key and its value.</summary>
    void LogEvent(string eventName, params object?[]? eventParams);

    /// <summary>True once the remote values have been fetched and activated.</summary>
    bool IsAvailable();

    Task SubscribeTopic(string topicName);

    Task UnSubscribeTopic(string topicName);
}
