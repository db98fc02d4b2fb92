namespace Vantix;

/// <summary>How much the framework logs.</summary>
public enum LogLevel
{
    Disabled = 0,
    ErrorsOnly = 1,
    ErrorsAndWarnings = 2,
    Debug = 3,
    Info = 4,
}
