namespace Zarvel.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Any thread may write to it; hosts listen to it.</summary>
public static class Log
{
    public static event Action<LogKind, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogKind.Info, message);

    public static void Warn(string message) => Written?.Invoke(LogKind.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogKind.Error, message);

    public static void Exception(Exception exception, string? where = null) =>
        Error(where is null ? exception.ToString() : $"{where}: {exception}");
}
