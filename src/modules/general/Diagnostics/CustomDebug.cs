/*
 * Writes developer messages to the engine's log at three levels, with an optional context in
 * front. The format variants build their text and pass it to the plain ones. A dropped call
 * doesn't evaluate its arguments either, so they must have no side effects that the program needs.
 */
using System.Diagnostics;
using System.Globalization;
using EngineLog = Facetra.Engine.Log;

namespace Modules.General;

/// <summary>Messages for developers. The compiler drops every call unless the build defines <see cref="DEFINE_DEBUG"/>.</summary>
public static class CustomDebug
{
    public const string DEFINE_DEBUG = "DEBUG_TARGET";

    public static bool Enable
    {
        // Without the symbol the call to SwitchOn vanishes and the flag stays false. What counts
        // is how this class was compiled, not its caller.
        get
        {
            var isEnabled = false;
            SwitchOn(ref isEnabled);
            return isEnabled;
        }
    }

    [Conditional(DEFINE_DEBUG)]
    public static void Log(object? message, object? context = null) => EngineLog.Info(Line(message, context));

    [Conditional(DEFINE_DEBUG)]
    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(Line(message, context));

    [Conditional(DEFINE_DEBUG)]
    public static void LogError(object? message, object? context = null) => EngineLog.Error(Line(message, context));

    [Conditional(DEFINE_DEBUG)]
    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    [Conditional(DEFINE_DEBUG)]
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    [Conditional(DEFINE_DEBUG)]
    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    /// <summary>
    /// A conditional method must return void and can't have an out parameter, hence the ref.
    /// </summary>
    [Conditional(DEFINE_DEBUG)]
    static void SwitchOn(ref bool flag) => flag = true;

    /// <summary>
    /// Context "Shop" and message "open" give "Shop: open"; a null message leaves its place empty.
    /// </summary>
    static string Line(object? message, object? context) => context is null ? $"{message}" : $"{context}: {message}";
    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices.
    /// </summary>
    static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
