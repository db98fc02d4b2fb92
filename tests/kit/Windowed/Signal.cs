namespace Facetra.TestKit;

/// <summary>The signals that end a process, by their numbers.</summary>
public enum Signal { Interrupt = 2, Kill = 9, Terminate = 15 }
