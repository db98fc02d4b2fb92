namespace Facetra.TestKit;

/// <summary>The signals that end a process, or hold it and let it go on, by their numbers.</summary>
public enum Signal { Interrupt = 2, Kill = 9, Terminate = 15, Continue = 18, Stop = 19 }
