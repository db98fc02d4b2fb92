/*
 * Builds the trace text from the frames whose method lacks DebuggerHidden; a frame with no known
 * method is kept, as null differs from true.
 */
using System.Diagnostics;

namespace Modules.Vantix.Assertions;

/// <summary>Tidies stack traces.</summary>
public static class ExceptionExtensions
{
    public static string GetStackTraceWithoutHiddenMethods(this Exception exception) => string.Concat(
        new StackTrace(exception, fNeedFileInfo: true).GetFrames()
            .Where(frame => frame.GetMethod()?.IsDefined(typeof(DebuggerHiddenAttribute), inherit: true) != true)
            .Select(frame => $"{new StackTrace(frame)}\n"));
}
