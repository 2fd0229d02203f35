namespace MainGame.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine log of one run; files, overlays and tests listen to it.</summary>
public sealed class LogBook
{
    public event Action<LogKind, string>? Written;

    public void Write(LogKind kind, string message) => Written?.Invoke(kind, message);
}

/// <summary>Writes to the engine log of the current run.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Log.Write(LogKind.Info, message);

    public static void Warning(string message) => App.Current.Log.Write(LogKind.Warning, message);

    public static void Error(string message) => App.Current.Log.Write(LogKind.Error, message);
}
