namespace Modules.General;

/// <summary>How the start of a service ended.</summary>
public enum InitializationStatus
{
    None = 0,
    Success = 1,
    Failed = 2,
    Warning = 3,
}
