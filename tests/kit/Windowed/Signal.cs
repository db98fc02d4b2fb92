namespace Facetra.TestKit;

public enum Signal { Interrupt = 2, Kill = 9, Terminate = 15 }
