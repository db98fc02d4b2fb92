namespace Facetra.Engine;

/// <summary>One line of the <see cref="Log"/>.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
