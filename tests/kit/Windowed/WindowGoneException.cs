namespace Facetra.TestKit;

/// <summary>A window was asked for something after it had closed, such as when its program has ended.</summary>
public sealed class WindowGoneException(long window) : Exception($"The window 0x{window:x} is gone.");
