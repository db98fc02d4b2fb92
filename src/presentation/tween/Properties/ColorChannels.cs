namespace VantixTween;

/// <summary>The channels of a colour that a tween writes.</summary>
[Flags]
public enum ColorChannels { None = 0, R = 1, G = 2, B = 4, A = 8, RGB = R | G | B, RGBA = RGB | A }
