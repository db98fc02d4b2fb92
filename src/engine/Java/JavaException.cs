namespace Facetra.Engine;

/// <summary>A failure on the Java side, or of reaching it.</summary>
public sealed class JavaException(string message, Exception? cause = null) : Exception(message, cause);
