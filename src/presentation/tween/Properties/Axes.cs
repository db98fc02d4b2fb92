namespace VantixTween;

/// <summary>The components of a vector that a tween writes.</summary>
[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Z = 4, XY = X | Y, All = X | Y | Z }
