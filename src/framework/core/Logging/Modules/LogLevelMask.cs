namespace Modules.Vantix.Logging;

/// <summary>A set of severities: each <see cref="LogLevel"/> is the bit at its own number.</summary>
[Flags]
public enum LogLevelMask
{
    None = 0,
    Errors = 1 << LogLevel.Error,
    Warnings = 1 << LogLevel.Warning,
    Info = 1 << LogLevel.Info,
    Debug = 1 << LogLevel.Debug,
}
