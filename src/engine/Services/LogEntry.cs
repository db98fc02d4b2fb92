namespace Facetra.Engine;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
