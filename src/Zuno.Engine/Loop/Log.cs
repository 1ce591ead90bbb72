namespace Zuno.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Any thread may write; whoever hosts the game decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Error(context is null ? exception.ToString() : $"{context}: {exception}");

    /// <summary>Runs a callback and logs what it throws, so that one faulty listener does not cost the whole frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
