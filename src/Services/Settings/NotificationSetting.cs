using MainGame.Platform;

namespace MainGame.Services.Settings;

/// <summary>The topics that are both a notification channel and a push topic.</summary>
public sealed record NotificationSetting
{
    public string[] TopicRegister { get; init; } = ["general"];

    public static NotificationSetting Load() => Content.Json<NotificationSetting>("settings/NotificationSetting.json");
}
