namespace Modules.Vantix.Assertions;

/// <summary>A failed assertion. Its stack trace begins at the caller, not inside <see cref="Assert"/>.</summary>
public class AssertionException(string message) : Exception(message)
{
    string? stacktrace;

    public override string StackTrace => stacktrace ??= this.GetStackTraceWithoutHiddenMethods();
}
