namespace Zuno;

/// <summary>A log file that can be begun. Its message operations are silent: the game logs through ZunoDebug.</summary>
public static class Logger
{
    private static StreamWriter? writer;

    public enum log_type
    {
        ty_normal,
        ty_warning,
        ty_error,
        ty_exception,
    }

    /// <summary>Begins a file named after the local time in the current folder, and leaves it open.</summary>
    public static void CreateOutLog()
    {
        writer?.Dispose();
        var name = FormattableString.Invariant($"brennock-{Time.Calendar:yyyy-M-d-H-m-s}.log");
        var outStream = new FileStream(name, FileMode.Create, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(outStream) { AutoFlush = true };
        writer.Write("begin log ---------------------------\n");
    }

    public static void Start() { }

    public static void Shutdown() { }

    public static void LogMsg(string msg) { }

    public static void LogWarning(string warning) { }

    public static void LogError(string error) { }

    public static void LogException(Exception ex, string? msg = null) { }

    public static void Log(string msg, log_type ty) { }

    public static void Console(string msg, log_type ty) { }
}
