namespace Facetra.Engine;

/// <summary>The nine points of a rectangle that things are aligned to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
