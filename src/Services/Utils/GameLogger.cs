using System.Diagnostics;

namespace MainGame.Services.Utils;

/// <summary>The game's logger. Only errors are written; calls for the rest are left out of the build.</summary>
public static class GameLogger
{
    [Conditional("VERBOSE_LOG")]
    public static void Log(object message) => Engine.Log.Info(GetLogMessage(message, "green"));

    [Conditional("VERBOSE_LOG")]
    public static void LogWarning(object message) => Engine.Log.Warning(GetLogMessage(message, "yellow"));

    public static void LogError(object message) => Engine.Log.Error(GetLogMessage(message, "red"));

    private static string GetLogMessage(object message, string color) => $"<color={color}><b><size=14>GameLog:</size></b></color> {message}";
}
