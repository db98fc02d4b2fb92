namespace Facetra.Engine;

/// <summary>The engine's log. Any thread may write to it; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Filter { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(new(LogLevel.Info, message));
    public static void Warning(string message) => Write(new(LogLevel.Warning, message));
    public static void Error(string message) => Write(new(LogLevel.Error, message));
    public static void Write(LogLevel level, string message) => Write(new(level, message));

    /// <summary>A refusal is no fault, and is not logged: it stops the game at the end of the frame.</summary>
    public static void Exception(Exception error, object? context = null)
    {
        if (error is not RefusalException)
            Write(new(LogLevel.Error, context is null ? error.ToString() : $"{context}: {error}", error));
    }

    /// <summary>Runs foreign code; what it throws is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error) when (error is not RefusalException)
        {
            Exception(error);
        }
    }

    static void Write(LogEntry entry)
    {
        if (entry.Level >= Filter) Written?.Invoke(entry);
    }
}
