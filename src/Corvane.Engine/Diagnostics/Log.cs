namespace Corvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The run's log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warn(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);
}
