using MainGame.Platform.Store;
using MainGame.Services.Utils;

namespace MainGame.Services.Store;

/// <summary>Asks the store for an update, once in a run, and starts the flow that its priority calls for.</summary>
public sealed class InAppUpdateService : Singleton<InAppUpdateService>
{
    private const int HighestFlexiblePriority = 3;

    protected override void Start()
    {
        GameLogger.Log("Start check for update");
        var info = LocalStore.Current.GetAppUpdateInfo();
        if (info.Error != StoreError.None)
        {
            GameLogger.LogError($"Check update error {info.Error}");
            return;
        }

        GameLogger.Log("Check update successfully");
        GameLogger.Log($"Check update result {info.Priority.HasValue}:{info.Priority}");
        if (info.Priority is not { } priority)
            return;
        GameLogger.Log("App Update priority: " + priority);
        LocalStore.Current.StartUpdate(priority > HighestFlexiblePriority ? UpdateFlow.Immediate : UpdateFlow.Flexible);
    }
}
