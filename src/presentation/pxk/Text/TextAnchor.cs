namespace Vantix.Presentation;

/// <summary>The point of a text that stands at its object's origin.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight,
}
