/*
 * Each check returns quietly or ends in Throw, the one place that raises the exception. All of
 * these public methods carry DebuggerHidden, by which AssertionException leaves their frames out
 * of its stack trace; a new check needs it too.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Modules.Vantix.Assertions;

/// <summary>Checks that throw <see cref="AssertionException"/>. A given message replaces the whole text.</summary>
public static class Assert
{
    [DebuggerHidden]
    public static void IsTrue([DoesNotReturnIf(false)] bool condition, string? message = null)
    {
        if (!condition) Throw(message ?? Mismatch("true", "false"));
    }

    [DebuggerHidden]
    public static void IsNull(object? obj, string? message = null)
    {
        if (obj is not null) Throw(message ?? Mismatch("null", obj));
    }

    [DebuggerHidden]
    public static void IsNotNull([NotNull] object? obj, string? message = null)
    {
        // The NotNull attribute lets the compiler treat the argument as not null after the call.
        if (obj is null) Throw(message ?? Mismatch("not null", "null"));
    }

    [DebuggerHidden]
    public static void AreEquals(int actual, int expected, string? message = null)
    {
        if (actual != expected) Throw(message ?? Mismatch(expected, actual));
    }

    [DebuggerHidden, DoesNotReturn]
    public static void Throw(string? message = null) =>
        throw new AssertionException(message ?? "Assertion exception was thrown explicitly.");

    /// <summary>
    /// Runs only for a failed check without a message, and formats numbers alike in every culture.
    /// </summary>
    static string Mismatch(object expected, object actual) =>
        FormattableString.Invariant($"Assertion exception.\nExpected: '{expected}'\nBut was: '{actual}'");
}
