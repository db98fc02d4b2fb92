namespace Vantix.Validation;

/// <summary>How bad a finding is; higher is worse.</summary>
public enum ValidationResult
{
    Passed = 1,
    Warning = 2,
    Error = 3,
    FatalError = 4,
}
