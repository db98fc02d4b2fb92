namespace Facetra.Engine;

[Flags]
public enum TransformKinds { Translation = 1, Scaling = 2 }
