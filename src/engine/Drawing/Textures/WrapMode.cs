namespace Facetra.Engine;

public enum WrapMode { Clamp, Repeat }
