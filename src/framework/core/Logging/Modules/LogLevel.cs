namespace Modules.Vantix.Logging;

/// <summary>The severity of a module's log line.</summary>
public enum LogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 3,
    Debug = 4,
}
