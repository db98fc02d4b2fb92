namespace Facetra.Engine;

/// <summary>What a <see cref="TransformGesture"/> reports.</summary>
[Flags]
public enum TransformKinds { Translation = 1, Scaling = 2 }
